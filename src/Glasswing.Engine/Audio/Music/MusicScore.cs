namespace Glasswing.Engine;

/// <summary>A piece of music as it is written down; docs/sound.md has the format.</summary>
internal sealed class MusicScore
{
    /// <summary>Beats a minute, four to a bar.</summary>
    public required float Tempo { get; init; }

    public int Levels { get; set; } = 1;

    /// <summary>The sections' names in playing order, separated by spaces.</summary>
    public required string Form { get; init; }

    public required Staff[] Band { get; init; }

    /// <summary>The lines that hold wherever a section has none of the same name.</summary>
    public Dictionary<string, string> Lines { get; set; } = [];

    /// <summary>Each section's own lines. The one named "chords" sets its harmony and its length.</summary>
    public required Dictionary<string, Dictionary<string, string>> Sections { get; init; }
}
