namespace Glasswing.Game;

/// <summary>Moves the hover to the nearest child that lies the way the key points.</summary>
public sealed class QGUIFreeNavWidget : QGUIWidget
{
    public Action? onNav;

    public override bool NavUp() => Navigate(Vector2.UnitY);

    public override bool NavDown() => Navigate(-Vector2.UnitY);

    public override bool NavLeft() => Navigate(-Vector2.UnitX);

    public override bool NavRight() => Navigate(Vector2.UnitX);

    protected override void OnCreate() => Initialize();

    private bool Navigate(Vector2 direction)
    {
        // In screen pixels. Rounding must not put a child of the same row above or below its neighbours.
        const float InLine = 0.01f;

        if (navigateChildren.Count == 0)
            return false;
        Vector2 from = navigateChildren[currSelectChild].Position;
        QGUIWidget? nearest = navigateChildren
            .Where(child => Vector2.Dot(child.Position - from, direction) > InLine)
            .MinBy(child => MathF.Round(Tools.DistanceOfTwoPoint(child.Position, from) / InLine));
        if (nearest is null)
            return false;
        currSelectChild = navigateChildren.IndexOf(nearest);
        onNav?.Invoke();
        nearest.HoverEnter();
        return true;
    }
}
