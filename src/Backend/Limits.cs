namespace Brackenhold.Backend;

/// <summary>The bounds that keep any caller from filling the memory or the disk. Lengths are in characters.</summary>
public sealed record Limits
{
    public const int BodyBytes = 128 * 1024;
    public const int NameLength = 128;
    public const int ValueLength = 2048;
    public const int TraceLength = 8192;
    public const int ParameterLength = 256;
    public const int ParametersPerEvent = 16;

    /// <summary>Holds for a player's user data and for their objects, each by itself.</summary>
    public const int EntriesPerPlayer = 16;

    public const int TicketsPerPlayer = 8;

    /// <summary>Long, because the game logs in once and may then be left running.</summary>
    public static readonly TimeSpan TicketLife = TimeSpan.FromDays(30);

    public int Players { get; init; } = 100_000;

    public int Reports { get; init; } = 1_000;

    public int Events { get; init; } = 10_000;
}
