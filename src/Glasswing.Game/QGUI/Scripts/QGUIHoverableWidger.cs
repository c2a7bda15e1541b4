namespace Glasswing.Game;

/// <summary>A widget that the pointer hovers but cannot click.</summary>
public class QGUIHoverableWidger : QGUIWidget, IPointerHoverHandler
{
    public void OnPointerEnter()
    {
        BecomeSelectedChild();
        HoverEnter();
    }

    public void OnPointerExit() => HoverExit();

    protected override void OnCreate() => Initialize();
}
