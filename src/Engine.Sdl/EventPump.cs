/*
 * Poll drains SDL's queue, and each call counts as one frame. Translate turns an SDL event into at
 * most one engine event; those about the graphics device act on the draw player along the way.
 * What comes out passes the echo filter before it joins the caller's list. Between calls the class
 * remembers which finger holds which number and whether the window is minimized.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Brackenhold.Engine.Sdl;

/// <summary>Translates the window's events into the engine's, and passes on to the draw player what becomes of its device.</summary>
sealed unsafe class EventPump(SDL_Window* window, DrawPlayer player)
{
    /// <summary>
    /// The finger at index i has number i + 1, and null marks a free place. Places are reused but
    /// not removed, so a finger keeps its number until it lifts.
    /// </summary>
    readonly List<SDL_FingerID?> fingers = [];
    readonly ClickEchoFilter echoes = new();
    long frame;
    bool minimized;

    public void Poll(List<HostEvent> events)
    {
        frame++;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Touches are numbered from 1 and the filter judges only finger 0, so quick taps on a
            // touch screen all get through.
            if (Translate(next) is { } happening && !echoes.IsEcho(happening, frame))
                events.Add(happening);
        }
    }

    Letterbox Box
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            // At least one pixel each way, as a zero size would make ToScreen divide by zero.
            return new(new(Math.Max(1, width), Math.Max(1, height)));
        }
    }

    /// <summary>
    /// Backspace and Enter repeat while held, but F12 counts once per press. A cancelled touch is
    /// handled as a lift, which frees its number, and is then marked as cancelled.
    /// </summary>
    HostEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(e.button.down ? HostEventKind.PointerDown : HostEventKind.PointerUp, Box.ToScreen(new(e.button.x, e.button.y))),
        SDL_EVENT_MOUSE_MOTION => new(HostEventKind.PointerMove, Box.ToScreen(new(e.motion.x, e.motion.y))),
        SDL_EVENT_MOUSE_WHEEL => new(HostEventKind.Wheel, Box.ToScreen(new(e.wheel.mouse_x, e.wheel.mouse_y)), Wheel: e.wheel.y),
        SDL_EVENT_FINGER_DOWN => Touch(HostEventKind.PointerDown, e.tfinger),
        SDL_EVENT_FINGER_MOTION => Touch(HostEventKind.PointerMove, e.tfinger),
        SDL_EVENT_FINGER_UP => Touch(HostEventKind.PointerUp, e.tfinger),
        SDL_EVENT_FINGER_CANCELED when Touch(HostEventKind.PointerUp, e.tfinger) is { } lifted => lifted with { IsCancelled = true },
        SDL_EVENT_KEY_DOWN => e.key.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => new(HostEventKind.Key, Key: Key.Backspace),
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => new(HostEventKind.Key, Key: Key.Enter),
            SDL_Keycode.SDLK_F12 when !e.key.repeat => new(HostEventKind.Key, Key: Key.F12),
            _ => null,
        },
        SDL_EVENT_TEXT_INPUT => new(HostEventKind.Typed, Text: e.text.GetText()),
        SDL_EVENT_WINDOW_MINIMIZED => Minimized(true),
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED => Minimized(false),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new(HostEventKind.FocusGained),
        SDL_EVENT_WINDOW_FOCUS_LOST => new(HostEventKind.FocusLost),
        SDL_EVENT_QUIT => new(HostEventKind.Quit),
        SDL_EVENT_RENDER_TARGETS_RESET => TargetsReset(),
        SDL_EVENT_RENDER_DEVICE_RESET => DeviceReset(),
        SDL_EVENT_RENDER_DEVICE_LOST => DeviceLost(),
        _ => null,
    };

    HostEvent? TargetsReset()
    {
        // Uploaded pictures survive this, so only the noted frames are forgotten, and not the
        // textures as after a device reset.
        player.RedrawTargets();
        return null;
    }

    /// <summary>A device can be lost after a driver update or a sleep, and made again empty.</summary>
    HostEvent? DeviceReset()
    {
        player.MakeTexturesAgain();
        return null;
    }

    /// <summary>A window that can show nothing goes, so that the player sees only the message.</summary>
    HostEvent? DeviceLost()
    {
        // Only the first loss is reported; repeated events yield nothing.
        if (player.IsLost)
            return null;
        player.IsLost = true;
        SDL_HideWindow(window);
        var game = SDL_GetWindowTitle(window) is { Length: > 0 } title ? title : "The game";
        return new(HostEventKind.DisplayLost, Text: $"{game} has lost its graphics device, as can happen when the graphics "
            + "driver is updated or fails, and has to close. Your progress is saved: start the game again.");
    }

    /// <summary>A window is also "restored" from being maximised, which ends no pause.</summary>
    HostEvent? Minimized(bool now)
    {
        (var before, minimized) = (minimized, now);
        // Only a change is reported: minimizing gives Paused, and a restore followed by a maximize
        // gives a single Resumed.
        return now == before ? null : new(now ? HostEventKind.Paused : HostEventKind.Resumed);
    }

    /// <summary>Numbers the fingers on a touch screen from 1. A trackpad's fingers are the mouse already.</summary>
    HostEvent? Touch(HostEventKind kind, in SDL_TouchFingerEvent touch)
    {
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;
        // Ensures a free place before the lookup below, which would otherwise give -1 for a new
        // finger and fail as an index.
        if (!fingers.Contains(null))
            fingers.Add(null);
        // With A and B down as 1 and 2, lifting A frees 1; a new finger C then takes 1 while B
        // stays 2.
        var slot = fingers.IndexOf(touch.fingerID) is >= 0 and var known ? known : fingers.IndexOf(null);
        fingers[slot] = kind == HostEventKind.PointerUp ? null : touch.fingerID;
        // SDL gives touches as fractions of the window, hence the scaling to window units first.
        return new(kind, Box.ToScreen(new Vector2(touch.x, touch.y) * Box.Window), Finger: slot + 1);
    }
}
