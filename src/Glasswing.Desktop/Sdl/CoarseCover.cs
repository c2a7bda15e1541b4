namespace Glasswing.Desktop;

/// <summary>
/// Which tiles of the window a coarse picture has drawn in, so that it is stretched over those alone: an after-image or a glow
/// drawn coarse then costs the window's pixels where it is, not a whole screen of them.
/// </summary>
internal sealed class CoarseCover
{
    /// <summary>A tile's side in the coarse picture's pixels: finer tiles fit closer, but make more rectangles to stretch.</summary>
    internal const int Tile = 4;

    private bool[] inked = [];

    /// <summary>Each a run of inked tiles on a row, and where in the list its rectangle is: for this row and the one above.</summary>
    private readonly List<(int First, int End, int Found)> rowRuns = [], aboveRuns = [];
    private int columns;
    private int rows;
    private int coarseness;

    /// <summary>Forgets what was drawn, for a window of this many pixels, each coarse pixel standing for a square of them.</summary>
    public void Begin(int width, int height, int coarseness)
    {
        this.coarseness = coarseness;
        (columns, rows) = (Tiles(width), Tiles(height));
        if (inked.Length < columns * rows)
            inked = new bool[columns * rows];
        Array.Clear(inked, 0, columns * rows);
    }

    /// <summary>Marks the tiles that these triangles, given in the window's pixels, may put ink in.</summary>
    public void Add(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Rect clip)
    {
        // The triangles of one sprite come together, and their bounds are marked as one, as long as that covers no more than
        // marking each of them would.
        if (indices.Length < 3)
            return;
        (Vector2 least, Vector2 most) = Bounds(vertices, indices[..3]);
        for (int i = 3; i + 2 < indices.Length; i += 3)
        {
            (Vector2 from, Vector2 to) = Bounds(vertices, indices.Slice(i, 3));
            (Vector2 joinedLeast, Vector2 joinedMost) = (Vector2.Min(least, from), Vector2.Max(most, to));
            if (Area(joinedLeast, joinedMost) <= Area(least, most) + Area(from, to))
            {
                (least, most) = (joinedLeast, joinedMost);
                continue;
            }
            Mark(least, most, clip);
            (least, most) = (from, to);
        }
        Mark(least, most, clip);

        static float Area(Vector2 least, Vector2 most) => (most.X - least.X) * (most.Y - least.Y);

        static (Vector2 Least, Vector2 Most) Bounds(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> corners)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
            return (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        }
    }

    /// <summary>
    /// The inked tiles as rectangles in the window's pixels, cut to <paramref name="window"/>: each row's runs of them, a run
    /// grown down over the rows below that have the same one.
    /// </summary>
    public void Rectangles(Rect window, List<Rect> found)
    {
        found.Clear();
        rowRuns.Clear();
        aboveRuns.Clear();
        float side = Tile * coarseness;
        (List<(int First, int End, int Found)> runs, List<(int First, int End, int Found)> above) = (rowRuns, aboveRuns);
        for (int row = 0; row < rows; row++)
        {
            (runs, above) = (above, runs);
            runs.Clear();
            int next = 0;
            for (int column = 0; column < columns; column++)
            {
                if (!inked[row * columns + column])
                    continue;
                int first = column;
                while (column + 1 < columns && inked[row * columns + column + 1])
                    column++;
                int end = column + 1;
                // The rows' runs go from left to right, so the one above that matches, if any, is at or after the last looked at.
                while (next < above.Count && above[next].First < first)
                    next++;
                Vector2 bottomRight = Vector2.Min(new Vector2(end * side, (row + 1) * side), window.Max);
                if (next < above.Count && (above[next].First, above[next].End) == (first, end))
                {
                    int grown = above[next].Found;
                    found[grown] = Rect.Between(found[grown].Min, bottomRight);
                    runs.Add((first, end, grown));
                }
                else
                {
                    runs.Add((first, end, found.Count));
                    found.Add(Rect.Between(new Vector2(first * side, row * side), bottomRight));
                }
            }
        }
    }

    private void Mark(Vector2 least, Vector2 most, Rect clip)
    {
        (least, most) = (Vector2.Max(least, clip.Min), Vector2.Min(most, clip.Max));
        if (least.X >= most.X || least.Y >= most.Y)
            return;
        // Filtering spreads a coarse pixel's ink as far as its neighbours' middles, both when it is drawn into and when it is
        // stretched: a coarse pixel more each way is enough.
        (int left, int top) = ((int)MathF.Floor(least.X / coarseness) - 1, (int)MathF.Floor(least.Y / coarseness) - 1);
        (int right, int bottom) = ((int)MathF.Ceiling(most.X / coarseness) + 1, (int)MathF.Ceiling(most.Y / coarseness) + 1);
        (int fromColumn, int toColumn) = (Math.Max(left, 0) / Tile, Math.Min((right - 1) / Tile, columns - 1));
        (int fromRow, int toRow) = (Math.Max(top, 0) / Tile, Math.Min((bottom - 1) / Tile, rows - 1));
        // A clip may reach past the window, and what lies wholly beyond it marks nothing.
        if (fromColumn > toColumn)
            return;
        for (int row = fromRow; row <= toRow; row++)
            inked.AsSpan(row * columns + fromColumn, toColumn - fromColumn + 1).Fill(true);
    }

    private int Tiles(int pixels) => (pixels + Tile * coarseness - 1) / (Tile * coarseness);
}
