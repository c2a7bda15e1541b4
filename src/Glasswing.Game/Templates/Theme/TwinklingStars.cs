namespace Glasswing.Game;

/// <summary>Stars that drift and twinkle behind the menus. Each one's place follows from its number and the time.</summary>
public sealed class TwinklingStars : Graphic
{
    private const int Count = 130;

    /// <summary>Screen widths a second, for the nearest stars.</summary>
    private const float Drift = 0.003f;

    private readonly Sprite star = Sprites.Get("UiStar");

    protected override void Draw(DrawList list)
    {
        Rect area = Rect.Area;
        for (int i = 0; i < Count; i++)
        {
            float nearness = MathF.Pow(Scatter(i, 1), 3f);
            var place = new Vector2(1f - (Scatter(i, 2) + Clock.RealNow * Drift * (0.2f + nearness)) % 1f, Scatter(i, 3));
            float twinkle = 0.75f + 0.25f * MathF.Sin(Clock.RealNow * (0.6f + 1.6f * Scatter(i, 4)) + i);
            float size = 0.35f + 0.5f * nearness;
            Matrix3x2 placement = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(area.Min + place * area.Size);
            list.Sprite(star, placement * Transform.Matrix, Theme.Paper.WithAlpha(size * twinkle));
        }
    }

    /// <summary>A fixed, random-looking value from 0 to 1.</summary>
    public static float Scatter(int index, int trait) => (float)(Math.Abs(Math.Sin(index * 127.1 + trait * 311.7) * 43758.5) % 1);
}
