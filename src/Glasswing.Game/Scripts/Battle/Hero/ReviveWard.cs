namespace Glasswing.Game;

/// <summary>The sign on a revived hero that nothing can hurt it yet. It turns, and flickers as the grace runs out.</summary>
public sealed class ReviveWard : Component
{
    private const float DegreesPerSecond = 90f;
    private const float PulsesPerSecond = 2f;
    private const float PulseDepth = 0.06f;
    private const float WarningSeconds = 0.8f;
    private const float FlickersPerSecond = 6f;
    private const float FlickerAlpha = 0.2f;

    /// <summary>The game clock at which the grace ends.</summary>
    public float until;

    private SpriteRenderer look = null!;

    public void Show(float seconds)
    {
        until = Clock.Now + seconds;
        Object.Active = true;
        Update();
    }

    protected override void OnCreate() => look = Object.Get<SpriteRenderer>();

    protected override void Update()
    {
        float left = until - Clock.Now;
        if (left <= 0f)
        {
            Object.Active = false;
            return;
        }
        Transform.LocalAngle = Angles.Signed(Transform.LocalAngle + DegreesPerSecond * Clock.Delta);
        Transform.LocalScale = Vector2.One * (1f + PulseDepth * MathF.Sin(MathF.Tau * PulsesPerSecond * left));
        bool dim = left < WarningSeconds && (int)(left * FlickersPerSecond * 2f) % 2 == 1;
        look.Color = Color.White.WithAlpha(dim ? FlickerAlpha : 1f);
    }
}
