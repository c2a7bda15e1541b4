namespace Glasswing.Engine;

/// <summary>Swaps what the slot of a bone and of all its copies holds.</summary>
internal sealed record ImageTimeline(int[] Bones, (float Time, Attachment?[] Shown)[] Keys)
{
    public float Length => Keys[^1].Time;

    public void Apply(float time, Attachment?[][] slots)
    {
        int key = Keys.Length - 1;
        while (key >= 0 && Keys[key].Time > time)
            key--;
        if (key < 0)
            return;
        foreach (int bone in Bones)
            slots[bone] = Keys[key].Shown;
    }
}
