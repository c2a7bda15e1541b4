namespace Glasswing.Game;

/// <summary>Rolls a long text from top to bottom, over and over, for players on a gamepad or the keys, who have no wheel.</summary>
public sealed class QGUIAutoScroll : Component
{
    public ScrollView? scroll;
    public float speed = 50f;
    public float holdTime = 2f;
    public bool rolling;

    /// <summary>When the last pause began, in real time.</summary>
    public float holdTimer;

    private ScrollBar? Bar => (scroll ??= Object.TryGet<ScrollView>())?.VerticalBar;

    public void Reset()
    {
        Hold();
        Bar?.Value = 1f;
    }

    protected override void Update()
    {
        bool wanted = QGUICanvas.usingJoy || QGUICanvas.UsingArrows;
        if (!wanted || Bar is not { } bar || scroll!.Content.Height <= scroll.Viewport.Height)
            return;
        if (!rolling && Clock.RealSince(holdTimer) < holdTime)
            return;
        float value = (rolling ? bar.Value : 1f) - speed / scroll.Content.Height * Clock.Step;
        bar.Value = MathF.Max(value, 0f);
        rolling = true;
        if (value <= 0f)
            Hold();
    }

    private void Hold() => (holdTimer, rolling) = (Clock.RealNow, false);
}
