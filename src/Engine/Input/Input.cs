namespace Brackenhold.Engine;

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>A finger on the screen, in screen units from the lower left corner.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>What the player's hands are doing in this frame. The left mouse button is a finger.</summary>
public static class Input
{
    static readonly List<Touch> Fingers = [];
    static readonly List<int> LiftedAtOnce = [];
    static readonly List<Key> Keys = [];

    static Input() => StaticState.OnReset(() =>
    {
        Fingers.Clear();
        LiftedAtOnce.Clear();
        Keys.Clear();
        (Pointer, Wheel) = (default, 0);
    });

    /// <summary>Oldest first. A touch shorter than a frame still begins in one frame and ends in the next.</summary>
    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>Where the mouse or the latest finger was last seen.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static bool WasPressed(Key key) => Keys.Contains(key);

    internal static void Read(List<HostEvent> events)
    {
        Fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Fingers.Count; i++)
        {
            var phase = LiftedAtOnce.Contains(Fingers[i].Finger) ? TouchPhase.Ended : TouchPhase.Still;
            Fingers[i] = Fingers[i] with { Delta = default, Phase = phase };
        }
        LiftedAtOnce.Clear();
        Keys.Clear();
        Wheel = 0;

        foreach (var happening in events)
        {
            if (happening.Kind is HostEventKind.PointerDown or HostEventKind.PointerMove or HostEventKind.PointerUp)
                Follow(happening);
            else if (happening.Kind == HostEventKind.Wheel)
                Wheel += happening.Wheel;
            else if (happening.Kind == HostEventKind.Key)
                Keys.Add(happening.Key);
        }
    }

    static void Follow(HostEvent pointer)
    {
        Pointer = pointer.Position;
        var index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].Finger != pointer.Finger)
            index--;

        if (pointer.Kind == HostEventKind.PointerDown)
        {
            if (index >= 0)
                Fingers.RemoveAt(index);
            LiftedAtOnce.Remove(pointer.Finger);
            Fingers.Add(new(pointer.Finger, pointer.Position, default, TouchPhase.Began));
        }
        else if (index >= 0 && Fingers[index] is { Phase: not TouchPhase.Ended } touch)
        {
            var (lifted, isNew) = (pointer.Kind == HostEventKind.PointerUp, touch.Phase == TouchPhase.Began);
            if (lifted && isNew)
                LiftedAtOnce.Add(touch.Finger);
            var phase = isNew ? TouchPhase.Began : lifted ? TouchPhase.Ended : TouchPhase.Moved;
            Fingers[index] = new(touch.Finger, pointer.Position, touch.Delta + pointer.Position - touch.Position, phase);
        }
    }
}
