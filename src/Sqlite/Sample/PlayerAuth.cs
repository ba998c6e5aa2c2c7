namespace Brackenhold.Sqlite;

/// <summary>One way in which a player can sign in.</summary>
public sealed class PlayerAuth
{
    static PlayerAuth() => StaticState.OnReset(() => (list, DataMap) = ([], []));

    /// <summary>The entries that were last read.</summary>
    public static List<PlayerAuth> list { get; set; } = [];

    public static Dictionary<string, PlayerAuth> DataMap { get; private set; } = [];

    /// <summary>Follows from the player and the type; setting it changes nothing.</summary>
    public string Id { get => GetId(PlayerId, Type); set { } }

    public string PlayerId { get; set; } = "";
    public string Type { get; set; } = "";
    public string Username { get; set; } = "";

    /// <summary>The stored verifier, a salted hash: never the password itself.</summary>
    public string Password { get; set; } = "";

    public static string GetId(string playerId, string type) => $"{playerId}_{type}";
}
