/*
 * Feeds FramePacer made-up clock times, so nothing waits, and counts the frames it owes.
 */
namespace Glasswing.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly FramePacer pacer = new();

    [Theory]
    [InlineData(24)]
    [InlineData(59)]
    [InlineData(144)]
    public void Any_display_gets_sixty_frames_a_second(int refreshRate)
    {
        // The last call comes one refresh before ten seconds, at about 9.96 s for 24 Hz, hence the
        // slightly lower bound.
        int frames = Enumerable.Range(0, 10 * refreshRate).Sum(i => pacer.TakeOwedFrames(TimeSpan.FromSeconds((double)i / refreshRate)));
        Assert.InRange(frames, 598, 600);
    }

    [Fact]
    public void A_stall_is_worth_five_frames_and_the_rest_is_forgiven()
    {
        var now = TimeSpan.FromSeconds(3.005);
        Assert.Equal(5, pacer.TakeOwedFrames(now));
        Assert.Equal(0, pacer.TakeOwedFrames(now));
        Assert.Equal(1, pacer.TakeOwedFrames(now + pacer.UntilNextFrame(now)));
    }
}
