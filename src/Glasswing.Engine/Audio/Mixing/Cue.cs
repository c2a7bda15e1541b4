namespace Glasswing.Engine;

/// <summary>A sample placed in a clip, with its strength, its place between the speakers (-1 to 1) and its share of room.</summary>
internal readonly struct Cue(Sample sample, int start, float strength, float pan, float room)
{
    // The sample rather than its data, which keeps it alive for the arranger to share with other levels.
    private readonly Sample sample = sample;
    private readonly float left = sample.Scale * strength * MathF.Sqrt(1f - pan);
    private readonly float right = sample.Scale * strength * MathF.Sqrt(1f + pan);
    private readonly float send = sample.Scale * strength * room;

    public int Start { get; } = start;
    public int End { get; } = start + sample.Data.Length;

    public void MixInto(MixBlock block, int position, float gain, float gainPerFrame)
    {
        short[] data = sample.Data;
        int offset = position - Start;
        int end = Math.Min(block.Frames, End - position);
        for (int i = Math.Max(0, -offset); i < end; i++)
        {
            float value = data[offset + i] * (gain + i * gainPerFrame);
            block.Left[i] += value * left;
            block.Right[i] += value * right;
            block.Room[i] += value * send;
        }
    }
}
