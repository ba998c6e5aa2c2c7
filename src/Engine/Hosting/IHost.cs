namespace Brackenhold.Engine;

/// <summary>All that the engine asks of the machine it runs on.</summary>
public interface IHost : IDisposable
{
    IImageCodec Images { get; }
    DeviceInfo Device { get; }
    MemoryCounters Memory { get; }

    /// <summary>Seconds on a clock that never goes back.</summary>
    double Now { get; }

    /// <summary>Appends what happened since the last call, oldest first.</summary>
    void Poll(List<HostEvent> events);

    void Present(DrawList frame);

    /// <summary>Starts a sound; null when there is no sound device.</summary>
    IVoice? Play(SoundClip clip, float volume, float pitch, bool loop);

    /// <summary>Whether key presses should arrive as typed text.</summary>
    void SetTyping(bool typing);

    void OpenLink(Uri address);

    /// <summary>Hands back to the system the memory that the native side has freed but still holds; it may finish later.</summary>
    void ReleaseFreeMemory();
}

public enum HostEventKind
{
    PointerDown, PointerMove, PointerUp, Wheel, Key, Typed, Paused, Resumed, FocusGained, FocusLost, Quit,

    /// <summary>The host can show nothing any more, and the game ends; its text tells the player why.</summary>
    DisplayLost,
}

public enum Key { None, Backspace, Enter, F12 }

/// <summary>Something the player did. Positions are screen units from the lower left corner; the mouse is finger 0.</summary>
public readonly record struct HostEvent(
    HostEventKind Kind, Vector2 Position = default, int Finger = 0, float Wheel = 0, Key Key = Key.None, string? Text = null)
{
    /// <summary>The system took this finger away, for a gesture of its own: it ends a press, but is no tap.</summary>
    public bool IsCancelled { get; init; }
}
