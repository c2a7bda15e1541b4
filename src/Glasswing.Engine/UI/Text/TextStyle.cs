namespace Glasswing.Engine;

/// <summary>Everything about a <see cref="Text"/>, besides its words and its rectangle, that moves its letters.</summary>
internal readonly record struct TextStyle(
    float Size, bool Bold, Vector2 Alignment, float LineHeight, float LetterSpacing, bool Wraps, bool Shrinks, bool ReadsMarkup,
    char? BreaksAfter);
