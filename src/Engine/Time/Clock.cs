namespace Brackenhold.Engine;

/// <summary>Frame time in seconds: scaled (the game's time) and unscaled.</summary>
public static class Clock
{
    /// <summary>No frame counts for more, so a stall does not fast-forward the game.</summary>
    public const float LongestFrame = 0.25f;

    const float UsualPhysicsStep = 0.02f, ShortestPhysicsStep = 0.0001f;

    static double physicsTime;
    static float frameDelta, unscaledFrameDelta;

    static Clock() => StaticState.OnReset(() =>
    {
        (Scale, Delta, UnscaledDelta, Time, UnscaledTime, Frame, physicsTime, frameDelta) = (1, 0, 0, 0, 0, 0, 0, 0);
        (PhysicsStep, unscaledFrameDelta) = (UsualPhysicsStep, 0);
    });

    public static float Scale { get; set; } = 1;

    /// <summary>The scaled time from one physics step to the next. It has a floor, or a frame could take steps for ever.</summary>
    public static float PhysicsStep { get; set => field = float.MaxNumber(value, ShortestPhysicsStep); } = UsualPhysicsStep;

    /// <summary>The scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta { get; private set; }

    /// <summary>The same in real time.</summary>
    public static float UnscaledDelta { get; private set; }

    public static double Time { get; private set; }
    public static double UnscaledTime { get; private set; }
    public static long Frame { get; private set; }

    internal static void Advance(double seconds)
    {
        UnscaledDelta = unscaledFrameDelta = (float)Math.Clamp(seconds, 0, LongestFrame);
        Delta = frameDelta = UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        Frame++;
    }

    internal static bool TakePhysicsStep()
    {
        var due = Time - physicsTime >= PhysicsStep;
        if (due)
            physicsTime += PhysicsStep;
        (Delta, UnscaledDelta) = due ? (PhysicsStep, Scale > 0 ? PhysicsStep / Scale : 0) : (frameDelta, unscaledFrameDelta);
        return due;
    }
}
