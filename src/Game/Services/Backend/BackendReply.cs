namespace Brackenhold.Game;

/// <param name="Created">Whether this login made the account.</param>
public sealed record LoginResult(string PlayerId, bool Created);

/// <summary>Why a backend call failed. Every part of it is safe to log.</summary>
public sealed record BackendError(string Route, string Message)
{
    public string Report => $"{Route}: {Message}";
}

/// <summary>The backend's replies as they travel.</summary>
static class BackendReply
{
    public sealed record Done;

    public sealed record Refused(string Message);

    public sealed record LoggedIn(string PlayerId, string Ticket, bool Created);

    public sealed record TitleData(Dictionary<string, string>? Data = null);

    public sealed record ObjectsSet(long ProfileVersion);
}
