using static SDL.SDL3;

namespace Brackenhold.Engine.Sdl;

/// <summary>Turns a frame into pixels with the software renderer. Needs no display.</summary>
public static unsafe class Screenshot
{
    /// <param name="zoom">Pixels to an art pixel.</param>
    public static Bitmap Of(DrawList frame, int zoom = 2)
    {
        var surface = SDL_CreateSurface(1, 1, PngCodec.PixelFormat);
        try
        {
            var renderer = SDL_CreateSoftwareRenderer(surface);
            using var player = new DrawPlayer(renderer);
            player.Play(frame, zoom);
            return PngCodec.Take(SDL_RenderReadPixels(renderer, null));
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }
}
