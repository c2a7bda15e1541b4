using Glasswing.Workbench;
using SkiaSharp;

namespace Glasswing.Desktop.Tests;

public sealed class RendererTests
{
    [Fact]
    public void Covering_adding_and_clipping_reach_the_pixels()
    {
        using SKBitmap picture = Photograph(30, 10, () => new SceneObject("Swatches").With<Swatches>());
        Assert.Equal(new SKColor(51, 0, 153), picture.GetPixel(5, 2));
        Assert.Equal(new SKColor(51, 0, 204), picture.GetPixel(15, 2));
        Assert.Equal(new SKColor(0, 0, 204), picture.GetPixel(25, 2));
        Assert.Equal(new SKColor(0, 0, 204), picture.GetPixel(5, 7));
    }

    [Fact]
    public void A_coarse_picture_is_stretched_over_the_window_in_its_place()
    {
        using SKBitmap picture = Photograph(
            40, 8, () => new SceneObject("Right").With<RightHalf>(half => half.Coarse = true), () => new SceneObject("After").With<Swatches>());
        Assert.Equal(new SKColor(0, 0, 204), picture.GetPixel(4, 6));
        Assert.Equal(new SKColor(153, 0, 0), picture.GetPixel(24, 6));
        Assert.Equal(new SKColor(153, 0, 0), picture.GetPixel(36, 2));
        Assert.Equal(new SKColor(51, 0, 153), picture.GetPixel(5, 2));
    }

    [Fact]
    public void The_pixels_filled_are_counted_as_they_are_clipped_and_where_they_are_drawn()
    {
        Offscreen.Pixels = new PixelCount();
        try
        {
            Photograph(
                40, 8, () => new SceneObject("Right").With<RightHalf>(half => half.Coarse = true), () => new SceneObject("After").With<Swatches>())
                .Dispose();
            // Two clipped patches of 10 by 5, one adding its light, and the coarse picture laid over the tiles that its right half
            // and the coarse pixel around it reach, from 16 pixels in.
            Assert.Equal(100 + 24 * 8, Offscreen.Pixels.Full, 3);
            Assert.Equal(50, Offscreen.Pixels.Additive, 3);
            Assert.Equal(20 * 8 / 16, Offscreen.Pixels.Coarse, 3);
        }
        finally
        {
            Offscreen.Pixels = null;
        }
    }

    [Fact]
    public void The_pixels_filled_are_told_apart_by_the_renderer_that_filled_them()
    {
        Offscreen.Pixels = new PixelCount();
        try
        {
            Photograph(
                40, 8, () => new SceneObject("Before1").With<Swatches>(), () => new SceneObject("Right").With<RightHalf>(half => half.Coarse = true),
                () => new SceneObject("After (2)").With<Swatches>()).Dispose();
            var expected = new Dictionary<string, double>
            {
                ["Screen Swatches Before"] = 50,
                ["Screen Swatches Before, adding light"] = 50,
                ["the coarse picture laid over the window"] = 24 * 8,
                ["Screen Swatches After"] = 50,
                ["Screen Swatches After, adding light"] = 50,
            };
            Assert.Equal(expected, Offscreen.Pixels.ByKind.ToDictionary(kind => kind.Key, kind => Math.Round(kind.Value, 3)));
        }
        finally
        {
            Offscreen.Pixels = null;
        }
    }

    /// <summary>
    /// Quads given as their corners in a window of 60 by 32, whose coarse picture has tiles of 16 pixels, drawn within a clip
    /// that reaches past the window.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5f, 5f, 10f, 10f }, new[] { 0f, 0f, 16f, 16f })] // within a tile, and the coarse pixel round it too
    [InlineData(new[] { 20f, 5f, 40f, 28f }, new[] { 16f, 0f, 32f, 32f })] // two tiles wide, grown down over both rows
    [InlineData(new[] { 17f, 5f, 28f, 10f }, new[] { 0f, 0f, 32f, 16f })] // so near the tile before that filtering reaches it
    [InlineData(new[] { 5f, 5f, 10f, 10f, 52f, 20f, 58f, 28f }, new[] { 0f, 0f, 16f, 16f, 48f, 16f, 12f, 16f })] // apart; cut at the edge
    [InlineData(new[] { 5f, 5f, 20f, 10f, 5f, 20f, 10f, 28f }, new[] { 0f, 0f, 32f, 16f, 0f, 16f, 16f, 16f })] // runs that differ
    [InlineData(new[] { -30f, -30f, -20f, -20f }, new float[0])] // off the window
    [InlineData(new[] { 90f, 20f, 95f, 30f }, new float[0])] // past the window, within a clip that reaches beyond it
    public void A_coarse_picture_is_stretched_over_the_tiles_that_it_drew_in(float[] quads, float[] expected)
    {
        // All in one batch, as a renderer's sprites are.
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int i = 0; i < quads.Length; i += 4)
        {
            indices.AddRange([.. new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => vertices.Count + corner)]);
            foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(0, 1), (2, 1), (2, 3), (0, 3)])
                vertices.Add(new Vertex(new Vector2(quads[i + x], quads[i + y]), Color.White, Vector2.Zero));
        }
        var cover = new CoarseCover();
        cover.Begin(60, 32, Renderer.Coarseness);
        cover.Add([.. vertices], [.. indices], new Rect(0f, 0f, 120f, 40f));
        var found = new List<Rect>();
        cover.Rectangles(new Rect(0f, 0f, 60f, 32f), found);
        Assert.Equal(expected.Chunk(4).Select(rect => new Rect(rect[0], rect[1], rect[2], rect[3])), found);
    }

    [Theory]
    [InlineData(0, 0, 4, 0, 0, 4, 8)] // inside
    [InlineData(0, 4, 4, 0, 0, 0, 8)] // inside, turning the other way
    [InlineData(-4, 0, 4, 0, 4, 4, 12)] // a quarter of it cut off at the edge
    [InlineData(-20, -20, 40, -20, -20, 40, 100)] // larger than the clip on every side
    [InlineData(12, 0, 16, 0, 12, 4, 0)] // wholly outside
    public void A_triangle_counts_only_its_area_within_the_clip(
        float ax, float ay, float bx, float by, float cx, float cy, double area) =>
        Assert.Equal(area, PixelCount.ClippedArea([new(ax, ay), new(bx, by), new(cx, cy)], new Rect(0f, 0f, 10f, 10f)), 4);

    /// <summary>
    /// Drawn small, large and turned, and large and square to the screen, faint and not: each cuts what it fills in its own way.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 0.1f, 1f, false)]
    [InlineData(0.45f, 0.1f, 0.1f, true)]
    [InlineData(0.9f, 0.3f, 1f, false)]
    [InlineData(0.9f, 0.3f, 0.2f, true)]
    [InlineData(0.9f, 0f, 1f, false)]
    [InlineData(0.9f, 0f, 0.05f, true)]
    public void A_sprite_cut_to_what_can_be_seen_looks_as_it_does_drawn_whole(float scale, float angle, float alpha, bool additive)
    {
        const int Side = 200;
        Matrix3x2 placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(100f, 100f);
        var color = new Color(0.4f, 0.9f, 1f, alpha);
        Offscreen.Pixels = new PixelCount();
        try
        {
            using SKBitmap whole = Photograph(Side, Side, () => new SceneObject("Whole").With<RingMark>(ring => ring.Set(placement, color, additive, cut: false)));
            double filledWhole = Offscreen.Pixels.Full;
            using SKBitmap cut = Photograph(Side, Side, () => new SceneObject("Cut").With<RingMark>(ring => ring.Set(placement, color, additive, cut: true)));
            Assert.True(Offscreen.Pixels.Full < filledWhole * 0.95, $"{Offscreen.Pixels.Full} of {filledWhole} filled");

            int most = 0;
            for (int y = 0; y < Side; y++)
            {
                for (int x = 0; x < Side; x++)
                {
                    (SKColor a, SKColor b) = (whole.GetPixel(x, y), cut.GetPixel(x, y));
                    most = Math.Max(most, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
                }
            }
            Assert.InRange(most, 0, 3);
        }
        finally
        {
            Offscreen.Pixels = null;
        }
    }

    /// <summary>The window's pixels, over a blue background, with the renderers of these objects drawn in front of it.</summary>
    private static SKBitmap Photograph(int width, int height, params Func<SceneObject>[] drawn)
    {
        using var stage = new Stage();
        Screen.Resize(width, height);
        stage.Camera.Background = new Color(0f, 0f, 0.8f);
        foreach (Func<SceneObject> make in drawn)
        {
            SceneObject thing = make();
            thing.Get<Renderer>().SortingLayer = SortingLayer.Screen;
            Scene.Add(thing);
        }
        return Offscreen.Photograph();
    }

    private sealed class RightHalf : Renderer
    {
        protected override void Draw(DrawList list) =>
            list.Quad(Atlas.White, new(20, 8), new(40, 8), new(40, 0), new(20, 0), new Color(0.6f, 0f, 0f));
    }

    /// <summary>A ring with hard edges, which is filtered however large it is drawn: either as the game draws it, or whole.</summary>
    private sealed class RingMark : Renderer
    {
        private (Matrix3x2 Placement, Color Color, bool Additive, bool Cut) how;

        public void Set(Matrix3x2 placement, Color color, bool additive, bool cut) => how = (placement, color, additive, cut);

        protected override void Draw(DrawList list)
        {
            Sprite ring = Sprites.Get("Mark_ring");
            if (how.Cut)
            {
                list.Sprite(ring, how.Placement, how.Color, how.Additive);
                return;
            }
            float density = MathF.Sqrt(MathF.Max(how.Placement.X.LengthSquared(), how.Placement.Y.LengthSquared())) * list.Zoom;
            if (!ring.TryGetRegion(density, out Region region))
                return;
            Vector2 Corner(float x, float y) => Vector2.Transform(ring.Size / 2 * new Vector2(x, y), how.Placement);
            list.Quad(region, Corner(-1f, 1f), Corner(1f, 1f), Corner(1f, -1f), Corner(-1f, -1f), how.Color.Premultiplied(how.Additive));
        }
    }

    /// <summary>The same faint red over the whole window twice, each time clipped to a patch of the upper half.</summary>
    private sealed class Swatches : Renderer
    {
        protected override void Draw(DrawList list)
        {
            var red = new Color(0.8f, 0f, 0f, 0.25f);
            foreach (bool additive in (bool[])[false, true])
            {
                list.Clip = new Rect(additive ? 10f : 0f, 0f, 10f, 5f);
                list.Quad(Atlas.White, new(0, 10), new(30, 10), new(30, 0), new(0, 0), red.Premultiplied(additive));
            }
        }
    }
}
