/*
 * Follows one pointer from frame to frame and turns its moves, presses and releases into calls on
 * handlers. MoveTo looks up the graphic beneath and passes it to HoverOver, which keeps it as the
 * target; Press, Release and TurnWheel search upwards from that target, so the pointer must be
 * moved before it is pressed or released. Press fixes who hears the rest of the press, MoveTo may
 * turn it into a drag, and Release ends it and clears those fields. Handlers are called through
 * Tell, which contains their exceptions.
 */
namespace Glasswing.Engine;

/// <summary>The mouse or one finger, and the handlers that it is dealing with. Points are pixels from the bottom left.</summary>
public sealed class Pointer
{
    /// <summary>In canvas units.</summary>
    private const float DragThreshold = 24f;

    /// <summary>
    /// Kept in the order of entering. The loops that leave walk it backwards, so that removing an
    /// item does not shift those still to be visited.
    /// </summary>
    private readonly List<Component> hovered = [];
    private readonly List<Component> reached = [];
    private Graphic? target;
    private IPointerPressHandler? pressed;
    private IPointerClickHandler? clicked;
    private IPointerDragHandler? dragged;
    private bool dragging;

    public Vector2 Position { get; private set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>Looks again at what lies beneath. A resting pointer is not asked to, so it leaves the hover to the keys.</summary>
    internal void MoveTo(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        HoverOver(Canvas.GraphicAt(position));
        if (dragged == null || Delta == Vector2.Zero)
            return;
        // At a screen scale of 0.5 the pointer must get more than 12 pixels from the press.
        // Starting a drag gives up the click; with no drag handler, a press may wander any
        // distance and still click.
        if (!dragging && Vector2.Distance(Position, PressPosition) > DragThreshold * Canvas.ScreenScale)
        {
            (dragging, clicked) = (true, null);
            Tell(dragged, static (handler, pointer) => handler.OnDragStart(pointer));
        }
        if (dragging)
            Tell(dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal void Press()
    {
        PressPosition = Position;
        pressed = Pointers.Nearest<IPointerPressHandler>(target);
        clicked = Pointers.Nearest<IPointerClickHandler>(target);
        dragged = Pointers.Nearest<IPointerDragHandler>(target);
        Tell(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>True if that made a click.</summary>
    internal bool Release()
    {
        // Decided before any handler is told, so that nothing done in OnPointerUp can change it. A
        // press that slid onto another click handler fails the comparison.
        bool isClick = clicked != null && clicked == Pointers.Nearest<IPointerClickHandler>(target);
        Tell(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (dragging)
            Tell(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        if (isClick)
            Tell(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        (pressed, clicked, dragged, dragging) = (null, null, null, false);
        return isClick;
    }

    internal void CancelClick() => clicked = null;

    internal void TurnWheel() =>
        Tell(Pointers.Nearest<IPointerWheelHandler>(target), static (handler, _) => handler.OnWheel(Input.Wheel));

    /// <summary>
    /// The mouse calls this in each frame, so a handler that is hidden beneath a resting mouse
    /// still hears the exit.
    /// </summary>
    internal void LeaveHidden()
    {
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            if (!hovered[i].IsLive)
                Leave(i);
        }
    }

    /// <summary>Leaves handlers from the inside out, then enters the new ones from the outside in.</summary>
    internal void HoverOver(Graphic? graphic)
    {
        target = graphic;
        reached.Clear();
        CollectHoverHandlers(graphic?.Object);
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            if (!reached.Contains(hovered[i]))
                Leave(i);
        }
        foreach (Component handler in reached)
        {
            // A handler reached before and now is not told again, so moving between two children
            // of a panel does not make the panel leave and enter.
            if (hovered.Contains(handler))
                continue;
            hovered.Add(handler);
            Tell((IPointerHoverHandler)handler, static (handler, _) => handler.OnPointerEnter());
        }
    }

    private void CollectHoverHandlers(SceneObject? node)
    {
        if (node == null)
            return;
        // Parents go first, which puts the outermost handler at the front of the list.
        CollectHoverHandlers(node.Parent);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPointerHoverHandler and Component { IsLive: true } handler)
                reached.Add(handler);
        }
    }

    private void Leave(int index)
    {
        var left = (IPointerHoverHandler)hovered[index];
        hovered.RemoveAt(index);
        Tell(left, static (handler, _) => handler.OnPointerExit());
    }

    private void Tell<T>(T? handler, Action<T, Pointer> news) where T : class
    {
        // A null handler fails this test too, so callers pass unset fields without checking.
        if (handler is not Component { Exists: true })
            return;
        try
        {
            news(handler, this);
        }
        catch (Exception error)
        {
            Log.ScriptError(error);
        }
    }
}
