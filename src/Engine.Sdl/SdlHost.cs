using System.Diagnostics;
using System.Text.RegularExpressions;
using SDL;
using static SDL.SDL3;

namespace Brackenhold.Engine.Sdl;

/// <summary>The real window, with its input and its sound.</summary>
public sealed unsafe class SdlHost : IHost
{
    const ulong NanosecondsPerFrame = 1_000_000_000 / 60;

    readonly SDL_Window* window;
    readonly SDL_Renderer* renderer;
    readonly DrawPlayer player;
    readonly EventPump pump;
    readonly SoundDevice sound = new();
    readonly long openedAt = Stopwatch.GetTimestamp();
    (int Collections, long Committed) heap = (-1, 0);
    ulong nextFrameAt;
    bool shown;

    /// <exception cref="StartupException">There is no display to open a window on.</exception>
    public SdlHost(string title)
    {
        // Also for a program that makes its host other than as the game's Main does, which sets this first.
        NativeHeap.ShareArenas();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!OpenDisplay())
            throw new StartupException($"{title} needs a display to open its window on, and found none.");

        var size = OpeningSize();
        // Shown with its first picture, so that the desktop never shows it empty.
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL_Window* newWindow;
        SDL_Renderer* newRenderer;
        if (!SDL_CreateWindowAndRenderer(title, (int)size.X, (int)size.Y, flags, &newWindow, &newRenderer))
            throw new StartupException($"{title} cannot open its window: {SDL_GetError()}");
        window = newWindow;
        renderer = newRenderer;
        SDL_SetWindowMinimumSize(window, Screen.Width / Screen.Pixel, Screen.Height / Screen.Pixel);
        player = new(renderer, lasts: true);
        pump = new(window, player);
        Device = new() { Language = Language(), MemoryMegabytes = SDL_GetSystemRAM(), Graphics = SDL_GetRendererName(renderer) ?? "" };
    }

    public IImageCodec Images => PngCodec.Instance;
    public DeviceInfo Device { get; }
    public double Now => Stopwatch.GetElapsedTime(openedAt).TotalSeconds;

    public MemoryCounters Memory
    {
        get
        {
            // Asking the collector for its figures allocates, and they change only when it has run.
            if (heap.Collections != GC.CollectionCount(0))
                heap = (GC.CollectionCount(0), GC.GetGCMemoryInfo().TotalCommittedBytes);
            var used = GC.GetTotalMemory(forceFullCollection: false);
            var size = Math.Max(used, heap.Committed);
            return new(Bytes(size + player.TextureBytes), Bytes(used + player.TextureBytes), Bytes(size), Bytes(used));

            static uint Bytes(long count) => uint.CreateSaturating(count);
        }
    }

    /// <summary>Shows a message box if there is a display, and waits until it is dismissed.</summary>
    public static void ShowError(string title, string message)
    {
        if (OperatingSystem.IsLinux())
            message = LinesForBox(message);
        if (OpenDisplay())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }

    /// <summary>
    /// There the box grows to its longest line, which would push the button off the screen: lines break at spaces, after at
    /// most 80 characters where they can. A longer word, such as a path the player may want to copy, stays whole.
    /// </summary>
    internal static string LinesForBox(string message) => Regex.Replace(message, "(.{1,80})(?: |$)|(\\S+)(?: |$)", "$1$2\n").TrimEnd();

    /// <summary>A file that cannot be read leaves the system's own icon.</summary>
    public void SetIcon(string pngPath)
    {
        var icon = SDL_LoadPNG(pngPath);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Poll(List<HostEvent> events)
    {
        pump.Poll(events);
        sound.Tend();
    }

    /// <summary>Draws at the next whole zoom up and shrinks that to fit, so art pixels stay even and sharp at any size.</summary>
    public void Present(DrawList frame)
    {
        if (player.IsLost)
            return;
        if (!shown)
            shown = SDL_ShowWindow(window);
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var box = new Letterbox(new(Math.Max(1, width), Math.Max(1, height)));
        var zoom = Math.Clamp((int)MathF.Ceiling(box.Zoom), 1, 8);
        if (box.Window != Screen.Size * zoom / Screen.Pixel || !player.TryPlayOnWindow(frame, zoom))
            Fit(player.Play(frame, zoom), box.Area, shrinks: zoom > box.Zoom);
        SDL_RenderPresent(renderer);
    }

    /// <summary>Sleeps out the rest of a sixtieth of a second, whatever the monitor's rate. A late frame is not made up for.</summary>
    public void WaitForNextFrame()
    {
        var now = SDL_GetTicksNS();
        nextFrameAt = Math.Max(nextFrameAt + NanosecondsPerFrame, now);
        SDL_DelayPrecise(nextFrameAt - now);
    }

    public IVoice? Play(SoundClip clip, float volume, float pitch, bool loop) => sound.Play(clip, volume, pitch, loop);

    public void SetTyping(bool typing) => _ = typing ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

    public void OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>The allocator is searched off the main thread: that takes milliseconds.</summary>
    public void ReleaseFreeMemory() => Task.Run(NativeHeap.Trim);

    /// <inheritdoc cref="DrawPlayer.Spoil"/>
    internal void SpoilTextures(Rgba colour) => player.Spoil(colour);

    /// <inheritdoc cref="DrawPlayer.ReadBack"/>
    internal Bitmap ReadBack() => player.ReadBack();

    /// <summary>Sends an event with nothing more to it, as the system would.</summary>
    internal static void Push(SDL_EventType type)
    {
        var happening = new SDL_Event { type = (uint)type };
        if (!SDL_PushEvent(&happening))
            throw new InvalidOperationException($"Cannot send the event: {SDL_GetError()}");
    }

    public void Dispose()
    {
        sound.Dispose();
        player.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    void Fit(SDL_Texture* picture, Rect place, bool shrinks)
    {
        var area = new SDL_FRect { x = place.X, y = place.Y, w = place.Width, h = place.Height };
        SDL_SetTextureScaleMode(picture, shrinks ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_SetRenderTarget(renderer, null);
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, picture, null, &area);
    }

    /// <summary>Without a display SDL falls back on a driver that shows nothing, which counts only when it was asked for.</summary>
    static bool OpenDisplay()
    {
        // Looking for Wayland where it cannot be would fill standard error with that library's complaints.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && (SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev")
            || SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is { Length: > 0 });

        static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    /// <summary>Two pixels to an art pixel (more on a scaled desktop), or as much as the desktop has room for.</summary>
    static Vector2 OpeningSize()
    {
        const int TitleBar = 40;
        var display = SDL_GetPrimaryDisplay();
        var size = Screen.Size / 2 * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            return size;
        return new Letterbox(Vector2.Min(size, new(usable.w, usable.h - TitleBar))).Area.Size;
    }

    static SystemLanguage Language()
    {
        var locales = SDL_GetPreferredLocales(null);
        var language = locales is null || locales[0] is null
            ? SystemLanguage.English
            : DeviceInfo.LanguageOf(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country));
        SDL_free(locales);
        return language;
    }
}
