namespace Glasswing.Engine;

/// <summary>A sprite's pixels at one size, on their way from a rasteriser thread into the atlas.</summary>
internal sealed class Raster(Sprite sprite, int width, int height)
{
    private byte[]? pixels;
    private Exception? failure;
    private Region silhouette;
    private bool requested;

    public Region Region { get; private set; }

    public bool IsReady => Region.Texture != null;

    public bool IsLarge => Atlas.IsLarge(width, height);

    public int LastUsed { get; set; }

    /// <summary>The same shape in white, for the hit flash.</summary>
    public Region Silhouette => silhouette.Texture != null ? silhouette : silhouette = Atlas.Add(width, height, Whitened(pixels!));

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
        Region = Atlas.Add(width, height, pixels!);
        LastUsed = Atlas.Picture;
        return true;
    }

    /// <summary>Gives up the textures of a large image; it is painted again if it is ever shown again.</summary>
    public void Forget()
    {
        Atlas.Retired.Enqueue(Region.Texture);
        if (silhouette.Texture != null)
            Atlas.Retired.Enqueue(silhouette.Texture);
        (Region, silhouette, pixels, requested) = (default, default, null, false);
    }

    private static byte[] Whitened(byte[] source)
    {
        byte[] white = new byte[source.Length];
        for (int i = 0; i < white.Length; i++)
            white[i] = source[i | 3];
        return white;
    }
}
