using SkiaSharp;

namespace Glasswing.Engine;

/// <summary>
/// An image for the atlas: rows of premultiplied RGBA, top first, inside a border that repeats the outermost pixels once more,
/// so that filtering never reaches a neighbour on a page. They are held outside the collector's heap, and given back as soon
/// as the host has copied them.
/// </summary>
public sealed class Pixels : IDisposable
{
    private readonly SKBitmap bordered;

    public Pixels(int width, int height)
    {
        (Width, Height) = (width, height);
        bordered = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    /// <summary>Without the border.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Where the top row of the border begins.</summary>
    public nint Address => bordered.GetPixels();

    /// <summary>Bytes from one row to the next, border and all.</summary>
    public int Stride => bordered.RowBytes;

    /// <summary>White, as strong as the alpha of each pixel, which is read row by row from the top.</summary>
    public static Pixels White(int width, int height, Stream alpha)
    {
        var white = new Pixels(width, height);
        Span<byte> alphaRow = stackalloc byte[width];
        for (int y = 0; y < height; y++)
        {
            alpha.ReadExactly(alphaRow);
            Span<byte> row = white.Row(y);
            for (int i = 0; i < row.Length; i++)
                row[i] = alphaRow[i / 4];
        }
        white.RepeatEdges();
        return white;
    }

    /// <summary>A row inside the border.</summary>
    public Span<byte> Row(int y) => bordered.GetPixelSpan().Slice((y + 1) * Stride + 4, 4 * Width);

    /// <summary>Paints inside the border, on a cleared canvas of the image's size, and then repeats the edges.</summary>
    public void Paint(Action<SKCanvas> paint)
    {
        using (var inside = new SKBitmap())
        {
            bordered.ExtractSubset(inside, new SKRectI(1, 1, Width + 1, Height + 1));
            using var canvas = new SKCanvas(inside);
            canvas.Clear();
            paint(canvas);
        }
        RepeatEdges();
    }

    public void Dispose() => bordered.Dispose();

    private void RepeatEdges()
    {
        Span<byte> all = bordered.GetPixelSpan();
        for (int y = 1; y <= Height; y++)
        {
            Span<byte> row = all.Slice(y * Stride, Stride);
            row[4..8].CopyTo(row[..4]);
            row[^8..^4].CopyTo(row[^4..]);
        }
        all.Slice(Stride, Stride).CopyTo(all[..Stride]);
        all.Slice(Height * Stride, Stride).CopyTo(all.Slice((Height + 1) * Stride, Stride));
    }
}
