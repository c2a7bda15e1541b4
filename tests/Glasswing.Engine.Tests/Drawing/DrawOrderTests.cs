/*
 * Checks that the 128-bit keys of RenderQueue, compared as plain numbers, give the order in which
 * renderers are drawn. The table lists places from back to front, with extremes of order and depth
 * and with serials on both sides of 2^40. Several early rows have high serials, so a serial that
 * outweighed depth or order would show.
 */
namespace Glasswing.Engine.Tests;

public sealed class DrawOrderTests
{
    /// <summary>Back to front: by layer, then by order, then the deepest first, then the first shown first.</summary>
    private static readonly (SortingLayer Layer, int Order, float Depth, long Serial)[] BackToFront =
    [
        (SortingLayer.Background, int.MinValue, 0f, 9),
        (SortingLayer.Background, -1, float.MaxValue, 8),
        (SortingLayer.Background, -1, 0.5f, 7),
        (SortingLayer.Background, -1, 0f, 1),
        (SortingLayer.Background, -1, -0f, 2),
        (SortingLayer.Background, -1, 0f, 3),
        (SortingLayer.Background, -1, -0.5f, 0),
        (SortingLayer.Background, -1, float.MinValue, 0),
        (SortingLayer.Background, 0, float.MinValue, 0),
        (SortingLayer.Background, int.MaxValue, 0f, 0),
        (SortingLayer.Debris, int.MinValue, 0f, 0),
        (SortingLayer.EnemyBullet, 3, 0f, (1L << 40) - 1),
        (SortingLayer.EnemyBullet, 3, 0f, 1L << 40),
        (SortingLayer.Screen, 100, 0f, 0),
    ];

    [Fact]
    public void Renderers_are_sorted_by_layer_order_depth_and_age()
    {
        // Zero and minus zero must give the same depth: the rows with serials 1, 2 and 3 differ
        // only in that sign, and their age has to decide.
        UInt128[] keys = [.. BackToFront.Select(at => RenderQueue.Place.KeyOf(at.Layer, at.Order, at.Depth, at.Serial))];
        UInt128[] shuffled = [.. keys.Reverse()];
        Array.Sort(shuffled);
        Assert.Equal(keys, shuffled);
    }
}
