namespace Glasswing.Engine;

/// <summary>One numbered take of a recipe: shifted, stretched, and with layers of its own.</summary>
internal sealed class SoundVariant
{
    /// <summary>Moves the filters along with the pitches, so that noise changes too.</summary>
    public float Semitones { get; set; }

    public float Stretch { get; set; } = 1f;
    public SoundLayer[] Layers { get; set; } = [];
}
