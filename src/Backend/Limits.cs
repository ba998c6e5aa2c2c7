namespace Brackenhold.Backend;

/// <summary>
/// The bounds that keep any caller from filling the memory or the disk. Lengths are in characters as a reader counts them:
/// text elements, so that an emoji, a flag or a letter with its accents is one. Lest one character carry a page of accents,
/// a text also takes at most <see cref="BytesPerCharacter"/> bytes of UTF-8 for each character that it may have.
/// </summary>
public sealed record Limits
{
    public const int BodyBytes = 128 * 1024;

    /// <summary>As many as a flag or an emoji with a skin tone takes.</summary>
    public const int BytesPerCharacter = 8;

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
