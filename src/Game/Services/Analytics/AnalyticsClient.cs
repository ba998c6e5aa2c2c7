using System.Globalization;
using System.Text.Json.Nodes;

namespace Brackenhold.Game;

/// <summary>Sends named events to the backend, and waits for none of them.</summary>
public sealed class AnalyticsClient(string appKey, string channel)
{
    /// <summary>What the events know this device by. It is public: the login identifier never goes to analytics.</summary>
    public string DeviceId { get; } = BackendLogin.PublicId();

    /// <summary>Whose events these are. Without it nothing is sent.</summary>
    public AnalyticsAccount? Account { get; set; }

    /// <param name="parameters">Texts and 32-bit integers; anything else goes as its text.</param>
    public void Send(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (Account is null)
            return;
        var url = GameSettings.Address(GameStart.Settings.BackendHost, "/analytics/events");
        var body = new JsonObject
        {
            ["appKey"] = appKey,
            ["channel"] = channel,
            ["account"] = Account.ToJson(),
            ["name"] = name,
            ["parameters"] = new JsonObject(parameters.Select(pair => KeyValuePair.Create(pair.Key, Parameter(pair.Value)))),
        };
        Web.Send(() => ServiceJson.Post(url, body));
    }

    static JsonNode? Parameter(object value) => value switch
    {
        int number => number,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}

/// <summary>Not a record, whose text form would print the identifier.</summary>
public sealed class AnalyticsAccount(string id, string type, int level, string gameServer)
{
    internal JsonObject ToJson() => new() { ["id"] = id, ["type"] = type, ["level"] = level, ["gameServer"] = gameServer };
}
