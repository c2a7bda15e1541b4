namespace Glasswing.Game;

/// <summary>Dresses a progress bar: the child "Tip" rides the end of the fill, and "Wake" lingers over what was just lost.</summary>
public sealed class BarWake : Component
{
    /// <summary>Bar lengths a second.</summary>
    private const float DrainSpeed = 0.6f;

    private QGUIProcessBar bar = null!;
    private UiRect wake = null!;
    private UiRect tip = null!;

    protected override void OnCreate() =>
        (bar, wake, tip) = (Object.Get<QGUIProcessBar>(), Object.Child("Wake").Rect, Object.Child("Tip").Rect);

    protected override void OnEnable() => wake.Width = 0f;

    protected override void LateUpdate()
    {
        float filled = Math.Clamp(bar.GetMaskSizeRaw().X, 0f, bar.fullSize);
        wake.Width = MathF.Max(filled, wake.Width - DrainSpeed * bar.fullSize * Clock.Step);
        tip.AnchoredPosition = new Vector2(filled - bar.fullSize / 2, 0f);
        tip.Object.Active = filled > 0f && filled < bar.fullSize;
    }
}
