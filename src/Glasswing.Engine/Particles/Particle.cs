namespace Glasswing.Engine;

/// <summary>
/// What a particle drew at birth. Its flight is a formula of its age, worked out only when it is drawn, so a particle that
/// nobody sees costs nothing.
/// </summary>
internal readonly struct Particle
{
    private readonly Sprite sprite;
    private readonly Color color;
    private readonly Matrix3x2 birthplace;
    private readonly Vector2 start;
    private readonly Vector2 direction;
    private readonly float life;
    private readonly float speed;
    private readonly float size;
    private readonly float turn;
    private readonly float spin;

    /// <param name="across">Where in the emitter's spread it leaves, from 0 to 1.</param>
    public Particle(Spray spray, float bornAt, float across, in Matrix3x2 emitter)
    {
        EmitterRecipe recipe = spray.Recipe;
        (BornAt, birthplace) = (bornAt, emitter);
        sprite = spray.Sprites[Rng.Decor.Range(0, spray.Sprites.Length)];
        color = spray.Colors[Rng.Decor.Range(0, spray.Colors.Length)];
        direction = Angles.ToVector(recipe.Angle + (across - 0.5f) * recipe.Spread);
        start = direction * recipe.Radius.Draw() + Rng.Decor.InsideUnitCircle() * recipe.Scatter;
        (life, speed, size) = (recipe.Life.Draw(), recipe.Speed.Draw(), recipe.Size.Draw());
        (turn, spin) = (recipe.Turn.Draw(), recipe.Spin.Draw());
    }

    /// <summary>On its emitter's clock.</summary>
    public float BornAt { get; }

    public void Draw(DrawList list, EmitterRecipe recipe, float now, in Matrix3x2 emitter)
    {
        float age = now - BornAt;
        if (age >= life)
            return;
        float coasted = Coasted(recipe.Drag, age);
        Vector2 place = PlaceAt(recipe, age, coasted);
        Vector2 velocity = (PlaceAt(recipe, age + Clock.Step, Coasted(recipe.Drag, age + Clock.Step)) - place) / Clock.Step;
        Vector2 heading = velocity.Unit() is var moving && moving != Vector2.Zero ? moving : direction;
        Vector2 up = Turned(heading, turn + spin * coasted);
        var right = new Vector2(up.Y, -up.X);

        float grown = recipe.Grow.At(age / life);
        float length = (size + recipe.Stretch * velocity.Length()) * grown;
        var placement = new Matrix3x2
        {
            X = right * (size * grown * recipe.Width / sprite.Size.Y),
            Y = up * (length / sprite.Size.Y),
            Translation = new Vector2(recipe.X, recipe.Y) + place + up * (recipe.Anchor * length / 2),
        } * recipe.Scale * (recipe.World ? birthplace : emitter);

        float alpha = recipe.Opacity * recipe.Alpha.At(age / life);
        list.Sprite(sprite, placement, color.WithAlpha(alpha), recipe.Additive);
        if (recipe.Core <= 0f)
            return;
        var foot = new Vector2(0f, -MathF.Min(recipe.Anchor, 1f) * sprite.Size.Y / 2);
        list.Sprite(sprite, Matrix3x2.CreateScale(recipe.Core, foot) * placement, Color.White.WithAlpha(alpha), recipe.Additive);
    }

    /// <summary>The seconds at full speed that take it as far as it has come against its drag.</summary>
    private static float Coasted(float drag, float age) => drag > 0f ? (1f - MathF.Exp(-drag * age)) / drag : age;

    private static Vector2 Turned(Vector2 vector, float degrees) =>
        degrees == 0f ? vector : Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <param name="coasted">What <see cref="Coasted"/> gives for the age.</param>
    private Vector2 PlaceAt(EmitterRecipe recipe, float age, float coasted)
    {
        float drawnIn = 1f - recipe.Pull * (age / life) * (age / life);
        return Turned((start + direction * (speed * coasted)) * drawnIn, recipe.Orbit * age);
    }
}
