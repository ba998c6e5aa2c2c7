namespace Brackenhold.Engine;

/// <summary>Frame time in seconds: scaled (the game's time) and unscaled.</summary>
public static class Clock
{
    /// <summary>No frame counts for more, so a stall does not fast-forward the game.</summary>
    public const float LongestFrame = 0.25f;

    /// <summary>
    /// No frame adds more game time, as if ten thousand times the speed were the greatest: at any greater speed a frame lets go
    /// of the rest, as a stall lets go of its time. Without a bound, one frame at a speed such as 1e30 would carry the game's
    /// time past where a frame can move it.
    /// </summary>
    public const float LongestScaledFrame = LongestFrame * 10_000;

    /// <summary>
    /// No frame takes more physics steps, and at greater speeds lets go of the rest: a longest frame at a hundred times the
    /// speed takes 1,250 of the usual length.
    /// </summary>
    public const int MostPhysicsStepsInAFrame = 4096;

    const float UsualPhysicsStep = 0.02f, ShortestPhysicsStep = 0.0001f;

    // The scaled time that the physics steps have still to cover.
    static double physicsBehind;
    static float frameDelta, unscaledFrameDelta;
    static int physicsStepsThisFrame;

    static Clock() => StaticState.OnReset(() =>
    {
        (Scale, Delta, UnscaledDelta, Time, UnscaledTime, Frame, physicsBehind, frameDelta) = (1, 0, 0, 0, 0, 0, 0, 0);
        (PhysicsStep, unscaledFrameDelta, physicsStepsThisFrame) = (UsualPhysicsStep, 0, 0);
    });

    /// <summary>How fast the game's time goes. A negative or undefined speed stops it, and an infinite one is the greatest.</summary>
    public static float Scale { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, float.MaxValue); } = 1;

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
        Delta = frameDelta = MathF.Min(UnscaledDelta * Scale, LongestScaledFrame);
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        Frame++;
        physicsBehind += Delta;
        physicsStepsThisFrame = 0;
    }

    internal static bool TakePhysicsStep()
    {
        var due = physicsBehind >= PhysicsStep;
        if (due && physicsStepsThisFrame++ == MostPhysicsStepsInAFrame)
            (due, physicsBehind) = (false, 0);
        if (due)
            physicsBehind -= PhysicsStep;
        (Delta, UnscaledDelta) = due ? (PhysicsStep, Scale > 0 ? PhysicsStep / Scale : 0) : (frameDelta, unscaledFrameDelta);
        return due;
    }
}
