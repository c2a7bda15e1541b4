namespace Glasswing.Engine;

/// <summary>A few milliseconds of the mix: left, right, and what is sent into the room.</summary>
internal sealed class MixBlock
{
    public const int MaxFrames = 512;

    public float[] Left { get; } = new float[MaxFrames];
    public float[] Right { get; } = new float[MaxFrames];
    public float[] Room { get; } = new float[MaxFrames];
    public int Frames { get; private set; }

    public void Clear(int frames)
    {
        Frames = frames;
        Array.Clear(Left);
        Array.Clear(Right);
        Array.Clear(Room);
    }
}
