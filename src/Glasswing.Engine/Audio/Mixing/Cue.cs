namespace Glasswing.Engine;

/// <summary>A sample placed in a clip, with its strength, its place between the speakers (-1 to 1) and its share of room.</summary>
internal readonly struct Cue(Sample sample, int start, float strength, float pan, float room)
{
    private readonly float left = strength * MathF.Sqrt(1f - pan);
    private readonly float right = strength * MathF.Sqrt(1f + pan);
    private readonly float send = strength * room;

    public Sample Sample { get; } = sample;
    public int Start { get; } = start;
    public int End { get; } = start + sample.Frames;

    /// <summary>A note that the music has not been made up to stays silent rather than hold the mix up.</summary>
    public void MixInto(MixBlock block, int position, float gain, float gainPerFrame)
    {
        if (Sample.Data is not { } data)
            return;
        short[] values = data.Values;
        (float toLeft, float toRight, float toRoom) = (left * data.Scale, right * data.Scale, send * data.Scale);
        int offset = position - Start;
        int end = Math.Min(block.Frames, End - position);
        for (int i = Math.Max(0, -offset); i < end; i++)
        {
            float value = values[offset + i] * (gain + i * gainPerFrame);
            block.Left[i] += value * toLeft;
            block.Right[i] += value * toRight;
            block.Room[i] += value * toRoom;
        }
    }
}
