namespace Glasswing.Engine;

/// <summary>One oscillator with its envelope and filters. Times are in seconds; docs/sound.md has the whole format.</summary>
internal sealed class SoundLayer
{
    public Waveform Wave { get; set; }

    /// <summary>Hertz in an effect or drum; a multiple of the note's frequency in an instrument.</summary>
    public Series Pitch { get; set; } = new(1f);

    public Series At { get; set; } = new(0f);
    public Series Semitones { get; set; } = new(0f);
    public Series Gain { get; set; } = new(1f);

    /// <summary>Left out, the layer lasts as long as the note or the loop.</summary>
    public Series? Length { get; set; }

    public float Attack { get; set; } = 0.001f;

    /// <summary>Time to fall by 30 dB toward the sustain level; the layer's length when left out.</summary>
    public float? Decay { get; set; }

    public float Sustain { get; set; }
    public float Release { get; set; } = 0.015f;

    /// <summary>Time that the pitch, modulation and filter sweeps take; the layer's length when left out.</summary>
    public float? Sweep { get; set; }

    /// <summary>Cents between the oscillator and two more, one either side of it.</summary>
    public float Detune { get; set; }

    public float FmRatio { get; set; } = 1f;
    public Series? FmDepth { get; set; }

    /// <summary>Hertz, then semitones.</summary>
    public Series? Vibrato { get; set; }

    /// <summary>Hertz, then depth from 0 to 1.</summary>
    public Series? Tremolo { get; set; }

    public float Drive { get; set; }
    public Series? LowPass { get; set; }
    public Series? HighPass { get; set; }
    public Series? BandPass { get; set; }
    public float Resonance { get; set; } = 0.7f;

    /// <summary>A word for each repeat, whose letters the mouth glides through: "ia ou".</summary>
    public string? Vowels { get; set; }
}
