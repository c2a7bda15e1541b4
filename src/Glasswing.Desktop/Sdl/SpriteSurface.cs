namespace Glasswing.Desktop;

/// <summary>One of the game's drawings as a square picture for the desktop to show, which wants its alpha straight.</summary>
internal sealed unsafe class SpriteSurface : IDisposable
{
    public SpriteSurface(string sprite, int side)
    {
        byte[] pixels = Sprites.Get(sprite).Rasterise(side, side);
        for (int i = 0; i < pixels.Length; i++)
        {
            if ((i | 3) != i && pixels[i | 3] is > 0 and var alpha)
                pixels[i] = (byte)Math.Min(pixels[i] * 255 / alpha, 255);
        }
        Handle = SDL_CreateSurface(side, side, SDL_PIXELFORMAT_RGBA32);
        pixels.CopyTo(new Span<byte>((void*)Handle->pixels, Handle->pitch * side));
    }

    public SDL_Surface* Handle { get; }

    public void Dispose() => SDL_DestroySurface(Handle);
}
