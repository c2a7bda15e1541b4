namespace Glasswing.Engine;

/// <summary>One oscillator with its envelope and filters. Times are in seconds; docs/sound.md has the whole format.</summary>
internal sealed class SoundLayer
{
    public Waveform Wave { get; init; }

    /// <summary>Hertz in an effect or drum; a multiple of the note's frequency in an instrument.</summary>
    public Series Pitch { get; init; } = new(1f);

    public Series At { get; init; } = new(0f);
    public Series Semitones { get; init; } = new(0f);
    public Series Gain { get; init; } = new(1f);

    /// <summary>Left out, the layer lasts as long as the note or the loop.</summary>
    public Series? Length { get; init; }

    public float Attack { get; init; } = 0.001f;

    /// <summary>Time to fall by 30 dB toward the sustain level; the layer's length when left out.</summary>
    public float? Decay { get; init; }

    public float Sustain { get; init; }
    public float Release { get; init; } = 0.015f;

    /// <summary>Time that the pitch, modulation and filter sweeps take; the layer's length when left out.</summary>
    public float? Sweep { get; init; }

    /// <summary>Cents between the oscillator and two more, one either side of it.</summary>
    public float Detune { get; init; }

    public float FmRatio { get; init; } = 1f;
    public Series? FmDepth { get; init; }

    /// <summary>Hertz, then semitones.</summary>
    public Series? Vibrato { get; init; }

    /// <summary>Hertz, then depth from 0 to 1.</summary>
    public Series? Tremolo { get; init; }

    public float Drive { get; init; }
    public Series? LowPass { get; init; }
    public Series? HighPass { get; init; }
    public Series? BandPass { get; init; }
    public float Resonance { get; init; } = 0.7f;

    /// <summary>A word for each repeat, whose letters the mouth glides through: "ia ou".</summary>
    public string? Vowels { get; init; }
}
