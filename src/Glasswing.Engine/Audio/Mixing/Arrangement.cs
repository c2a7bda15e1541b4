namespace Glasswing.Engine;

/// <summary>
/// A synthesised clip: samples laid out in time. An effect is one cue. Music is a cue for each note, and equal notes share
/// a sample, which the levels of a track share too.
/// </summary>
/// <param name="band">
/// For music, every cue of the track at its highest level, which takes in all the others: near where any level plays, these are
/// kept made, so that another level can take over at the same place at once.
/// </param>
internal sealed class Arrangement(int frames, Cue[] cues, Cue[]? band = null)
{
    public int Frames => frames;

    public Cue[]? Band => band;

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

    /// <summary>Makes every note for good, for a recording of the whole clip.</summary>
    public void MakeAll()
    {
        foreach (Cue cue in cues)
            cue.Sample.MakeForGood();
    }

    /// <summary>Adds the band's notes that sound within <paramref name="length"/> frames from <paramref name="frame"/>, looping.</summary>
    public void AddNear(int frame, int length, HashSet<Sample> near)
    {
        foreach (ref readonly Cue cue in (band ?? []).AsSpan())
        {
            for (int position = frame - frames; position <= frame + frames; position += frames)
            {
                if (cue.Start < position + length && cue.End > position)
                    near.Add(cue.Sample);
            }
        }
    }
}
