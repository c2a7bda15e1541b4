namespace Glasswing.Game;

/// <summary>A row of tabs, each of which opens the page with its own index.</summary>
public sealed class QGUITabBar : QGUIWidget
{
    public QGUIPageContainer? pageContainer;
    public readonly List<QGUITabButton> myButtons = [];
    public QGUITabButton? currActive;

    protected override void OnCreate()
    {
        base.OnCreate();
        myButtons.AddRange(navigateChildren.OfType<QGUITabButton>());
        if (pageContainer is null)
            return;
        foreach ((int index, QGUITabButton tab) in myButtons.Index())
            tab.onClick = () => pageContainer.SwitchPage(index);
    }
}
