namespace Glasswing.Game;

/// <summary>Rows of cells that a screen makes at run time. The hover wraps round and the view scrolls after it.</summary>
public sealed class QGUIGridView : QGUIWidget
{
    public UiRect content = null!;
    public ScrollView? scrollRect;

    /// <summary>The first cell's corner, from the content's top left corner: <see cref="startY"/> is negative.</summary>
    public float startX;
    public float startY;
    public float horizontalSpace;
    public float verticalSpace;
    public int numOfLine = 1;

    private int Count => navigateChildren.Count;

    private int Column => currSelectChild % numOfLine;

    private int LastRowStart => (Count - 1) / numOfLine * numOfLine;

    public override void FindKeyObject()
    {
        base.FindKeyObject();
        content ??= (Object.TryChild("Viewport/Content") ?? Object).Rect;
        scrollRect ??= Object.TryGet<ScrollView>();
    }

    /// <summary>Destroys the present cells and lays out the new ones.</summary>
    public void SetChildren(IEnumerable<QGUIWidget>? cells)
    {
        Initialize();
        foreach (QGUIWidget cell in navigateChildren)
            cell.Object.Destroy();
        navigateChildren.Clear();
        content.Height = 0;

        var corner = new Vector2(startX, startY);
        foreach ((int index, QGUIWidget cell) in (cells ?? []).Index())
        {
            UiRect rect = cell.Object.Rect;
            cell.Object.SetParent(content.Object);
            rect.LocalScale = Vector2.One;
            rect.PinTo(Anchor.TopLeft);
            if (index > 0 && index % numOfLine == 0)
                corner = new Vector2(startX, corner.Y - verticalSpace - rect.Height);
            rect.AnchoredPosition = corner;
            cell.ResetParent();
            if (cell.navigateByParent)
                navigateChildren.Add(cell);
            content.Height = Math.Abs(corner.Y - rect.Height - Math.Abs(startY));
            corner.X += horizontalSpace + rect.Width;
        }
    }

    public override bool NavUp() => MoveTo(currSelectChild >= numOfLine ? currSelectChild - numOfLine : LastRowStart + Column);

    public override bool NavDown() => MoveTo(currSelectChild >= LastRowStart ? Column : currSelectChild + numOfLine);

    public override bool NavLeft() => MoveTo(PreviousChild);

    public override bool NavRight() => MoveTo(NextChild);

    protected override void OnCreate() => Initialize();

    /// <summary>A column that the short last row lacks leads to the last cell.</summary>
    private bool MoveTo(int index)
    {
        if (Count == 0)
            return false;
        index = Math.Min(index, Count - 1);
        QGUI.ScrollViewCenterOn(scrollRect, navigateChildren[index]);
        NavOnChild(index);
        return true;
    }
}
