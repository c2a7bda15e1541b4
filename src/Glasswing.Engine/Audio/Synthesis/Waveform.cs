namespace Glasswing.Engine;

/// <summary>What a layer's oscillator draws.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>A new random level each cycle: rubble when low, sparks when high.</summary>
    Crackle,
}
