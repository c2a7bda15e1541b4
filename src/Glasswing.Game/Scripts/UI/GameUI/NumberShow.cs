namespace Glasswing.Game;

/// <summary>The number that floats up from a hit.</summary>
public sealed class NumberShow : PoolObject
{
    /// <summary>Damage and life are shown in thousandths of a hit point.</summary>
    public const float PointsPerHitPoint = 1000f;

    private const float LifeSeconds = 1f;
    private const float LabelSeconds = 0.35f;
    private const float RisePerStep = 0.03f;
    private const float PixelsPerUnit = 1000f;
    private const float CriticalPixelsPerUnit = 800f;

    // In canvas units: how far above the hit a number starts, and the size of its ink.
    private const float Lift = 700f;
    private const float DigitWidth = 310f;
    private const float DigitHeight = 440f;
    private const float LabelWidth = 1700f;
    private const float LabelHeight = 480f;

    /// <summary>Canvas units to either side and upward, so that a stream of hits does not print its numbers on one spot.</summary>
    private static readonly Vector2 Scatter = new(1100f, 900f);

    private static readonly Color Resisted = Color.FromBytes(180, 180, 180);

    /// <summary>Arc violet is too dark to read on the night, and the arcs' white cores swallow a pale rim: a pale violet keeps its ink.</summary>
    private static readonly Color ArcFigure = Color.Hex("#d4a6ff");

    public Text numberText = null!;
    public Text criticalText = null!;
    public float lifeTimer;

    private int value;

    /// <summary>
    /// How far, along each axis, the ink can ever reach from the object's own point: what it shows is fixed at its start and only
    /// loses its label after that. With hundreds of numbers up, this spares working out the ink of those that are far away.
    /// </summary>
    private Vector2 reach;

    public enum HitStatus { CRITICAL, NORMAL, DEFENCE }

    public void Show(Vector2 position, int number, DamageType damageType, HitStatus status)
    {
        bool critical = status == HitStatus.CRITICAL;
        (value, numberText.Value, numberText.Object.Active) = (number, number.ToString(), true);
        numberText.Color = criticalText.Color = status == HitStatus.DEFENCE ? Resisted : FigureColor(damageType);
        criticalText.Object.Active = critical;
        if (critical)
            criticalText.Value = Language.label["hudCritical"];

        Vector2 aside = Scatter * new Vector2(Rng.Decor.Range(-1f, 1f), Rng.Decor.Value);
        numberText.Rect.AnchoredPosition = aside + new Vector2(0f, Lift);
        criticalText.Rect.AnchoredPosition = aside + new Vector2(0f, Lift + (DigitHeight + LabelHeight) / 2f);
        Object.Scaled(1f / (critical ? CriticalPixelsPerUnit : PixelsPerUnit));
        (Position, lifeTimer) = (position, Clock.Now);
        reach = Reach();
        ClearRoom();
    }

    protected override void OnCreate() => (numberText, criticalText) = (Object.Get<Text>("Number"), Object.Get<Text>("Text"));

    protected override void FixedUpdate()
    {
        float age = Clock.Since(lifeTimer);
        Position += new Vector2(0f, RisePerStep);
        (numberText.Alpha, criticalText.Alpha) = (Opacity(age / LifeSeconds), Opacity(age / LabelSeconds));
        if (age > LifeSeconds)
            Recycle();
    }

    private static Color FigureColor(DamageType damageType) =>
        damageType == DamageType.ARC ? ArcFigure : DamageColors.Of(damageType);

    /// <summary>Solid for the first half of a life, and fading through the second.</summary>
    private static float Opacity(float lived) => Math.Clamp(2f * (1f - lived), 0f, 1f);

    /// <summary>Of two numbers on one spot only one is drawn: the newer, unless the older is larger and has only just appeared.</summary>
    private void ClearRoom()
    {
        List<NumberShow> drawn = Director.gameUI.drawnNumbers;
        drawn.Remove(this);
        drawn.RemoveAll(static number => !number.InUse || !number.numberText.Object.Active);
        (Vector2 centre, Vector2 size) = Ink();
        foreach (NumberShow older in drawn)
        {
            if (!MayOverlap(older) || !Overlaps(centre, size, older))
                continue;
            if (older.value > value && Clock.Since(older.lifeTimer) < LabelSeconds)
            {
                GiveWay();
                return;
            }
            older.GiveWay();
        }
        drawn.Add(this);
    }

    private void GiveWay() => numberText.Object.Active = criticalText.Object.Active = false;

    private static bool Overlaps(Vector2 centre, Vector2 size, NumberShow other)
    {
        (Vector2 otherCentre, Vector2 otherSize) = other.Ink();
        return Vector2.Abs(centre - otherCentre) - (size + otherSize) / 2f is { X: < 0f, Y: < 0f };
    }

    /// <summary>False only where the two surely stand apart. The margin keeps rounding from ever deciding it.</summary>
    private bool MayOverlap(NumberShow other) =>
        Vector2.Abs(Position - other.Position) - 2f * (reach + other.reach) is not { X: > 0f } and not { Y: > 0f };

    private Vector2 Reach()
    {
        var size = new Vector2(MathF.Max((numberText.Value.Length + 1) * DigitWidth, LabelWidth), DigitHeight + LabelHeight);
        Vector2 offset = Vector2.Abs(numberText.Rect.AnchoredPosition) + new Vector2(0f, LabelHeight / 2f);
        return (offset + size / 2f) * Transform.LocalScale.X;
    }

    /// <summary>The box in the world that the number and its label cover, with a space to part it from the next.</summary>
    private (Vector2 Centre, Vector2 Size) Ink()
    {
        Vector2 label = criticalText.Object.Active && criticalText.Alpha > 0f ? new Vector2(LabelWidth, LabelHeight) : Vector2.Zero;
        var size = new Vector2(MathF.Max((numberText.Value.Length + 1) * DigitWidth, label.X), DigitHeight + label.Y);
        float scale = Transform.LocalScale.X;
        return (Position + (numberText.Rect.AnchoredPosition + new Vector2(0f, label.Y / 2f)) * scale, size * scale);
    }
}
