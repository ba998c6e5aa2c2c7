using System.Threading;

namespace Brackenhold.Benchmarks;

/// <summary>Runs the game's own <c>Main</c>, and watches from another thread for the first frame of the menu to end.</summary>
static class Launching
{
    public static int Measure(long startedAt)
    {
        // Both classes register themselves when first used, which only the main thread may do.
        _ = (Scenes.Current, Clock.Frame);
        new Thread(() => Watch(startedAt)) { IsBackground = true }.Start();
        return typeof(Wiring).Assembly.EntryPoint?.Invoke(null, [Array.Empty<string>()]) as int? ?? 1;
    }

    static void Watch(long startedAt)
    {
        while (Scenes.Current != SceneNames.Menu)
            Thread.Sleep(1);
        for (var first = Clock.Frame; Clock.Frame == first;)
            Thread.Sleep(1);
        var figures = new Figures { [Figures.Ready] = Figures.MillisecondsSince(startedAt) };

        // The menu asks the backend for the time, and that belongs to its memory.
        Thread.Sleep(500);
        figures.Send();
        Quit();
    }

    static unsafe void Quit()
    {
        var quit = new SDL.SDL_Event { type = (uint)SDL.SDL_EventType.SDL_EVENT_QUIT };
        SDL.SDL3.SDL_PushEvent(&quit);
    }
}
