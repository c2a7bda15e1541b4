namespace Glasswing.Desktop;

/// <summary>Turns the scene into draw calls on a window. It holds the atlas's textures, so a process has only one.</summary>
internal sealed unsafe class SdlRenderer
{
    private readonly DrawList list = new();

    public SdlRenderer(SDL_Window* window)
    {
        Handle = SDL_CreateRenderer(window, (byte*)null);
        if (Handle == null)
            throw HostException.FromSdl("start the renderer");
        SDL_SetRenderTextureAddressMode(
            Handle, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);

        // Plain colour is drawn with no texture, and so in the renderer's own blend mode.
        SDL_SetRenderDrawBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Renderer* Handle { get; }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls => list.Batches.Count;

    public void DrawScene()
    {
        list.Capture();
        FetchTextures();
        SDL_SetRenderDrawColorFloat(Handle, list.Background.R, list.Background.G, list.Background.B, 1f);
        SDL_RenderClear(Handle);

        // The engine's vertex is laid out as SDL's is.
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
        {
            for (int i = 0; i < list.Batches.Count; i++)
                Draw(list.Batches[i], (SDL_Vertex*)vertices, indices);
        }
        SDL_SetRenderClipRect(Handle, null);
    }

    private void Draw(Batch batch, SDL_Vertex* vertices, int* indices)
    {
        SDL_Rect clip = WholePixels(batch.Clip ?? new Rect(0f, 0f, Screen.Width, Screen.Height));
        if (clip.w <= 0 || clip.h <= 0)
            return;
        SDL_SetRenderClipRect(Handle, &clip);
        var texture = batch.Texture == Atlas.White.Texture ? null : (SDL_Texture*)batch.Texture.Handle;
        SDL_RenderGeometry(Handle, texture, vertices + batch.FirstVertex, batch.VertexCount, indices + batch.FirstIndex, batch.IndexCount);
    }

    private static SDL_Rect WholePixels(Rect rect)
    {
        Vector2 min = Vector2.Round(rect.Min);
        Vector2 size = Vector2.Round(rect.Max) - min;
        return new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)size.X, h = (int)size.Y };
    }

    private void FetchTextures()
    {
        while (Atlas.Uploads.TryDequeue(out TextureUpload upload))
        {
            if (upload.Texture.Handle == 0)
                upload.Texture.Handle = (nint)CreateTexture(upload.Texture);
            var area = new SDL_Rect { x = upload.X, y = upload.Y, w = upload.Width, h = upload.Height };
            SDL_UpdateTexture((SDL_Texture*)upload.Texture.Handle, &area, upload.Pixels.Address, upload.Pixels.Stride);
            upload.Pixels.Dispose();
        }
        while (Atlas.Retired.TryDequeue(out Texture? retired))
        {
            SDL_DestroyTexture((SDL_Texture*)retired.Handle);
            retired.Handle = 0;
        }
    }

    private SDL_Texture* CreateTexture(Texture texture)
    {
        SDL_Texture* created =
            SDL_CreateTexture(Handle, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
        if (created == null)
            throw HostException.FromSdl($"make a {texture.Width}x{texture.Height} texture");
        SDL_SetTextureBlendMode(created, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return created;
    }
}
