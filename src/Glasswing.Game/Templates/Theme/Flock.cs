namespace Glasswing.Game;

/// <summary>Copies of a drawing that stream across a rectangle for ever, the nearer ones larger and faster.</summary>
public sealed class Flock : Graphic
{
    private const float FarthestScale = 0.4f;

    public Flock() => CatchesPointer = false;

    public Sprite Sprite { get; set; } = null!;

    public int Count { get; set; }

    /// <summary>Canvas units a second, for the nearest.</summary>
    public Vector2 Velocity { get; set; }

    public float Scale { get; set; } = 1f;

    public float Angle { get; set; }

    /// <summary>The most degrees a second that one turns, either way.</summary>
    public float Tumble { get; set; }

    public bool Additive { get; set; }

    protected override void Draw(DrawList list)
    {
        // Each wraps round out of sight.
        Vector2 field = Rect.Size + new Vector2(Sprite.Size.Length() * Scale);
        for (int i = 0; i < Count; i++)
        {
            float nearness = float.Lerp(FarthestScale, 1f, (i + 1f) / Count);
            var start = new Vector2(TwinklingStars.Scatter(i, Count), TwinklingStars.Scatter(i, Count + 1));
            Vector2 travelled = start + Velocity * (nearness * Clock.RealNow) / field;
            Vector2 place = Rect.Area.Centre + (travelled - Vector2.Round(travelled)) * field;
            float angle = Angle + Tumble * (2f * TwinklingStars.Scatter(i, 1) - 1f) * (Clock.RealNow + i);
            Matrix3x2 placement = Matrix3x2.CreateScale(Scale * nearness) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
                * Matrix3x2.CreateTranslation(place);
            list.Sprite(Sprite, placement * Transform.Matrix, Color, Additive);
        }
    }
}
