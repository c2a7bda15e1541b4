namespace Glasswing.Engine;

/// <summary>
/// A synthesised clip: samples laid out in time. An effect is one cue. Music is a cue for each note, and equal notes share
/// a sample, which keeps a track with all its levels to a few megabytes.
/// </summary>
internal sealed class Arrangement(int frames, Cue[] cues)
{
    public int Frames => frames;

    public void MixInto(MixBlock block, int frame, bool loop, float gain, float gainPerFrame)
    {
        // In a loop the last pass still rings into this one, and the next may begin within the block.
        int otherPasses = loop ? frames : 0;
        for (int position = frame - otherPasses; position <= frame + otherPasses; position += frames)
        {
            foreach (ref readonly Cue cue in cues.AsSpan())
            {
                if (cue.Start < position + block.Frames && cue.End > position)
                    cue.MixInto(block, position, gain, gainPerFrame);
            }
        }
    }
}
