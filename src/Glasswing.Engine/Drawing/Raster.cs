namespace Glasswing.Engine;

/// <summary>A sprite's pixels at one size, on their way from a rasteriser thread into the atlas.</summary>
internal sealed class Raster(Sprite sprite, int width, int height)
{
    private byte[]? pixels;
    private byte[]? coverage;
    private Exception? failure;
    private Region silhouette;
    private bool requested;

    public Region Region { get; private set; }

    public bool IsReady => Region.Texture != null;

    public bool IsLarge => Atlas.IsLarge(width, height);

    public int LastUsed { get; set; }

    /// <summary>The same shape in white, for the hit flash.</summary>
    public Region Silhouette => silhouette.Texture != null ? silhouette : silhouette = Atlas.Add(width, height, Whitened(coverage!));

    public void Request(bool urgent)
    {
        if (!requested)
            Atlas.Request(this, urgent);
        requested = true;
    }

    /// <summary>The one step that runs off the main thread.</summary>
    public void Paint()
    {
        try
        {
            pixels = sprite.Rasterise(width, height);
            coverage = AlphaOf(pixels);
        }
        catch (Exception error)
        {
            failure = error;
        }
    }

    public bool TryPlace()
    {
        if (failure != null)
        {
            Log.ScriptError(failure);
            return false;
        }
        (Region, pixels) = (Atlas.Add(width, height, pixels!), null);
        LastUsed = Atlas.Picture;
        return true;
    }

    /// <summary>Gives up the textures of a large image; it is painted again if it is ever shown again.</summary>
    public void Forget()
    {
        Atlas.Retired.Enqueue(Region.Texture);
        if (silhouette.Texture != null)
            Atlas.Retired.Enqueue(silhouette.Texture);
        (Region, silhouette, coverage, requested) = (default, default, null, false);
    }

    /// <summary>All that a silhouette needs, in a quarter of the memory.</summary>
    private static byte[] AlphaOf(byte[] rgba)
    {
        byte[] alpha = new byte[rgba.Length / 4];
        for (int i = 0; i < alpha.Length; i++)
            alpha[i] = rgba[4 * i + 3];
        return alpha;
    }

    private static byte[] Whitened(byte[] alpha)
    {
        byte[] white = new byte[4 * alpha.Length];
        for (int i = 0; i < white.Length; i++)
            white[i] = alpha[i / 4];
        return white;
    }
}
