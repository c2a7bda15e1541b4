namespace Glasswing.Engine;

/// <summary>A track with a child <c>Handle</c>, for the scroll view that is its parent. It hides while the content fits.</summary>
public sealed class ScrollBar : Component, IPointerPressHandler, IPointerDragHandler
{
    private const float LeastHandleShare = 0.1f;

    /// <summary>How far along the handle the pointer holds it, as a share of the track.</summary>
    private float grip;

    public bool Horizontal { get; set; }

    /// <summary>From 0 to 1, where 1 is the top or the right.</summary>
    public float Value
    {
        get => View.Scroll[Along];
        set => View.Scroll = View.Scroll.WithElement(Along, value);
    }

    private ScrollView View => field ??= Object.Get<ScrollView>("..");

    private UiRect Handle => field ??= Object.Child("Handle").Rect;

    private int Along => Horizontal ? 0 : 1;

    private bool IsNeeded => View.Overflow[Along] >= 1f;

    private float HandleShare => IsNeeded ? MathF.Max(View.Viewport.Size[Along] / View.Content.Size[Along], LeastHandleShare) : 1f;

    private float HandleStart => Value * (1f - HandleShare);

    public void OnPointerDown(Pointer pointer)
    {
        grip = ShareOfTrack(pointer) - HandleStart;
        if (grip < 0f || grip > HandleShare)
            grip = HandleShare / 2;
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsNeeded)
            Value = (ShareOfTrack(pointer) - grip) / (1f - HandleShare);
    }

    public void OnPointerUp(Pointer pointer) { }

    internal void Refresh()
    {
        Handle.Object.Active = IsNeeded;
        Object.TryGet<Graphic>()?.Enabled = IsNeeded;
        Handle.AnchorMin = Handle.AnchorMin.WithElement(Along, HandleStart);
        Handle.AnchorMax = Handle.AnchorMax.WithElement(Along, HandleStart + HandleShare);
        Handle.SizeDelta = Handle.SizeDelta.WithElement(Along, 0f);
    }

    private float ShareOfTrack(Pointer pointer)
    {
        Rect track = Object.Rect.Area;
        return ((Transform.ToLocal(pointer.Position) - track.Min) / track.Size)[Along];
    }
}
