namespace Brackenhold.Engine;

/// <summary>
/// Lets one process run the game again from nothing. A class that keeps state in static fields says in its static
/// constructor how to clear it; <see cref="Runtime"/> clears everything when it starts and when it ends.
/// </summary>
public static class StaticState
{
    static readonly List<Action> Resets = [];

    /// <summary>The resets of every class that has been used so far.</summary>
    public static Action[] Registered
    {
        get
        {
            lock (Resets)
                return [.. Resets];
        }
    }

    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    public static void Reset() => Array.ForEach(Registered, reset => reset());
}
