using SkiaSharp;

namespace Glasswing.Workbench;

/// <summary>Writes pictures to disk.</summary>
internal static class Png
{
    /// <summary>Makes the folder if need be, and prints the path.</summary>
    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(path);
    }
}
