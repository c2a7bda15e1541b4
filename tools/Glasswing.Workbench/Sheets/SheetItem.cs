namespace Glasswing.Workbench;

/// <summary>One cell of a contact sheet. The sheet frames whatever is drawn.</summary>
/// <param name="Pose">Adds the thing to an empty stage, near the origin, and steps to the moment that is to be shown.</param>
/// <param name="PlayingZoom">Screen pixels to a world unit where the game shows it, in a 1280×720 window.</param>
internal sealed record SheetItem(string Label, Action<Stage> Pose, float PlayingZoom = SheetItem.WorldZoom)
{
    public const float WorldZoom = 30f;
    public const float CanvasZoom = 50f;
}
