/*
 * Draws the current scene into a texture instead of a window and copies the result into a bitmap.
 * The first use of Renderer starts SDL, and that renderer is kept for every later picture.
 * Photograph sets the target, draws, reads back through ReadPixels, and then restores the target.
 */
using SkiaSharp;

namespace Glasswing.Desktop;

/// <summary>Takes pictures of the scene through the real renderer, with no display.</summary>
public static unsafe class Offscreen
{
    private static SdlRenderer Renderer => field ??= Open();

    /// <inheritdoc cref="SdlRenderer.Pixels"/>
    internal static PixelCount? Pixels { get => Renderer.Pixels; set => Renderer.Pixels = value; }

    /// <summary>The scene as it stands, at the size of <see cref="Screen"/>, with every sprite in it fully rasterised.</summary>
    public static SKBitmap Photograph()
    {
        SDL_Texture* target = SDL_CreateTexture(
            Renderer.Handle, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, Screen.Width, Screen.Height);
        // Set before drawing, because Submit draws to whichever target it finds and returns to it
        // after the coarse pictures.
        if (target == null || !SDL_SetRenderTarget(Renderer.Handle, target))
            throw HostException.FromSdl($"draw a {Screen.Width}x{Screen.Height} picture");
        // Each pass uploads what the atlas has queued and clears the target, so repeats do not
        // pile up.
        do
            Renderer.DrawScene();
        while (Atlas.WaitForPending());

        // Read while the texture is still the target, or the pixels would come from the window.
        SKBitmap picture = ReadPixels();
        SDL_SetRenderTarget(Renderer.Handle, null);
        SDL_DestroyTexture(target);
        return picture;
    }

    private static SKBitmap ReadPixels()
    {
        SDL_Surface* surface = SDL_RenderReadPixels(Renderer.Handle, null);
        if (surface == null)
            throw HostException.FromSdl("read the picture back");
        // The surface has its own format and row length, so the pixels are converted, not copied
        // straight.
        var picture = new SKBitmap(surface->w, surface->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(
            surface->w, surface->h, surface->format, surface->pixels, surface->pitch,
            SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_DestroySurface(surface);
        return picture;
    }

    private static SdlRenderer Open()
    {
        // Must precede SDL_Init, and the override priority beats SDL_VIDEO_DRIVER.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw HostException.FromSdl("start offscreen video");
        // One pixel is enough, since pictures take their size from the target texture.
        return new SdlRenderer(SDL_CreateWindow("Glasswing", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN));
    }
}
