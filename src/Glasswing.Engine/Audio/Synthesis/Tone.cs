/*
 * Renders one repeat of a layer and adds it to a signal that other tones may share. AddTo walks
 * the tone's frames in short chunks: Generate fills each with filtered oscillator output, then
 * Envelope gives the gain to reach by its end. The oscillator and filters keep their state from
 * chunk to chunk, so chunks must run in order, and a second AddTo would not start afresh.
 */
namespace Glasswing.Engine;

/// <summary>One sounding of a layer: oscillator, drive, filters, envelope, in that order.</summary>
internal sealed class Tone(SoundLayer layer, int repeat, SoundVariant variant, float frequency, float length, Random random)
{
    private const int ControlFrames = 16; // sweeps and envelopes are worked out this often
    private const float ThirtyDecibels = 3.45f; // as a power of e

    private readonly Oscillator oscillator = new(layer, random);
    private readonly ResonantFilter lowPass = new();
    private readonly ResonantFilter highPass = new();
    private readonly ResonantFilter bandPass = new();
    private readonly VowelFilter? mouth = layer.Vowels == null ? null : new VowelFilter(layer.Vowels, repeat);
    private readonly float shift = Pitches.Ratio(variant.Semitones);

    /// <summary>
    /// The release is added after the length: 0.5 s with a release of 0.1 s and a stretch of 2 ends
    /// 1.2 s after the start. The signal given to AddTo must reach this far.
    /// </summary>
    public int EndFrame => StartFrame + Mixer.Frames((length + layer.Release) * variant.Stretch);

    private int StartFrame => Mixer.Frames(layer.At[repeat] * variant.Stretch);

    public void AddTo(Span<float> signal)
    {
        Span<float> output = signal[StartFrame..EndFrame];
        Span<float> buffer = stackalloc float[ControlFrames];
        float gain = 0f;
        for (int start = 0; start < output.Length; start += ControlFrames)
        {
            Span<float> chunk = buffer[..Math.Min(ControlFrames, output.Length - start)];
            // Taken at the chunk's end and in unstretched seconds: at a stretch of 2, one second
            // of output reads as 0.5. Envelope and sweeps slow down, while the pitch in hertz
            // stays.
            float time = Mixer.Seconds(start + chunk.Length) / variant.Stretch;
            Generate(chunk, time);
            // Gain climbs in a straight line from the last chunk's value, starting at 0, as a jump
            // every 16 frames would be heard.
            float gainPerFrame = (Envelope(time) - gain) / chunk.Length;
            for (int i = 0; i < chunk.Length; i++)
            {
                gain += gainPerFrame;
                output[start + i] += chunk[i] * gain;
            }
        }
    }

    private void Generate(Span<float> chunk, float time)
    {
        // Time runs past the length during the release; sweeps then rest on their last value.
        float progress = MathF.Min(time / (layer.Sweep ?? length), 1f);
        float semitones = layer.Semitones[repeat];
        if (layer.Vibrato is { } vibrato)
            semitones += MathF.Sin(MathF.Tau * vibrato[0] * time) * vibrato[1];
        float hertz = frequency * shift * layer.Pitch.Sweep(progress) * Pitches.Ratio(semitones);
        oscillator.Fill(chunk, hertz, layer.FmDepth?.Sweep(progress) ?? 0f);

        if (layer.Drive > 0f)
        {
            foreach (ref float value in chunk)
                value = MathF.Tanh(value * layer.Drive);
        }
        // Corners follow the variant's shift but not the note's frequency.
        if (layer.LowPass != null)
            lowPass.LowPass(chunk, layer.LowPass.Sweep(progress) * shift, layer.Resonance);
        if (layer.HighPass != null)
            highPass.HighPass(chunk, layer.HighPass.Sweep(progress) * shift, layer.Resonance);
        if (layer.BandPass != null)
            bandPass.BandPass(chunk, layer.BandPass.Sweep(progress) * shift, layer.Resonance);
        mouth?.Shape(chunk, progress);
    }

    private float Envelope(float time)
    {
        float attack = MathF.Min(time / layer.Attack, 1f);
        // After the decay time this is about 0.03, so a sustain of 0.5 leaves a level near 0.52.
        float decay = MathF.Exp(-ThirtyDecibels * MathF.Max(time - layer.Attack, 0f) / (layer.Decay ?? length));
        // Stays 1 up to the length, then falls straight to 0 at EndFrame.
        float release = Math.Clamp(1f - (time - length) / layer.Release, 0f, 1f);
        float tremolo = layer.Tremolo is { } wobble ? wobble[1] * (0.5f - 0.5f * MathF.Cos(MathF.Tau * wobble[0] * time)) : 0f;
        return layer.Gain[repeat] * attack * float.Lerp(layer.Sustain, 1f, decay) * release * (1f - tremolo);
    }
}
