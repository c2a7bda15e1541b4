/*
 * Builds the crosshairs cursor once, then swaps it with the system's default whenever the state
 * passed to Show changes.
 */
namespace Glasswing.Desktop;

/// <summary>Turns the desktop's pointer into crosshairs during a fight.</summary>
internal sealed unsafe class AimCursor
{
    private const int Side = 32;

    private readonly SDL_Cursor* crosshairs;
    private bool shown;

    public AimCursor()
    {
        using var picture = new SpriteSurface("AimPointer", Side);
        using var fine = new SpriteSurface("AimPointer", 2 * Side);
        // SDL can pick the 64-pixel picture on a high-density display, where the 32-pixel one
        // would be scaled up.
        SDL_AddSurfaceAlternateImage(picture.Handle, fine.Handle);
        crosshairs = SDL_CreateColorCursor(picture.Handle, Side / 2, Side / 2);
    }

    public void Show(bool aiming)
    {
        if (aiming != shown)
            SDL_SetCursor(aiming ? crosshairs : SDL_GetDefaultCursor());
        shown = aiming;
    }
}
