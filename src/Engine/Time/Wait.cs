namespace Brackenhold.Engine;

/// <summary>What a <see cref="Routine"/> yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal enum Moment { Frame, PhysicsStep, EndOfFrame }

    public static Wait NextFrame => default;
    public static Wait PhysicsStep => new() { At = Moment.PhysicsStep };
    public static Wait EndOfFrame => new() { At = Moment.EndOfFrame };

    internal Moment At { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Routine? Other { get; private init; }

    /// <summary>So much scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>The first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine other) => new() { Other = other };
}
