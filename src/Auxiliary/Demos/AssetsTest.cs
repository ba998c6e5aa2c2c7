namespace Brackenhold.Auxiliary;

/// <summary>Loads the toast template twice, and shows in the error log that starting a load does not wait for it.</summary>
public sealed class AssetsTest : Component
{
    /// <summary>An asset's address.</summary>
    public string _asset = "";

    public static AssetHandle<T> Load<T>(string resName) where T : class
    {
        EngineLog.Error(resName);
        return Assets.Load<T>(resName);
    }

    /// <summary>Makes a copy of the loaded template, or throws the reason why there is none.</summary>
    public static void LoadComplete(AssetHandle<Template> handle) =>
        (handle.Result ?? throw handle.Error ?? new InvalidOperationException($"{handle.Address} is still loading.")).Instantiate();

    protected override void OnStart()
    {
        Run(LoadToast(thenLog: "2").Concat(LoadToast(thenLog: "3")));
        EngineLog.Error("4");
    }

    static IEnumerable<Wait> LoadToast(string thenLog)
    {
        var handle = Load<Template>(ToastWindow.Address);
        yield return Wait.Until(() => handle.IsDone);
        LoadComplete(handle);
        EngineLog.Error(thenLog);
    }
}
