namespace Glasswing.Game;

/// <summary>A child of a <see cref="QGUITabBar"/>. The keys select it by reaching it, the pointer by a click.</summary>
public sealed class QGUITabButton : QGUIButton
{
    private QGUITabBar Bar => (QGUITabBar)parent!;

    public void ActiveAndHover()
    {
        canBeFocus = false;
        BecomeSelectedChild();
        base.HoverEnter();
        Bar.currActive = this;
        base.Active();
    }

    public override void HoverEnter() => ActiveAndHover();

    public override void Active() => ActiveAndHover();

    public override void HoverExit()
    {
        if (Bar.currActive != this)
            base.HoverExit();
    }

    public override void Deactive()
    {
        base.Deactive();
        HoverExit();
    }

    public override void OnPointerEnter() => base.HoverEnter();
}
