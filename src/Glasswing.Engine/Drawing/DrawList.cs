using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>A picture of the scene as batches of textured triangles, which is all that a host needs to show it.</summary>
public sealed class DrawList
{
    /// <summary>The last of a fade cannot be seen, and after-images are many.</summary>
    internal const float FaintestSprite = 0.02f;

    /// <summary>
    /// In square pixels. A sprite that covers more than this on screen leaves out the blank cells of its grid, as a haze or a
    /// vignette has many; a smaller one would cost more in triangles than it saves.
    /// </summary>
    private const float DrawnInCellsFrom = 128 * 128;

    /// <summary>
    /// How many renderers ahead of its turn each is warmed: long enough for memory to answer, short enough that the renderer
    /// itself, asked for further ahead, has come.
    /// </summary>
    private const int WarmAhead = 4;

    /// <summary>An unfiltered batch saves its filtering at the cost of a draw call, which a shorter one does not repay.</summary>
    private const int LeastUnfilteredTriangles = 64;

    // Plain arrays rather than lists: thousands of quads a picture each add to both, and a list checks and counts every add.
    private Vertex[] vertices = new Vertex[256];
    private int[] indices = new int[384];
    private int vertexCount;
    private int indexCount;
    private readonly List<Batch> batches = [];
    private readonly RenderQueue queue = new();
    private Matrix3x2 view;

    /// <summary>What the view does to a direction: it scales the world up and turns it upside down.</summary>
    private Vector2 flip;
    private bool coarse;
    private Rect? clip;

    /// <summary>
    /// Whether the last batch has the clip and coarseness that are set now, so that a quad need only compare its texture and
    /// filtering with it. A renderer's quads mostly go to the batch of the one before.
    /// </summary>
    private bool lastBatchChecked;

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public IReadOnlyList<Batch> Batches => batches;

    public Color Background { get; private set; }

    /// <summary>The part of the world that is on screen.</summary>
    public Rect Visible { get; private set; }

    /// <summary>Screen pixels to a world unit.</summary>
    public float Zoom { get; private set; }

    /// <summary>
    /// Told of each renderer as its turn comes, with the number of vertices drawn before it: for a count of what fills the window,
    /// kind by kind.
    /// </summary>
    public Action<Renderer, int>? Drawing { get; set; }

    /// <summary>Confines what is drawn next, in pixels from the top left of the window.</summary>
    public Rect? Clip
    {
        get => clip;
        set => (clip, lastBatchChecked) = (value, false);
    }

    /// <summary>Takes world points to pixels from the top left of the window.</summary>
    internal Matrix3x2 View => view;

    /// <summary>Draws the scene as it stands, in place of the last picture.</summary>
    public void Capture()
    {
        Atlas.BeginPicture();
        Draw();
    }

    /// <summary>
    /// Draws the scene where nobody sees it, as part of building it: so its glyphs are drawn, its drawings are being painted and
    /// its code is compiled before the first picture, which would otherwise wait for them in the first frame of play.
    /// </summary>
    public static void Rehearse() => new DrawList().Draw();

    private void Draw()
    {
        (vertexCount, indexCount) = (0, 0);
        batches.Clear();
        lastBatchChecked = false;
        Background = Camera.Main?.Background ?? Color.Black;

        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        LookAt(Camera.Main?.View ?? screen);
        ReadOnlySpan<Renderer> sorted = queue.Sorted(Visible);
        for (int i = 0; i < sorted.Length; i++)
        {
            Prefetch.Components(sorted, i);
            if (i + WarmAhead < sorted.Length)
                sorted[i + WarmAhead].Warm();
            Renderer renderer = sorted[i];
            queue.Ranked(renderer, i);
            if (renderer.SortingLayer == SortingLayer.Screen && Visible != screen)
                LookAt(screen);
            // Set only when changed, so that the batch of the renderer before need not be checked again.
            if (clip != null || coarse != renderer.Coarse)
                (Clip, coarse) = (null, renderer.Coarse);
            Drawing?.Invoke(renderer, vertexCount);
            renderer.DrawGuarded(this);
        }
        queue.Forget();
        FilterShortRuns();
    }

    /// <summary>A short run of unfiltered triangles is filtered after all, and joins its neighbours where it can.</summary>
    private void FilterShortRuns()
    {
        Span<Batch> all = CollectionsMarshal.AsSpan(batches);
        int kept = 0;
        foreach (Batch batch in all)
        {
            Batch next = batch with { Unfiltered = batch.Unfiltered && batch.IndexCount >= 3 * LeastUnfilteredTriangles };
            ref Batch last = ref all[Math.Max(kept - 1, 0)];
            if (kept > 0 && (last.Texture, last.Clip, last.Unfiltered, last.Coarse) == (next.Texture, next.Clip, next.Unfiltered, next.Coarse))
            {
                // Its indices count from the first vertex of the batch that it joins.
                Renumber(indices.AsSpan(next.FirstIndex, next.IndexCount), last.VertexCount);
                last.VertexCount += next.VertexCount;
                last.IndexCount += next.IndexCount;
            }
            else
            {
                all[kept++] = next;
            }
        }
        CollectionsMarshal.SetCount(batches, kept);
    }

    /// <summary>Adds <paramref name="shift"/> to every index, many at a time: a joined batch may have thousands.</summary>
    private static void Renumber(Span<int> corners, int shift)
    {
        int i = 0;
        for (; i <= corners.Length - Vector<int>.Count; i += Vector<int>.Count)
            (new Vector<int>(corners[i..]) + new Vector<int>(shift)).CopyTo(corners[i..]);
        for (; i < corners.Length; i++)
            corners[i] += shift;
    }

    /// <summary>A world point in pixels from the top left of the window.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 ToPixels(Vector2 world) => Vector2.Transform(world, view);

    /// <summary>Draws a sprite. <paramref name="placement"/> takes its pixels, from its middle with y up, to the world.</summary>
    /// <param name="flash">How far the sprite is filled with white, from 0 to 1.</param>
    public void Sprite(Sprite sprite, in Matrix3x2 placement, Color color, bool additive = false, float flash = 0f)
    {
        if (color.A < FaintestSprite)
            return;
        Vector2 right = placement.X * (sprite.Size.X / 2);
        Vector2 up = placement.Y * (sprite.Size.Y / 2);
        Vector2 centre = placement.Translation;
        if (!Visible.Overlaps(centre, Vector2.Abs(right) + Vector2.Abs(up)))
            return;
        // A coarse picture has a sixteenth of the pixels, and a raster as fine as the window's would only be sampled apart.
        float density = MathF.Sqrt(MathF.Max(placement.X.LengthSquared(), placement.Y.LengthSquared())) * Zoom
            / (coarse ? Renderer.Coarseness : 1);
        if (sprite.BestRaster(density) is not { } raster)
            return;

        Color? flashed = flash > 0f ? Color.White.WithAlpha(flash * color.A).Premultiplied(additive) : null;
        // Filtering costs much of each pixel without a graphics card, and a smooth raster that is not stretched shows no need of it.
        bool unfiltered = raster.IsSmooth && density * sprite.Size.X <= raster.Width * Engine.Sprite.ToleratedStretch;
        Color tint = color.Premultiplied(additive);
        // The view only scales and moves, so the sprite is taken to pixels once and its parts are laid out there.
        var placed = new PlacedRaster(raster, ToPixels(centre), right * flip, up * flip, tint, flashed, unfiltered);

        // What cannot be seen is left out, blank margins and the fringe that a faint tint hides: without a graphics card they
        // cost as much as any other pixels.
        // The flash is white, and so as strong in each colour as its alpha is, or would be without adding its light.
        float strength = MathF.Max(MathF.Max(MathF.Max(tint.R, tint.G), MathF.Max(tint.B, tint.A)), flash * color.A);
        ref readonly InkOutline outline = ref raster.InkAt(strength);
        Rect ink = outline.Bounds;
        Vector2 drawn = (Vector2.Abs(placed.Right * ink.Width) + Vector2.Abs(placed.Up * ink.Height)) * 2;
        float covered = MathF.Abs(placed.Right.X * placed.Up.Y - placed.Right.Y * placed.Up.X) * 4 * ink.Width * ink.Height;
        // The cells leave out the faintest alpha, which a tint brighter than the drawing would make seen.
        bool large = drawn.X * drawn.Y >= DrawnInCellsFrom && strength <= 1f;
        if (large && raster.InkRows.Length > 0 && right.Y == 0f && up.X == 0f)
            DrawInkedRuns(placed, outline);
        else if (large && raster.InkCells != ulong.MaxValue)
            DrawInkedCells(placed, outline);
        else if (outline.SavesOn(covered))
            DrawOutline(placed, outline);
        else
            Draw(placed, ink.Min, ink.Max);
    }

    /// <summary>Draws a region between four world points, in a premultiplied colour.</summary>
    public void Quad(
        in Region region, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color color, bool unfiltered = false) =>
        PixelQuad(region, ToPixels(topLeft), ToPixels(topRight), ToPixels(bottomRight), ToPixels(bottomLeft), color, unfiltered);

    /// <summary>Draws a region between four points given in pixels from the top left of the window.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void PixelQuad(
        in Region region, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color color, bool unfiltered)
    {
        ref Vertex corners = ref NewQuad(region.Texture, unfiltered);
        corners = new Vertex(topLeft, color, region.TopLeft);
        Unsafe.Add(ref corners, 1) = new Vertex(topRight, color, new Vector2(region.BottomRight.X, region.TopLeft.Y));
        Unsafe.Add(ref corners, 2) = new Vertex(bottomRight, color, region.BottomRight);
        Unsafe.Add(ref corners, 3) = new Vertex(bottomLeft, color, new Vector2(region.TopLeft.X, region.BottomRight.Y));
    }

    /// <summary>
    /// Draws the inked cells within the ink's bounds, each alone: cells merged into longer runs would meet the rows above and
    /// below partway along an edge, and a rotated sprite would show pinholes there.
    /// </summary>
    private void DrawInkedCells(in PlacedRaster placed, in InkOutline outline)
    {
        const int Grid = Raster.InkGrid;
        (Vector2 least, Vector2 most) = (outline.Bounds.Min, outline.Bounds.Max);
        for (int cell = 0; cell < Grid * Grid; cell++)
        {
            if ((placed.Raster.InkCells >> cell & 1) == 0)
                continue;
            var corner = new Vector2(cell % Grid, cell / Grid);
            (Vector2 from, Vector2 to) = (Vector2.Max(corner / Grid, least), Vector2.Min((corner + Vector2.One) / Grid, most));
            if (!outline.CutsOff(from, to))
                Draw(placed, from, to);
        }
    }

    /// <summary>Draws each run of inked cells in a row of the finer grid as one, for a sprite that lies square on the screen.</summary>
    private void DrawInkedRuns(in PlacedRaster placed, in InkOutline outline)
    {
        const int Grid = Raster.FineGrid;
        (Vector2 least, Vector2 most) = (outline.Bounds.Min, outline.Bounds.Max);
        for (int row = 0; row < Grid; row++)
        {
            for (uint inked = placed.Raster.InkRows[row]; inked != 0;)
            {
                int first = BitOperations.TrailingZeroCount(inked);
                int end = first + BitOperations.TrailingZeroCount(~(inked >> first));
                inked &= end < 32 ? ~0u << end : 0u;
                (Vector2 from, Vector2 to) = (
                    Vector2.Max(new Vector2(first, row) / Grid, least), Vector2.Min(new Vector2(end, row + 1) / Grid, most));
                if (!outline.CutsOff(from, to))
                    Draw(placed, from, to);
            }
        }
    }

    private void DrawOutline(in PlacedRaster placed, in InkOutline outline)
    {
        outline.Draw(this, placed.Raster.Region, placed.Centre, placed.Right, placed.Up, placed.Color, placed.Unfiltered);
        if (placed.Flash is { } flash)
            outline.Draw(this, placed.Raster.Silhouette, placed.Centre, placed.Right, placed.Up, flash, placed.Unfiltered);
    }

    /// <summary>Draws a part of a sprite, between two corners given as shares of its raster from the top left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Draw(in PlacedRaster placed, Vector2 least, Vector2 most)
    {
        if (least.X >= most.X || least.Y >= most.Y)
            return;
        // Parts that share an edge meet without a seam, since each corner is worked out the same way from the same shares.
        Vector2 left = placed.Right * (2 * least.X - 1), right = placed.Right * (2 * most.X - 1);
        Vector2 top = placed.Up * (2 * least.Y - 1), bottom = placed.Up * (2 * most.Y - 1);
        Vector2 a = placed.Centre + left - top, b = placed.Centre + right - top;
        Vector2 c = placed.Centre + right - bottom, d = placed.Centre + left - bottom;
        Rect part = Rect.Between(least, most);
        PixelQuad(placed.Raster.Region.Part(part), a, b, c, d, placed.Color, placed.Unfiltered);
        if (placed.Flash is { } flash)
            PixelQuad(placed.Raster.Silhouette.Part(part), a, b, c, d, flash, placed.Unfiltered);
    }

    /// <summary>Adds triangles over new vertices, which the caller must fill in.</summary>
    public Span<Vertex> Triangles(Texture texture, int vertexCount, ReadOnlySpan<int> corners, bool unfiltered = false)
    {
        ref Batch batch = ref BatchFor(texture, unfiltered);
        Grow(ref indices, indexCount + corners.Length);
        Span<int> added = indices.AsSpan(indexCount, corners.Length);
        for (int i = 0; i < corners.Length; i++)
            added[i] = batch.VertexCount + corners[i];
        batch.VertexCount += vertexCount;
        batch.IndexCount += corners.Length;
        indexCount += corners.Length;

        Grow(ref vertices, this.vertexCount + vertexCount);
        Span<Vertex> fresh = vertices.AsSpan(this.vertexCount, vertexCount);
        this.vertexCount += vertexCount;
        return fresh;
    }

    /// <summary>Adds the two triangles of a quad, and returns the first of its four vertices, which the caller must fill in.</summary>
    private ref Vertex NewQuad(Texture texture, bool unfiltered)
    {
        ref Batch batch = ref BatchFor(texture, unfiltered);
        Grow(ref indices, indexCount + 6);
        Grow(ref vertices, vertexCount + 4);
        // Two triangles, top left to top right to bottom right, and top left to bottom right to bottom left.
        int start = batch.VertexCount;
        ref int corner = ref indices[indexCount];
        (corner, Unsafe.Add(ref corner, 1), Unsafe.Add(ref corner, 2)) = (start, start + 1, start + 2);
        (Unsafe.Add(ref corner, 3), Unsafe.Add(ref corner, 4), Unsafe.Add(ref corner, 5)) = (start, start + 2, start + 3);
        batch.VertexCount += 4;
        batch.IndexCount += 6;
        indexCount += 6;
        ref Vertex first = ref vertices[vertexCount];
        vertexCount += 4;
        return ref first;
    }

    /// <summary>The last batch, or a new one if the last does not share this texture, clip and filtering.</summary>
    private ref Batch BatchFor(Texture texture, bool unfiltered)
    {
        Span<Batch> all = CollectionsMarshal.AsSpan(batches);
        if (!all.IsEmpty)
        {
            ref Batch last = ref all[^1];
            if (last.Texture == texture && last.Unfiltered == unfiltered
                && (lastBatchChecked || (lastBatchChecked = last.Coarse == coarse && last.Clip == clip)))
                return ref last;
        }
        batches.Add(new Batch(texture, clip, unfiltered, coarse, vertexCount, 0, indexCount, 0));
        lastBatchChecked = true;
        return ref CollectionsMarshal.AsSpan(batches)[^1];
    }

    private static void Grow<T>(ref T[] array, int needed)
    {
        if (needed > array.Length)
            Array.Resize(ref array, Math.Max(needed, 2 * array.Length));
    }

    /// <summary>A sprite placed on screen, <paramref name="Right"/> and <paramref name="Up"/> being half its sides, all in pixels.</summary>
    private readonly record struct PlacedRaster(
        Raster Raster, Vector2 Centre, Vector2 Right, Vector2 Up, Color Color, Color? Flash, bool Unfiltered);

    private void LookAt(Rect visible)
    {
        Visible = visible;
        Zoom = Screen.Height / visible.Height;
        flip = new Vector2(Zoom, -Zoom);
        view = Matrix3x2.CreateTranslation(-visible.X, -visible.Max.Y) * Matrix3x2.CreateScale(flip);
    }
}
