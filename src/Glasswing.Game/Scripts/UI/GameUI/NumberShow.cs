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

    /// <summary>Canvas units to either side, so that a stream of hits does not print its numbers on one spot.</summary>
    private const float Scatter = 900f;

    private static readonly Color Resisted = Color.FromBytes(180, 180, 180);

    public Text numberText = null!;
    public Text criticalText = null!;
    public float lifeTimer;

    public enum HitStatus { CRITICAL, NORMAL, DEFENCE }

    public void Show(Vector2 position, int number, DamageType damageType, HitStatus status)
    {
        bool critical = status == HitStatus.CRITICAL;
        numberText.Value = number.ToString();
        numberText.Color = criticalText.Color = status == HitStatus.DEFENCE ? Resisted : DamageColors.Of(damageType);
        criticalText.Object.Active = critical;
        if (critical)
            criticalText.Value = Language.label["hudCritical"];

        float aside = Rng.Decor.Range(-Scatter, Scatter);
        numberText.Rect.AnchoredPosition = numberText.Rect.AnchoredPosition with { X = aside };
        criticalText.Rect.AnchoredPosition = criticalText.Rect.AnchoredPosition with { X = aside };
        Object.Scaled(1f / (critical ? CriticalPixelsPerUnit : PixelsPerUnit));
        (Position, lifeTimer) = (position, Clock.Now);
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

    /// <summary>Solid for the first half of a life, and fading through the second.</summary>
    private static float Opacity(float lived) => Math.Clamp(2f * (1f - lived), 0f, 1f);
}
