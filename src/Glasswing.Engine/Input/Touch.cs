namespace Glasswing.Engine;

public enum TouchPhase { Began, Held, Ended }

/// <summary>A finger on the screen, in pixels from the bottom left. A virtual one is the host's, and presses nothing under it.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase, bool IsVirtual);
