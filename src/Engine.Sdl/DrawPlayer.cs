using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brackenhold.Engine.Sdl;

/// <summary>Plays draw lists onto a picture of the screen at a whole number of pixels to an art pixel. It owns the renderer.</summary>
/// <param name="lasts">
/// Whether it plays every frame to come, so that textures may let go of the pixels it has taken. A player for one picture
/// leaves them, for the next to take again.
/// </param>
sealed unsafe class DrawPlayer(SDL_Renderer* renderer, bool lasts = false) : IDisposable
{
    readonly Dictionary<Texture, (nint Native, int Patches, long? Frame)> uploaded = [];
    readonly bool isSoftware = SDL_GetRendererName(renderer) == "software";
    SDL_Texture* picture, small;

    public long TextureBytes { get; private set; }

    /// <summary>Whether the device has gone for good, after which it draws nothing.</summary>
    public bool IsLost { get; set; }

    /// <summary>Draws a frame and returns the texture that holds it, which stays the render target.</summary>
    public SDL_Texture* Play(DrawList frame, int zoom)
    {
        Resize(ref picture, Screen.Size * zoom / Screen.Pixel);
        PlayOnto(picture, frame, zoom);
        return picture;
    }

    /// <summary>Draws a frame straight onto a window of just its size. One with a blur cannot be: that reads its picture back.</summary>
    public bool TryPlayOnWindow(DrawList frame, int zoom)
    {
        foreach (var command in frame.Commands)
        {
            if (command.Blur > 0)
                return false;
        }
        PlayOnto(null, frame, zoom);
        return true;
    }

    /// <summary>
    /// After a reset of the device, every texture is empty. Each is made anew when a frame next draws with it: the patches
    /// that were let go are read again from their sources, and the cameras' pictures are drawn again.
    /// </summary>
    public void MakeTexturesAgain()
    {
        foreach (var (_, entry) in uploaded)
            SDL_DestroyTexture((SDL_Texture*)entry.Native);
        uploaded.Clear();
        TextureBytes = 0;
        SDL_DestroyTexture(picture);
        SDL_DestroyTexture(small);
        picture = small = null;
    }

    /// <summary>The render targets lost what was drawn on them: the cameras' pictures are drawn again when next shown.</summary>
    public void RedrawTargets()
    {
        foreach (var texture in uploaded.Keys)
            CollectionsMarshal.GetValueRefOrNullRef(uploaded, texture).Frame = null;
    }

    /// <summary>Fills every texture with one colour, which a test takes for what a reset of the device leaves.</summary>
    internal void Spoil(Rgba colour)
    {
        foreach (var (texture, entry) in uploaded)
            Spoil((SDL_Texture*)entry.Native, texture is RenderTexture, colour);
        Spoil(picture, isTarget: true, colour);
        Spoil(small, isTarget: true, colour);
        SDL_SetRenderTarget(renderer, null);
    }

    /// <summary>What the latest frame left on the window.</summary>
    internal Bitmap ReadBack() => PngCodec.Take(SDL_RenderReadPixels(renderer, null));

    /// <summary>The renderer takes its textures with it.</summary>
    public void Dispose() => SDL_DestroyRenderer(renderer);

    void Spoil(SDL_Texture* texture, bool isTarget, Rgba colour)
    {
        if (texture is null)
            return;
        if (isTarget)
        {
            SDL_SetRenderTarget(renderer, texture);
            SDL_SetRenderDrawColor(renderer, colour.R, colour.G, colour.B, colour.A);
            SDL_RenderClear(renderer);
            return;
        }
        var filled = Bitmap.Filled(texture->w, texture->h, colour);
        fixed (Rgba* pixels = filled.Pixels)
            SDL_UpdateTexture(texture, null, (nint)pixels, filled.Width * 4);
    }

    void PlayOnto(SDL_Texture* target, DrawList frame, int zoom)
    {
        DropDisposedTextures();
        var scale = zoom / (float)Screen.Pixel;
        SDL_SetRenderTarget(renderer, target);
        SDL_SetRenderScale(renderer, scale, scale);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        Draw(frame);
        SDL_SetRenderScale(renderer, 1, 1);
    }

    void Draw(DrawList frame)
    {
        fixed (Vertex* vertices = frame.Vertices)
        fixed (int* indices = frame.Indices)
        {
            foreach (var command in frame.Commands)
            {
                var (min, max) = (Vector2.Round(command.Clip.Min), Vector2.Round(command.Clip.Max));
                var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
                SDL_SetRenderClipRect(renderer, &clip);
                if (command.Blur > 0)
                {
                    Blur(command.Blur);
                    continue;
                }
                // A Vertex is laid out as an SDL_Vertex is.
                SDL_RenderGeometry(
                    renderer, Upload(command.Texture), (SDL_Vertex*)vertices, frame.Vertices.Length,
                    indices + command.FirstIndex, command.IndexCount);
            }
        }
        SDL_SetRenderClipRect(renderer, null);
    }

    /// <summary>Plays a camera's picture onto its texture, between two commands of another target.</summary>
    void DrawOnto(SDL_Texture* target, DrawList drawing)
    {
        var interrupted = SDL_GetRenderTarget(renderer);
        SDL_SetRenderTarget(renderer, target);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 0);
        SDL_RenderClear(renderer);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        Draw(drawing);
        SDL_SetRenderTarget(renderer, interrupted);
    }

    /// <summary>Shrinks the picture so far and stretches it back, smoothly, within the clip.</summary>
    void Blur(float artPixels)
    {
        Resize(ref small, Screen.Size / Screen.Pixel / (1 + artPixels));
        SDL_SetTextureScaleMode(picture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_SetRenderTarget(renderer, small);
        SDL_RenderTexture(renderer, picture, null, null);
        SDL_SetRenderTarget(renderer, picture);
        SDL_RenderTexture(renderer, small, null, null);
    }

    void Resize(ref SDL_Texture* target, Vector2 size)
    {
        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        if (target is not null && target->w == width && target->h == height)
            return;
        SDL_DestroyTexture(target);
        target = Create(SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        SDL_SetTextureBlendMode(target, SDL_BlendMode.SDL_BLENDMODE_NONE);
    }

    SDL_Texture* Create(SDL_TextureAccess access, int width, int height)
    {
        var texture = SDL_CreateTexture(renderer, PngCodec.PixelFormat, access, width, height);
        return texture is not null ? texture : throw new InvalidOperationException($"Cannot make a texture: {SDL_GetError()}");
    }

    /// <summary>
    /// The software renderer rounds a triangle's corners to whole pixels of its texture, which warps a small texture on a mesh.
    /// Such a texture is kept so many times enlarged.
    /// </summary>
    int EnlargementOf(Texture texture) =>
        isSoftware && texture is not RenderTexture ? Math.Max(1, 256 / Math.Max(texture.Width, texture.Height)) : 1;

    SDL_Texture* Upload(Texture? texture)
    {
        if (texture is null)
            return null;
        var times = EnlargementOf(texture);
        if (!uploaded.TryGetValue(texture, out var entry))
        {
            var access = texture is RenderTexture
                ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET
                : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
            entry.Native = (nint)Create(access, texture.Width * times, texture.Height * times);
            TextureBytes += 4L * texture.Width * texture.Height;
            SDL_SetTextureBlendMode((SDL_Texture*)entry.Native, SDL_BlendMode.SDL_BLENDMODE_BLEND);
            SDL_SetTextureScaleMode((SDL_Texture*)entry.Native, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }
        for (; entry.Patches < texture.Patches.Count; entry.Patches++)
        {
            var patch = texture.Patches[entry.Patches];
            if (PixelsOf(patch) is not { } bitmap)
                continue;
            bitmap = times > 1 ? bitmap.Enlarged(times) : bitmap;
            var area = new SDL_Rect { x = patch.X * times, y = patch.Y * times, w = bitmap.Width, h = bitmap.Height };
            fixed (Rgba* pixels = bitmap.Pixels)
                SDL_UpdateTexture((SDL_Texture*)entry.Native, &area, (nint)pixels, bitmap.Width * 4);
        }
        if (lasts)
            texture.Shown(entry.Patches);
        uploaded[texture] = entry;
        if (texture is RenderTexture target && entry.Frame != target.DrawnInFrame)
        {
            // Noted first, as two cameras may each see the other's texture.
            uploaded[texture] = entry with { Frame = target.DrawnInFrame };
            DrawOnto((SDL_Texture*)entry.Native, target.Picture);
        }
        return (SDL_Texture*)entry.Native;
    }

    /// <summary>A patch that was let go is read again; one that cannot be stays clear, and the frames go on.</summary>
    static Bitmap? PixelsOf(in Patch patch)
    {
        try
        {
            return patch.Pixels;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            EngineLog.Error($"A picture cannot be drawn again: {error.Message}");
            return null;
        }
    }

    void DropDisposedTextures()
    {
        foreach (var (texture, entry) in uploaded)
        {
            if (!texture.IsDisposed)
                continue;
            uploaded.Remove(texture);
            SDL_DestroyTexture((SDL_Texture*)entry.Native);
            TextureBytes -= 4L * texture.Width * texture.Height;
        }
    }
}
