namespace Glasswing.Desktop;

/// <summary>Keeps count of the frames that the wall clock owes the game.</summary>
internal sealed class FramePacer
{
    /// <summary>After a longer stall the game slows down rather than leaping ahead.</summary>
    private const int MostAtOnce = 5;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(Clock.Step);

    private TimeSpan due;

    public TimeSpan UntilNextFrame(TimeSpan now) => due > now ? due - now : TimeSpan.Zero;

    public int TakeOwedFrames(TimeSpan now)
    {
        if (now < due)
            return 0;
        long owed = (now - due).Ticks / Frame.Ticks + 1;
        due += Frame * owed;
        return (int)Math.Min(owed, MostAtOnce);
    }
}
