namespace Glasswing.Engine.Tests;

public sealed class LargeImageTests
{
    /// <summary>
    /// Four large images of a million pixels each at the picture 1000, by how many pictures ago each was last shown, and which
    /// of them are kept: those shown lately, and of the rest the most lately shown while they fit in the room kept for them,
    /// here a million and a half pixels.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 2 }, new[] { true, true, true, true })]
    [InlineData(new[] { 0, 5, 9, 40 }, new[] { true, true, false, false })]
    [InlineData(new[] { 40, 9, 5, 0 }, new[] { false, false, true, true })]
    [InlineData(new[] { 1, 301, 2, 3 }, new[] { true, false, true, true })]
    public void An_unshown_large_image_is_let_go_of_unless_it_fits_in_the_room_kept(int[] unshownFor, bool[] kept)
    {
        Raster[] images = [.. unshownFor.Select(_ => Placed())];
        for (int i = 0; i < images.Length; i++)
            images[i].LastUsed = 1000 - unshownFor[i];
        List<Raster> held = [.. images];
        Atlas.Retired.Clear();

        Atlas.ForgetUnshown(held, picture: 1000, room: 1_500_000);

        Assert.Equal(kept, images.Select(held.Contains));
        Assert.Equal(kept.Count(keep => !keep), Atlas.Retired.Count);
        Assert.All(images.Where(image => !held.Contains(image)), image => Assert.False(image.IsReady));
        Atlas.Retired.Clear();
    }

    private static Raster Placed()
    {
        var raster = new Raster(Sprites.Get("UiRule"), 1000, 1000);
        raster.Paint();
        Atlas.Uploads.Clear();
        raster.TryPlace();
        Atlas.Uploads.Dequeue().Pixels.Dispose();
        return raster;
    }
}
