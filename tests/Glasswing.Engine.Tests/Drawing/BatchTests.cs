/*
 * Checks how quads are gathered into batches by filtering and coarseness, and how a raster is
 * judged smooth. The batch tests add Quads renderers to the scene, capture a DrawList and compare
 * its batches in drawing order. Quads draws a fixed pattern of filtered and unfiltered quads that
 * falls into three batches.
 */
using SkiaSharp;

namespace Glasswing.Engine.Tests;

public sealed class BatchTests : EngineTest
{
    [Theory]
    [InlineData(0.0f, true)]
    [InlineData(0.9f, false)]
    public void Only_a_raster_without_edges_is_smooth(float hardStop, bool smooth)
    {
        using var pixels = new Pixels(64, 64);
        // The circle fades from hardStop of its radius outwards: over all 32 pixels for 0, but
        // over only about 3 for 0.9, which counts as an edge.
        pixels.Paint(canvas => canvas.DrawCircle(32, 32, 32, new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(32, 32), 32, [SKColors.White, SKColors.White, SKColors.Transparent], [0f, hardStop, 1f], SKShaderTileMode.Clamp),
        }));

        Assert.Equal(smooth, Raster.IsSmoothed(pixels));
    }

    /// <summary>A short run of unfiltered quads between filtered ones, then a long one.</summary>
    [Fact]
    public void A_short_unfiltered_run_is_filtered_with_its_neighbours_and_a_long_one_keeps_a_batch()
    {
        Scene.Add(new SceneObject("Quads").With<Quads>(quads => quads.SortingLayer = SortingLayer.Screen));

        var list = new DrawList();
        list.Capture();

        // A quad takes six indices. The lone unfiltered quad joins its two neighbours to make
        // three, the hundred stay apart, and the last quad is filtered again.
        Assert.Equal([(false, 3 * 6), (true, 100 * 6), (false, 6)], list.Batches.Select(batch => (batch.Unfiltered, batch.IndexCount)));
        Batch joined = list.Batches[0];
        // Looks up the first corner of each joined quad through its index, which counts from the
        // batch's first vertex, to show that joining kept their order and places.
        float[] lefts = [.. Enumerable.Range(0, 3).Select(quad =>
            list.Vertices[joined.FirstVertex + list.Indices[joined.FirstIndex + 6 * quad]].Position.X)];
        Assert.Equal([0f, 1f, 2f], lefts);
    }

    [Fact]
    public void Coarse_triangles_are_a_batch_of_their_own()
    {
        foreach (bool coarse in (bool[])[false, true, false])
            Scene.Add(new SceneObject("Quads").With<Quads>(quads => (quads.SortingLayer, quads.Coarse) = (SortingLayer.Screen, coarse)));

        var list = new DrawList();
        list.Capture();

        bool[] coarseByRenderer = [false, true, false];
        // Each renderer gives three batches. Where one renderer ends and the next begins both
        // quads are filtered, so only their coarseness keeps them apart.
        Assert.Equal(coarseByRenderer.SelectMany(coarse => Enumerable.Repeat(coarse, 3)), list.Batches.Select(batch => batch.Coarse));
    }

    /// <summary>Each quad is a pixel wide, and starts where the one before ends.</summary>
    private sealed class Quads : Renderer
    {
        protected override void Draw(DrawList list)
        {
            bool[] unfiltered = [false, true, false, .. Enumerable.Repeat(true, 100), false];
            for (int i = 0; i < unfiltered.Length; i++)
                list.Quad(Atlas.White, new(i, 1), new(i + 1, 1), new(i + 1, 0), new(i, 0), Color.White, unfiltered[i]);
        }
    }
}
