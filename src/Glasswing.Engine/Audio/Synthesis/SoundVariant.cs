namespace Glasswing.Engine;

/// <summary>One numbered take of a recipe: shifted, stretched, and with layers of its own.</summary>
internal sealed class SoundVariant
{
    /// <summary>Moves the filters along with the pitches, so that noise changes too.</summary>
    public float Semitones { get; init; }

    public float Stretch { get; init; } = 1f;
    public SoundLayer[] Layers { get; init; } = [];
}
