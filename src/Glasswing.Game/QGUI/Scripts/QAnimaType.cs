namespace Glasswing.Game;

/// <summary>What a widget's tween changes.</summary>
public enum QAnimaType
{
    SCALE,
    COLOR,
}
