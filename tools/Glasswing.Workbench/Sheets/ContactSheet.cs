/*
 * Turns posed items into one bitmap in two passes. Draw first photographs each item through
 * SheetCell and gives it a box, because the sheet's size is known only once the boxes are placed;
 * then it makes the bitmap, and DrawCell fills the boxes. A box holds the large picture on the
 * left, the playing-size one on the right and the label below. The caller owns the returned
 * bitmap.
 */
using SkiaSharp;

namespace Glasswing.Workbench;

/// <summary>Lays photographed items out in rows, each over its label.</summary>
internal static class ContactSheet
{
    private const int Width = 1440;
    private const int Gap = 6;
    private const int LabelHeight = 20;
    private const float LabelSize = 13f;

    /// <summary>Cells grow in steps of this, so that items of about one size line up in columns.</summary>
    private const int WidthStep = 32;

    public static SKBitmap Draw(SheetItem[] items)
    {
        int side = items.Length switch { <= 4 => 400, <= 12 => 256, <= 30 => 176, _ => 128 };
        var placed = new List<(SheetCell Cell, SKRectI Box)>();
        (int left, int top, int bottom) = (Gap, Gap, Gap);
        foreach (SheetCell cell in items.Select(item => SheetCell.Photograph(item, side)))
        {
            // The division rounds down and one step is added, so the small picture fits with room
            // to spare: 40 pixels wide takes 64, and 64 takes 96.
            int width = side + (cell.Small.Width / WidthStep + 1) * WidthStep;
            // A new row starts below the lowest box so far, not just below the last one.
            if (left + width + Gap > Width)
                (left, top) = (Gap, bottom);
            var box = SKRectI.Create(left, top, width, Math.Max(side, cell.Small.Height) + LabelHeight);
            placed.Add((cell, box));
            (left, bottom) = (box.Right + Gap, Math.Max(bottom, box.Bottom + Gap));
        }

        // Max throws on an empty list, so there must be at least one item.
        var sheet = new SKBitmap(placed.Max(each => each.Box.Right) + Gap, bottom);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(22, 26, 64));
        foreach ((SheetCell cell, SKRectI box) in placed)
            DrawCell(canvas, cell, box);
        return sheet;
    }

    private static void DrawCell(SKCanvas canvas, SheetCell cell, SKRectI box)
    {
        using var paint = new SKPaint { Color = (SKColor)new SKColorF(Stage.DeepBlue.R, Stage.DeepBlue.G, Stage.DeepBlue.B) };
        canvas.DrawRect(box, paint);
        DrawCentred(canvas, cell.Large, box with { Right = box.Left + cell.Large.Width });
        DrawCentred(canvas, cell.Small, box with { Left = box.Left + cell.Large.Width });

        using var font = new SKFont(SKTypeface.Default, LabelSize);
        // Narrows a label too long for its box, but never widens a short one.
        font.ScaleX = MathF.Min(1f, (box.Width - Gap) / font.MeasureText(cell.Label));
        paint.Color = new SKColor(170, 178, 230);
        canvas.DrawText(cell.Label, box.MidX, box.Bottom - Gap, SKTextAlign.Center, font, paint);
    }

    private static void DrawCentred(SKCanvas canvas, SKBitmap picture, SKRectI box)
    {
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, box.MidX - picture.Width / 2, box.MidY - (LabelHeight + picture.Height) / 2, SKSamplingOptions.Default);
    }
}
