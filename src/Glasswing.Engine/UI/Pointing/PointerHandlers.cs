namespace Glasswing.Engine;

/// <summary>Hears the pointer come over, and leave, any graphic on or below its object.</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

/// <summary>The nearest one above the graphic hears the press, and its end wherever that is.</summary>
public interface IPointerPressHandler
{
    void OnPointerDown(Pointer pointer);

    void OnPointerUp(Pointer pointer);
}

/// <summary>The nearest one hears a press that began and ended over it and did not become a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(Pointer pointer);
}

/// <summary>The nearest one hears a press that has moved some way, in each frame that it moves.</summary>
public interface IPointerDragHandler
{
    void OnDragStart(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}

/// <summary>The nearest one hears the wheel. Notches away from the player are positive.</summary>
public interface IPointerWheelHandler
{
    void OnWheel(float notches);
}
