using System.IO.Compression;

namespace Brackenhold.Core;

/// <summary>How far a load has come.</summary>
public sealed class LoadState
{
    public bool isDone;

    /// <summary>From 0 to 1.</summary>
    public float progress;
}

/// <summary>Told that a load is over, with what it loaded; that is null when it failed.</summary>
public delegate void LoadDoneCallBack(LoadState loadState, object? result);

public sealed partial class ResourceIOTool
{
    const string LoadFailed = "Load fail ! message:";

    static ResourceIOTool? runner;

    static ResourceIOTool() => StaticState.OnReset(() => runner = null);

    static ResourceIOTool Runner =>
        runner.Exists() ? runner : runner = new SceneObject("ResourceIO").KeepAcrossScenes().Add<ResourceIOTool>();

    /// <summary>Loads a content file: a picture as a <see cref="Texture"/>, anything else as a <see cref="TextAsset"/>.</summary>
    public static LoadState ResourceLoadAsync(string path, LoadDoneCallBack callback) => Start(Wait.NextFrame, callback, () =>
        ResourceFiles(path).FirstOrDefault() switch
        {
            null => throw new FileNotFoundException($"There is no resource ->{path}<-"),
            var file when IsPicture(file) => new Texture(ReadPicture(file)),
            var file => new TextAsset(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)),
        });

    /// <summary>Loads a bundle, which is a zip file, as a <see cref="ZipArchive"/> in memory.</summary>
    public static LoadState AssetsBundleLoadAsync(string path, LoadDoneCallBack callback) =>
        Start(Wait.NextFrame, callback, () => new ZipArchive(new MemoryStream(File.ReadAllBytes(path))));

    /// <summary>Loads a web address as the finished <see cref="WebRequest"/>.</summary>
    public static LoadState WWWLoadAsync(string url, LoadDoneCallBack callback)
    {
        var request = Web.Get(url);
        return Start(request.Done, callback, () => request.Error is { } error ? throw new IOException(error) : request);
    }

    static LoadState Start(Wait ready, LoadDoneCallBack callback, Func<object> take)
    {
        var state = new LoadState();
        Runner.Run(Load());
        return state;

        IEnumerable<Wait> Load()
        {
            yield return ready;
            (state.progress, state.isDone) = (1, true);
            callback(state, Try(take, LoadFailed));
        }
    }
}
