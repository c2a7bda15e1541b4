using System.Runtime.InteropServices;

namespace Glasswing.Desktop;

/// <summary>Turns the scene into draw calls on a window. It holds the atlas's textures, so a process has only one.</summary>
internal sealed unsafe class SdlRenderer
{
    /// <summary>
    /// Without a graphics card the pixels are filled by other threads once the triangles are handed over, so they are handed over
    /// in pieces of this many: the first are being filled while the rest are still being laid out.
    /// </summary>
    private const int TrianglesAtOnce = 3000;

    private readonly DrawList list = new();

    /// <summary>Sends what the renderer has queued on to OpenGL's own threads, where it has any; otherwise nothing.</summary>
    private readonly delegate* unmanaged<void> startDrawing;

    /// <summary>One for each run of coarse batches in a picture, kept from picture to picture, and where each is stretched.</summary>
    private readonly List<nint> coarsePictures = [];
    private readonly List<List<Rect>> coarseParts = [];
    private readonly CoarseCover coarseCover = new();

    /// <summary>What the picture on screen was made of, to tell when the next one is the same.</summary>
    private readonly List<byte> shownVertices = [];
    private readonly List<int> shownIndices = [];
    private readonly List<Batch> shownBatches = [];
    private (Color Background, Vector2 Size) shownFrame;

    public SdlRenderer(SDL_Window* window)
    {
        Handle = SDL_CreateRenderer(window, (byte*)null);
        if (Handle == null)
            throw HostException.FromSdl("start the renderer");
        if (SDL_GetRendererName(Handle) is "opengl" or "opengles2")
            startDrawing = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        SDL_SetRenderTextureAddressMode(
            Handle, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);

        // Plain colour is drawn with no texture, and so in the renderer's own blend mode.
        SDL_SetRenderDrawBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Renderer* Handle { get; }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls => list.Batches.Count;

    /// <summary>Counts the pixels that each picture fills, when set. Only the benchmark wants them.</summary>
    public PixelCount? Pixels { get; set; }

    public void DrawScene()
    {
        Capture();
        Submit();
    }

    /// <summary>Takes the picture, without drawing anything yet.</summary>
    public void Capture()
    {
        Pixels?.Capturing();
        list.Drawing = Pixels == null ? null : Pixels.Drawing;
        list.Capture();
    }

    /// <summary>Whether the picture last captured is the one drawn last, so that drawing it again would change nothing.</summary>
    public bool IsUnchanged()
    {
        ReadOnlySpan<byte> vertices = MemoryMarshal.AsBytes(list.Vertices);
        bool same = Atlas.Uploads.Count == 0 && Atlas.Retired.Count == 0 && (list.Background, Screen.Size) == shownFrame
            && vertices.SequenceEqual(CollectionsMarshal.AsSpan(shownVertices))
            && list.Indices.SequenceEqual(CollectionsMarshal.AsSpan(shownIndices)) && list.Batches.SequenceEqual(shownBatches);
        if (!same)
        {
            // Kept in the same lists from picture to picture, since a fight changes every one of them.
            Keep(shownVertices, vertices);
            Keep(shownIndices, list.Indices);
            shownBatches.Clear();
            shownBatches.AddRange(list.Batches);
            shownFrame = (list.Background, Screen.Size);
        }
        return same;
    }

    /// <summary>The desktop has lost what was on the window, which must then be drawn again even if nothing has changed.</summary>
    public void Forget() => shownFrame = default;

    private static void Keep<T>(List<T> kept, ReadOnlySpan<T> now)
    {
        kept.Clear();
        kept.AddRange(now);
    }

    /// <summary>Draws the picture last captured. It may still be being drawn on return.</summary>
    public void Submit()
    {
        FetchTextures();
        SDL_Texture* window = SDL_GetRenderTarget(Handle);
        int sinceStart = 0;
        Pixels?.Clear();

        // The engine's vertex is laid out as SDL's is.
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
        {
            // The coarse pictures are drawn first, each into one of its own: turning from the window to another picture and back
            // in between would make what is drawn after wait until all that is drawn before has been filled.
            DrawCoarse((SDL_Vertex*)vertices, indices, ref sinceStart);
            SDL_SetRenderTarget(Handle, window);
            SDL_SetRenderScale(Handle, 1f, 1f);
            SDL_SetRenderDrawColorFloat(Handle, list.Background.R, list.Background.G, list.Background.B, 1f);
            SDL_RenderClear(Handle);
            int run = 0;
            for (int i = 0; i < list.Batches.Count; i++)
            {
                if (!list.Batches[i].Coarse)
                    Draw(list.Batches[i], (SDL_Vertex*)vertices, indices, ref sinceStart);
                else if (i == 0 || !list.Batches[i - 1].Coarse)
                    Stretch(run++);
            }
        }
        SDL_SetRenderClipRect(Handle, null);
        StartDrawing();
    }

    /// <summary>Draws each run of coarse batches into a coarse picture of its own, and finds where each is to be stretched.</summary>
    private void DrawCoarse(SDL_Vertex* vertices, int* indices, ref int sinceStart)
    {
        int run = -1;
        for (int i = 0; i < list.Batches.Count; i++)
        {
            if (!list.Batches[i].Coarse)
                continue;
            if (i == 0 || !list.Batches[i - 1].Coarse)
                BeginCoarse(++run);
            Draw(list.Batches[i], vertices, indices, ref sinceStart);
            if (i + 1 == list.Batches.Count || !list.Batches[i + 1].Coarse)
                coarseCover.Rectangles(new Rect(0f, 0f, Screen.Width, Screen.Height), coarseParts[run]);
        }
    }

    /// <summary>Turns to a clear coarse picture for a run, made anew if the window has changed its size.</summary>
    private void BeginCoarse(int run)
    {
        (int width, int height) = (CoarseSide(Screen.Width), CoarseSide(Screen.Height));
        if (run == coarsePictures.Count)
        {
            coarsePictures.Add(0);
            coarseParts.Add([]);
        }
        var picture = (SDL_Texture*)coarsePictures[run];
        float madeWidth, madeHeight;
        if (picture == null || !SDL_GetTextureSize(picture, &madeWidth, &madeHeight) || (madeWidth, madeHeight) != (width, height))
        {
            SDL_DestroyTexture(picture);
            picture = SDL_CreateTexture(Handle, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
            if (picture == null)
                throw HostException.FromSdl($"make a {width}x{height} picture");
            SDL_SetTextureBlendMode(picture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            coarsePictures[run] = (nint)picture;
        }
        SDL_SetRenderTarget(Handle, picture);
        coarseCover.Begin(Screen.Width, Screen.Height, Renderer.Coarseness);
        SDL_SetRenderScale(Handle, 1f, 1f);
        SDL_SetRenderClipRect(Handle, null);
        SDL_SetRenderDrawColorFloat(Handle, 0f, 0f, 0f, 0f);
        SDL_RenderClear(Handle);
        SDL_SetRenderScale(Handle, 1f / Renderer.Coarseness, 1f / Renderer.Coarseness);
    }

    private static int CoarseSide(int pixels) => (pixels + Renderer.Coarseness - 1) / Renderer.Coarseness;

    /// <summary>Stretches a run's coarse picture over the window where it was drawn in.</summary>
    private void Stretch(int run)
    {
        SDL_SetRenderClipRect(Handle, null);
        foreach (Rect part in coarseParts[run])
        {
            // Each part is stretched as the whole picture would be, so that they meet without a seam.
            float shrink = Renderer.Coarseness;
            var from = new SDL_FRect { x = part.X / shrink, y = part.Y / shrink, w = part.Width / shrink, h = part.Height / shrink };
            var to = new SDL_FRect { x = part.X, y = part.Y, w = part.Width, h = part.Height };
            SDL_RenderTexture(Handle, (SDL_Texture*)coarsePictures[run], &from, &to);
            Pixels?.Add(part);
        }
    }

    private void Draw(Batch batch, SDL_Vertex* vertices, int* indices, ref int sinceStart)
    {
        SDL_Rect clip = WholePixels(batch.Clip ?? new Rect(0f, 0f, Screen.Width, Screen.Height));
        if (clip.w <= 0 || clip.h <= 0)
            return;
        SDL_SetRenderClipRect(Handle, &clip);
        ReadOnlySpan<Vertex> drawn = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
        ReadOnlySpan<int> corners = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
        var clipped = new Rect(clip.x, clip.y, clip.w, clip.h);
        if (batch.Coarse)
            coarseCover.Add(drawn, corners, clipped);
        Pixels?.Add(drawn, corners, batch.FirstVertex, clipped, batch.Coarse ? 1f / Renderer.Coarseness : 1f, batch.Coarse);
        var texture = batch.Texture == Atlas.White.Texture ? null : (SDL_Texture*)batch.Texture.Handle;
        if (texture != null)
            SDL_SetTextureScaleMode(texture, batch.Unfiltered ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        for (int first = 0; first < batch.IndexCount;)
        {
            int count = Math.Min(batch.IndexCount - first, 3 * (TrianglesAtOnce - sinceStart));
            SDL_RenderGeometry(Handle, texture, vertices + batch.FirstVertex, batch.VertexCount, indices + batch.FirstIndex + first, count);
            first += count;
            sinceStart += count / 3;
            if (sinceStart == TrianglesAtOnce)
            {
                StartDrawing();
                sinceStart = 0;
            }
        }
    }

    private void StartDrawing()
    {
        if (startDrawing == null)
            return;
        SDL_FlushRenderer(Handle);
        startDrawing();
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
