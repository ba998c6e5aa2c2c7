namespace Brackenhold.Core;

/// <summary>The shape of a JSON resource of rows.</summary>
public sealed class GameData<T>
{
    public T[]? gameData;
}

/// <summary>Base of repositories that read their rows from JSON. Failures are logged.</summary>
public class BaseRepository<T> where T : class
{
    public string LoadDataAsJson(string fileName) => ResourceIOTool.ReadStringByResource(fileName);

    public List<T> GetGameData(string fileName) => [.. Load<GameData<T>>(fileName, LoadDataAsJson)?.gameData ?? []];

    /// <summary>The object in a file of the data folder; null when that cannot be read.</summary>
    public T? GetPersistentData(string fileName) => Load<T>(Path.Join(App.DataFolder, fileName), File.ReadAllText);

    static TData? Load<TData>(string name, Func<string, string> read) where TData : class
    {
        try
        {
            if (read(name) is { Length: > 0 } json)
                return new Deserializer().Deserialize<TData>(json);
            EngineLog.Error($"Cannot load {name} data!");
        }
        catch (Exception error)
        {
            EngineLog.Error($"Exception loading {name} data! {error.Message}");
        }
        return null;
    }
}
