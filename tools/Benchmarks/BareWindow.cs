using SDL;
using static SDL.SDL3;

namespace Brackenhold.Benchmarks;

/// <summary>
/// The yardstick: a window of the game's size that shows one picture, with none of our code behind it. A window that is only
/// cleared would not do: the graphics driver loads its shader compiler when something is first drawn.
/// </summary>
static unsafe class BareWindow
{
    public static void Measure(long startedAt)
    {
        SDL_Window* window;
        SDL_Renderer* renderer;
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || !SDL_CreateWindowAndRenderer("Bare"u8, 540, 960, 0, &window, &renderer))
            throw new InvalidOperationException(SDL_GetError());
        var picture = SDL_CreateTextureFromSurface(renderer, SDL_CreateSurface(16, 16, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888));
        Show(renderer, picture);
        var figures = new Figures { [Figures.Ready] = Figures.MillisecondsSince(startedAt) };
        for (var frame = 0; frame < 30; frame++)
            Show(renderer, picture);
        figures.Send();
        SDL_Quit();
    }

    static void Show(SDL_Renderer* renderer, SDL_Texture* picture)
    {
        SDL_PumpEvents();
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, picture, null, null);
        SDL_RenderPresent(renderer);
    }
}
