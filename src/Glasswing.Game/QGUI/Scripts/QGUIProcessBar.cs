namespace Glasswing.Game;

/// <summary>A progress bar: the image "Cover/Image", seen through the mask "Cover".</summary>
public sealed class QGUIProcessBar : Component
{
    public bool isVerticalBar;

    /// <summary>True resizes the mask; false slides the image under it.</summary>
    public bool isScaleBar = true;

    public Action? onFull;

    /// <summary>Called for every value but 1.</summary>
    public Action? onCharge;

    public float fullSize;
    public UiRect maskTrans = null!;
    public UiRect imageTrans = null!;

    private bool measured;

    public void SetValue(float value)
    {
        Measure();
        if (!isScaleBar)
            imageTrans.AnchoredPosition = (value - 1) * imageTrans.Size * (isVerticalBar ? Vector2.UnitY : Vector2.UnitX);
        else if (isVerticalBar)
            maskTrans.Height = fullSize * value;
        else
            maskTrans.Width = fullSize * value;
        (value == 1 ? onFull : onCharge)?.Invoke();
    }

    public Vector2 GetMaskSizeRaw()
    {
        Measure();
        return maskTrans.Size;
    }

    protected override void OnCreate() => Measure();

    /// <summary>Runs once: at creation, or earlier for a bar that is filled before it is first shown.</summary>
    private void Measure()
    {
        if (measured)
            return;
        measured = true;
        maskTrans ??= Object.Child("Cover").Rect;
        imageTrans ??= Object.Child("Cover/Image").Rect;
        maskTrans.Size = imageTrans.Size;
        fullSize = isVerticalBar ? maskTrans.Height : maskTrans.Width;
    }
}
