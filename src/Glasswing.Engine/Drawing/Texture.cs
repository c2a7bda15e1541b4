using System.Runtime.CompilerServices;

namespace Glasswing.Engine;

/// <summary>An image for the host to keep. The engine holds its pixels only until the host has fetched them.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;

    public int Height { get; private set; } = height;

    /// <summary>The host's name for its copy; zero until it has made one.</summary>
    public nint Handle { get; set; }

    /// <summary>Gives up the rows past <paramref name="rows"/>, which only a texture that the host has not yet made can do.</summary>
    internal void Shorten(int rows)
    {
        if (Handle != 0)
            throw new InvalidOperationException("The host has already made this texture");
        Height = rows;
    }
}

/// <summary>Pixels for the host to copy into a texture, border and all, and then to dispose of.</summary>
public readonly record struct TextureUpload(Texture Texture, int X, int Y, Pixels Pixels)
{
    public int Width => Pixels.Width + 2;

    public int Height => Pixels.Height + 2;
}

/// <summary>A part of a texture, by the texture coordinates of its top left and bottom right corners.</summary>
public readonly record struct Region(Texture Texture, Vector2 TopLeft, Vector2 BottomRight)
{
    /// <summary>The texture coordinates of a point given as shares of the width and height, from the top left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 At(float across, float down) => TopLeft + (BottomRight - TopLeft) * new Vector2(across, down);

    /// <summary>A smaller region, given likewise as shares of this one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Region Part(Rect shares) => new(Texture, At(shares.X, shares.Y), At(shares.Max.X, shares.Max.Y));
}
