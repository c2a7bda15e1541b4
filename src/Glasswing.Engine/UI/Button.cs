namespace Glasswing.Engine;

/// <summary>A plain button: only the pointer reaches it. It grows a little while pointed at.</summary>
public sealed class Button : Component, IPointerClickHandler, IPointerHoverHandler
{
    private const float PointedScale = 1.06f;

    public Action? OnClick { get; set; }

    public void OnPointerClick(Pointer pointer) => OnClick?.Invoke();

    public void OnPointerEnter() => Transform.LocalScale *= PointedScale;

    public void OnPointerExit() => Transform.LocalScale /= PointedScale;
}
