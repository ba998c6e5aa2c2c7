namespace Brackenhold.Engine.Sdl;

/// <summary>
/// Drops the echo of a click. A window manager that holds a press back and then replays it makes a very short click (a
/// trackpad's tap) arrive twice, which would buy twice. No hand presses the same spot again within three frames.
/// </summary>
public sealed class ClickEchoFilter
{
    const int EchoFrames = 3;

    (Vector2 Position, long Frame)? lastPress;
    bool inEcho, isHeld;

    /// <summary>Whether an event that arrives in that frame is part of an echo.</summary>
    public bool IsEcho(HostEvent happening, long frame)
    {
        if (happening is not { Finger: 0, Kind: HostEventKind.PointerDown or HostEventKind.PointerUp })
            return false;
        if (happening.Kind == HostEventKind.PointerDown)
        {
            inEcho = !isHeld && lastPress is { } last
                && last.Position == happening.Position && frame - last.Frame <= EchoFrames;
            lastPress = inEcho ? null : (happening.Position, frame);
        }
        isHeld = happening.Kind == HostEventKind.PointerDown;
        return inEcho;
    }
}
