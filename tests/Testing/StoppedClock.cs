namespace Brackenhold.Testing;

/// <summary>A backend's clock that always tells the same time.</summary>
public sealed class StoppedClock(DateTimeOffset now) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => now;
}
