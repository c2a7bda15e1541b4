namespace Glasswing.Game;

/// <summary>The content of a detail panel: a header that stays put, and under it parts that stack as tall as they are.</summary>
public sealed class DetailColumn : Layout
{
    private const float Gap = 24f;

    public float HeaderHeight { get; set; }

    /// <summary>Each hangs by its top edge from the top of the column.</summary>
    public SceneObject[] Parts { get; set; } = [];

    public override void Rebuild()
    {
        float top = HeaderHeight;
        foreach (SceneObject part in Parts)
        {
            UiRect rect = part.Rect;
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = -top };
            bool blank = part.TryGet<Text>() is { } text ? string.IsNullOrWhiteSpace(text.Value) : rect.Height == 0f;
            top += blank ? 0f : rect.Height + Gap;
        }
        Object.Rect.Height = top;
    }
}
