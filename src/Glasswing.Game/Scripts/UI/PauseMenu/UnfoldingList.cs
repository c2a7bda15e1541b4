namespace Glasswing.Game;

/// <summary>A scrolling column of the pause screen, whose hovered row unfolds to show its details.</summary>
public abstract class UnfoldingList(string titleLabel, float foldedHeight) : Component
{
    private const float RoomUnderDetails = 30f;

    protected ScrollView scrollRect = null!;
    protected UiRect content = null!;
    protected QGUIWidget thisWidget = null!;

    protected abstract IReadOnlyList<Row> Rows { get; }

    /// <summary>Unfolds one row, or none for a negative index.</summary>
    public void HoverObj(int index)
    {
        foreach ((int place, Row row) in Rows.Index())
        {
            row.objTrans.Height = foldedHeight + (place == index ? row.Details.Sum(part => part.Height) + RoomUnderDetails : 0f);
            row.selectBorder.Active = place == index;
        }
        ResizeContent();

        // Rows must not slide away from under the pointer that is choosing one.
        bool pointedAt = index >= 0 && Input.MouseDelta != Vector2.Zero;
        if (Rows.Count > 0 && !pointedAt)
            QGUI.ScrollViewCenterOn(scrollRect, Rows[Math.Max(index, 0)].widget);
    }

    protected override void OnCreate()
    {
        Object.Get<Text>("Title").Value = Language.label[titleLabel];
        scrollRect = Object.Get<ScrollView>();
        content = scrollRect.Content;
        thisWidget = Object.Get<QGUIWidget>();
        thisWidget.NavigateUpAndDownOnly();
        thisWidget.onHoverEnter = () => Object.Child("Lit").Active = true;
        thisWidget.onHoverExit = () =>
        {
            Object.Child("Lit").Active = false;
            HoverObj(-1);
        };
    }

    /// <summary>Puts a row within reach of the keys and the pointer, as the last of the list.</summary>
    protected void Enlist(Row row, string details)
    {
        int index = thisWidget.navigateChildren.Count;
        Text text = row.objTrans.Object.Get<Text>("RelicDetal");
        text.Value = details;
        text.Rect.Height = details == "" ? 0f : text.PreferredHeight;
        row.widget.onHoverEnter = () => HoverObj(index);
        thisWidget.navigateChildren.Add(row.widget);
    }

    protected void ResizeContent()
    {
        foreach (Row row in Rows)
            Stack(row.Details, foldedHeight);
        content.Height = Stack(Rows.Select(row => row.objTrans), 0f);
    }

    /// <summary>Hangs the rectangles one under another from a depth, and returns the depth at which they end.</summary>
    private static float Stack(IEnumerable<UiRect> parts, float depth)
    {
        foreach (UiRect part in parts)
        {
            part.AnchoredPosition = part.AnchoredPosition with { Y = -depth };
            depth += part.Height;
        }
        return depth;
    }

    /// <summary>A row, and from top to bottom the parts that only show while it is unfolded.</summary>
    protected record Row(QGUIWidget widget, UiRect objTrans, SceneObject selectBorder, UiRect[] Details)
    {
        public Row(SceneObject row, params string[] details)
            : this(row.Get<QGUIWidget>(), row.Rect, row.Child("Selecting"), [.. details.Select(name => row.Child(name).Rect)])
        {
        }
    }
}
