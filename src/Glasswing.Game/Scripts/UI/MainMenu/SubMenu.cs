namespace Glasswing.Game;

/// <summary>
/// A screen that a page opens over the whole main menu. Its widget has no parent, so every key ends with it and neither the page
/// nor the tab bar moves underneath. The "Return" button and the cancel keys close it.
/// </summary>
public sealed class SubMenu : Component
{
    private QGUIWidget? opener;

    /// <summary>Raised just before it hides, however it was closed.</summary>
    public event Action? Returning;

    private QGUIWidget Widget => Object.Get<QGUIWidget>();

    /// <summary>Shows it and gives it the hover, which goes back to <paramref name="page"/> afterwards.</summary>
    public void Open(QGUIWidget page)
    {
        opener = page;
        Object.Active = true;
        Widget.HoverEnter();
    }

    public void Return()
    {
        Returning?.Invoke();
        Widget.HoverExit();
        Object.Active = false;
        opener?.HoverEnter();
    }

    protected override void OnCreate()
    {
        Widget.InitChildButton("Return", Language.label["return"], Return);
        Widget.onDeactive = Return;
    }
}
