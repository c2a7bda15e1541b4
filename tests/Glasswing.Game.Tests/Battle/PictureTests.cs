namespace Glasswing.Game.Tests;

/// <summary>How the battle is laid out in the picture that a window is given.</summary>
public sealed class PictureTests : RunTest
{
    [Fact]
    public void An_after_image_that_has_faded_is_drawn_into_the_backdrops_coarse_picture()
    {
        Stage.StartRun(EmptyField);
        Stage.Step();
        var picture = new DrawList();
        picture.Capture();
        Atlas.WaitForPending();
        picture.Capture();
        int backdrop = CoarseTriangles(picture);

        GhostShadow.MakeGhostShadow(Hero.Transform, Hero.spine);
        picture.Capture();
        Atlas.WaitForPending();
        picture.Capture();
        Assert.Equal(backdrop, CoarseTriangles(picture));
        Assert.Equal(1, CoarseRuns(picture));

        // Each step takes some alpha off what is left, and a handful of them take it under a third.
        Stage.Step(6);
        picture.Capture();
        Atlas.WaitForPending();
        picture.Capture();
        Assert.True(CoarseTriangles(picture) > backdrop);
        // Still one picture, stretched once: the faded after-image lies just above the backdrop.
        Assert.Equal(1, CoarseRuns(picture));
    }

    private static int CoarseTriangles(DrawList picture) => picture.Batches.Where(batch => batch.Coarse).Sum(batch => batch.IndexCount / 3);

    private static int CoarseRuns(DrawList picture) =>
        picture.Batches.Where((batch, i) => batch.Coarse && (i == 0 || !picture.Batches[i - 1].Coarse)).Count();
}
