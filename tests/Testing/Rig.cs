using System.Threading;

namespace Brackenhold.Testing;

public sealed record LogEntry(string Message, string StackTrace, LogType Type);

/// <summary>
/// The engine on a headless host, with a fresh data folder and fresh static state. An exception that the engine logs fails
/// the test when the rig is disposed, unless the test has taken it with <see cref="TakeExceptions"/>.
/// </summary>
public class Rig : IDisposable
{
    readonly Func<Launch, Launch> configure;
    readonly Action<HeadlessHost>? prepareHost;

    /// <param name="configure">Changes the launch, at the start and at every restart.</param>
    /// <param name="prepareData">Puts files into the data folder before the first start.</param>
    public Rig(Func<Launch, Launch>? configure = null, Action<TempFolder>? prepareData = null, Action<HeadlessHost>? prepareHost = null)
    {
        (this.configure, this.prepareHost) = (configure ?? (launch => launch), prepareHost);
        try
        {
            prepareData?.Invoke(Data);
            Boot();
        }
        catch
        {
            Data.Dispose();
            throw;
        }
    }

    public TempFolder Data { get; } = new();
    public HeadlessHost Host { get; private set; } = null!;
    public Runtime Runtime { get; private set; } = null!;

    /// <summary>What the engine's log was told, on any thread.</summary>
    public List<LogEntry> Log { get; } = [];

    /// <summary>Whether a frame first waits for the web requests in flight, which makes their replies arrive on known frames.</summary>
    public bool WaitsForWeb { get; set; } = true;

    public IEnumerable<string> Errors => Log.Where(entry => entry.Type == LogType.Error).Select(entry => entry.Message);

    /// <summary>A full-screen canvas with an event system, for tests of widgets.</summary>
    public static SceneObject NewCanvas()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<EventSystem>();
        return canvas;
    }

    public virtual void Frame(double seconds = 1 / 60.0)
    {
        if (WaitsForWeb && Web.InFlight > 0)
            SpinWait.SpinUntil(() => Web.InFlight == 0, Web.Timeout * 2);
        Host.Now += seconds;
        Runtime.Frame();
    }

    public List<LogEntry> TakeExceptions()
    {
        var exceptions = Log.FindAll(entry => entry.Type == LogType.Exception);
        Log.RemoveAll(exceptions.Contains);
        return exceptions;
    }

    /// <summary>The latest frame in pixels.</summary>
    public Bitmap Picture(int zoom = 2) => Screenshot.Of(Runtime.Picture, zoom);

    public void SaveScreenshot(string path, int zoom = 2) => SafeFile.Write(path, PngCodec.Instance.Encode(Picture(zoom)));

    /// <summary>Ends the run without warning, as a kill would, and starts again on the same data folder.</summary>
    public virtual void Reboot()
    {
        Runtime.Dispose();
        Boot();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Data.Dispose();
        GC.SuppressFinalize(this);
        if (TakeExceptions() is [var first, ..])
            throw new InvalidOperationException($"The engine logged {first.Message}\n{first.StackTrace}");
    }

    void Boot()
    {
        Host = new(PngCodec.Instance);
        prepareHost?.Invoke(Host);
        var launch = configure(new() { ProductName = "Brackenhold", ContentFolder = Repository.Content, DataFolder = Data.Path });
        Runtime = new(Host, launch with { BeforeFirstScene = Listen + launch.BeforeFirstScene });
    }

    void Listen()
    {
        EngineRandom.Seed(1);
        EngineLog.LoggedOnAnyThread += (message, stackTrace, type) =>
        {
            lock (Log)
                Log.Add(new(message, stackTrace, type));
        };
    }
}
