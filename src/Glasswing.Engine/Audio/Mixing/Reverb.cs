/*
 * Turns the block's mono room send into a stereo tail, added to the left and right already there.
 * Each frame is diffused, mixed with the filtered outputs of the lines and pushed back into them.
 * Filters and lines carry over between blocks, so it must run once per block, after the voices and
 * before the limiter.
 */
namespace Glasswing.Engine;

/// <summary>The one room that all sounds share: a diffuser, then delay lines that feed each other.</summary>
internal sealed class Reverb
{
    private const float DecaySeconds = 1.7f; // to fall by 60 dB
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;
    private const float LowCut = 0.03f; // about 230 Hz: bass in the room is only mud
    private const float OutputGain = 0.4f;
    private const float Hiss = 1e-12f; // keeps a dying tail out of the slow denormal range

    // Prime lengths, so that the echoes never line up.
    private readonly DelayLine[] diffusers = [new(241), new(379), new(587)];
    private readonly DelayLine[] lines = [new(1489), new(1777), new(2089), new(2423), new(2741), new(3119), new(3511), new(3967)];
    private readonly float[] feedback;
    private readonly float[] echoes;
    private float bass;
    private float hiss = Hiss;

    public Reverb()
    {
        // A longer line loses more per pass, so that all fall equally fast: 1489 frames last 31 ms
        // and lose 1.1 dB, 3967 last 83 ms and lose 2.9 dB.
        feedback = Array.ConvertAll(lines, line => Loudness.ToGain(-60f * Mixer.Seconds(line.Length) / DecaySeconds));
        echoes = new float[lines.Length];
    }

    public void Process(MixBlock block)
    {
        for (int i = 0; i < block.Frames; i++)
        {
            float input = Diffuse(block.Room[i]);
            float sum = 0f;
            for (int k = 0; k < lines.Length; k++)
            {
                echoes[k] += (lines[k].Oldest * feedback[k] - echoes[k]) * Brightness;
                sum += echoes[k];
            }
            // Taking a quarter of the sum from the rotated echoes mixes the lines without adding
            // or losing energy, so the decay comes from the feedback and the filter alone.
            float reflection = sum * 2f / lines.Length;
            for (int k = 0; k < lines.Length; k++)
                lines[k].Push(input + echoes[(k + 1) % lines.Length] - reflection);
            block.Left[i] += (echoes[0] - echoes[2] + echoes[5] - echoes[7]) * OutputGain;
            block.Right[i] += (echoes[1] - echoes[3] + echoes[4] - echoes[6]) * OutputGain;
        }
    }

    private float Diffuse(float input)
    {
        // The sign flips each frame because the low cut below would remove a constant.
        hiss = -hiss;
        input += hiss;
        bass += (input - bass) * LowCut;
        input -= bass;
        foreach (DelayLine diffuser in diffusers)
        {
            float delayed = diffuser.Oldest;
            float fed = input + delayed * Diffusion;
            diffuser.Push(fed);
            input = delayed - fed * Diffusion;
        }
        return input;
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] samples = new float[length];
        private int cursor;

        public int Length => samples.Length;
        public float Oldest => samples[cursor];

        /// <summary>
        /// Overwrites the oldest value, so Oldest must be read first; a value comes back after
        /// Length pushes.
        /// </summary>
        public void Push(float value)
        {
            samples[cursor] = value;
            if (++cursor == samples.Length)
                cursor = 0;
        }
    }
}
