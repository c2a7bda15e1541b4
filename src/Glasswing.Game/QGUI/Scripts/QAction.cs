namespace Glasswing.Game;

/// <summary>What can happen to a widget.</summary>
public enum QAction
{
    HOVER_ENTER,
    HOVER_EXIT,
    ACTIVE,
    DEACTIVE,
}
