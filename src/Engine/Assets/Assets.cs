namespace Brackenhold.Engine;

/// <summary>Base of the assets that hold plain data, such as the design sheets.</summary>
public abstract class DataAsset;

public sealed record TextAsset(string Name, string Text);

/// <summary>
/// Assets by address. An address is either registered or a file name: "x.png" is a <see cref="Sprite"/> in the content's
/// images folder, "x.txt" a <see cref="TextAsset"/> in the content folder itself. What is loaded stays loaded
/// until <see cref="ReleaseUnused"/>.
/// </summary>
public static class Assets
{
    static readonly Dictionary<string, Func<object>> Makers = [];
    static readonly Dictionary<string, object> Loaded = [];
    static readonly Dictionary<string, WeakReference> Released = [];
    static readonly Queue<AssetHandle> Requested = [];
    static readonly Queue<Action> Completions = [];

    static Assets() => StaticState.OnReset(() =>
    {
        Makers.Clear();
        Loaded.Clear();
        Released.Clear();
        Requested.Clear();
        Completions.Clear();
    });

    public static IReadOnlyCollection<string> RegisteredAddresses => Makers.Keys;

    public static void Register(string address, Func<object> make)
    {
        Makers[address] = make;
        Loaded.Remove(address);
        Released.Remove(address);
    }

    /// <summary>
    /// Starts a load. It is done on the next frame, or at once when the asset is already loaded, also when it was released
    /// but something still holds it.
    /// </summary>
    public static AssetHandle<T> Load<T>(string address) where T : class
    {
        var handle = new AssetHandle<T>(address);
        if (Loaded.ContainsKey(address) || Released.GetValueOrDefault(address)?.IsAlive == true)
            handle.Finish();
        else
            Requested.Enqueue(handle);
        return handle;
    }

    /// <summary>Loads here and now; throws when the asset is missing, broken or of another type.</summary>
    public static T Get<T>(string address) where T : class
    {
        if (!Loaded.TryGetValue(address, out var asset))
        {
            Loaded[address] = asset = Released.GetValueOrDefault(address)?.Target
                ?? (Makers.TryGetValue(address, out var make) ? make() : ReadFile(address));
        }
        return asset as T ?? throw new InvalidDataException($"{address} is not a {typeof(T).Name}.");
    }

    /// <summary>Lets the collector take the assets that nothing else refers to. Sprites stay: an atlas gives no room back.</summary>
    public static void ReleaseUnused()
    {
        foreach (var (address, asset) in Loaded.Where(pair => pair.Value is not Sprite))
        {
            Released[address] = new(asset);
            Loaded.Remove(address);
        }
    }

    internal static void LoadRequested()
    {
        for (var count = Requested.Count; count > 0; count--)
            Requested.Dequeue().Finish();
        ReportCompleted();
    }

    internal static void Report(Action completion) => Completions.Enqueue(completion);

    /// <summary>Also runs just before drawing, so a picture that was already loaded never shows a frame late.</summary>
    internal static void ReportCompleted()
    {
        for (var count = Completions.Count; count > 0; count--)
            EngineLog.Guard(Completions.Dequeue());
    }

    static object ReadFile(string address) => (address == Path.GetFileName(address) ? Path.GetExtension(address) : null) switch
    {
        ".png" => ContentPicture.Load(address),
        ".txt" => new TextAsset(Path.GetFileNameWithoutExtension(address), File.ReadAllText(Path.Combine(App.ContentFolder, address))),
        _ => throw new FileNotFoundException($"There is no asset at the address {address}.", address),
    };
}

/// <summary>A picture in the content's images folder. It keeps only its address, which the loaded assets hold anyway.</summary>
sealed class ContentPicture(string address) : IPixelSource
{
    public static Sprite Load(string address)
    {
        var file = new ContentPicture(address);
        return Atlas.Add(Path.GetFileNameWithoutExtension(address), file.Read(), file);
    }

    public Bitmap Read() => App.Images.Decode(File.ReadAllBytes(Path.Combine(App.ContentFolder, "images", address)));
}
