namespace Brackenhold.Backend;

/// <summary>Where a backend keeps its data, and what it tells the games that ask.</summary>
public sealed record BackendOptions(string DataFolder)
{
    /// <summary>Whether the ad button and the shop may show, in that order.</summary>
    public string WordSwitches { get; init; } = "1,1";

    public IReadOnlyDictionary<string, string> TitleData { get; init; } = new Dictionary<string, string>();

    public Limits Limits { get; init; } = new();

    /// <summary>The file that holds the accounts, which the backend makes when it is first called.</summary>
    public string DatabaseFile => Database.FileIn(DataFolder);
}
