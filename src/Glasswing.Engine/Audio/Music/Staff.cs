namespace Glasswing.Engine;

/// <summary>One member of a score's band: which instrument plays which line, and from which level on.</summary>
internal sealed class Staff
{
    public required string Instrument { get; init; }
    public required string Line { get; init; }
    public int Level { get; set; }

    /// <summary>The lowest note that this staff takes from a chord.</summary>
    public string Floor { get; set; } = "C3";

    public int Semitones { get; set; }
    public float Gain { get; set; } = 1f;
    public float Pan { get; set; }

    /// <summary>Strength of the echoes, which follow a dotted eighth apart, left and right by turns.</summary>
    public float Echo { get; set; }
}
