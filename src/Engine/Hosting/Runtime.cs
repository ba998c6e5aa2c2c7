namespace Brackenhold.Engine;

/// <summary>One run of the engine on a host: start-up, the order of a frame, and the end. There is one at a time.</summary>
public sealed class Runtime : IDisposable
{
    readonly List<HostEvent> events = [];
    readonly DataFolderLock folderLock;
    readonly Action loadRequestedScene;
    double lastFrameAt;
    bool disposed;

    /// <exception cref="StartupException">The content or the data folder cannot be used.</exception>
    public Runtime(IHost host, Launch launch)
    {
        (Host, Launch) = (host, launch);
        loadRequestedScene = () => Scenes.LoadRequested(() => GiveBackMemory(host));
        if (!Directory.Exists(launch.ContentFolder))
            throw new StartupException($"The game's content folder is missing: {launch.ContentFolder}");
        folderLock = new DataFolderLock(launch.DataFolder, launch.ProductName);
        try
        {
            launch.AfterDataFolderLock?.Invoke();
            StaticState.Reset();
            App.Attach(this);
            EngineLog.AdoptThread();
            Web.Open(launch.WebTransport);
            Preferences.Open(Path.Combine(launch.DataFolder, Preferences.FileName), launch.PreferenceTypes);
            launch.BeforeFirstScene?.Invoke();
            if (launch.FirstScene is { } scene)
                LoadFirstScene(scene);
            launch.AfterFirstScene?.Invoke();
        }
        catch
        {
            Dispose();
            throw;
        }
        lastFrameAt = host.Now;
    }

    public IHost Host { get; }
    public Launch Launch { get; }

    /// <summary>What the latest frame drew.</summary>
    public DrawList Picture { get; } = new();

    public bool HasQuit { get; private set; }

    /// <inheritdoc cref="App.ExitCode"/>
    public int ExitCode { get; internal set; }

    /// <summary>
    /// What the player is to be told of why the game ended when the host could not go on, or of changes that could not be saved
    /// by the quit; null after an ordinary end.
    /// </summary>
    public string? ExitMessage { get; private set; }

    public void Frame()
    {
        EngineLog.AdoptThread();
        var now = Host.Now;
        Clock.Advance(now - lastFrameAt);
        lastFrameAt = now;
        PendingWrites.RetryIfDue(now);

        EngineLog.Guard(loadRequestedScene);
        Assets.LoadRequested();
        ReadEvents();
        while (Clock.TakePhysicsStep())
        {
            World.Call(static component => component.OnPhysicsStep());
            Routine.Resume(Wait.Moment.PhysicsStep);
        }
        EventSystem.Current?.Handle(events);
        World.Call(static component => component.OnFrame());
        Routine.Resume(Wait.Moment.Frame);
        Tweener.Advance();
        World.Call(static component => component.OnLateFrame());
        Assets.ReportCompleted();
        World.DestroyDoomed();

        Draw();
        Routine.Resume(Wait.Moment.EndOfFrame);
        if (events.Exists(static happening => happening.Kind is HostEventKind.Quit or HostEventKind.DisplayLost))
            Quit();
    }

    /// <summary>Ends the run as a failure: it exits with 1, and the player is told the message once the window has closed.</summary>
    public void Fail(string message) => (ExitCode, ExitMessage) = (1, message);

    /// <summary>Tells every component that the program ends, then writes what could not be written before.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        World.Call(static component => component.OnQuit());
        // After the hooks, which may settle what the player is owed and so change files themselves.
        if (PendingWrites.Drain() is [_, ..] lost)
            TellOfLostChanges(lost);
    }

    /// <summary>Lets go of the data folder and of all static state. Without <see cref="Quit"/> first, this is a sudden end.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        try
        {
            StaticState.Reset();
        }
        finally
        {
            folderLock.Dispose();
        }
    }

    /// <summary>
    /// What the quit could not write, a line for each file. The run log has closed by then, so whoever ends the program
    /// writes them down (<see cref="EngineLog"/> hears them too).
    /// </summary>
    public IReadOnlyList<string> LostChanges { get; private set; } = [];

    void TellOfLostChanges(List<(string Path, string Reason)> lost)
    {
        LostChanges = [.. lost.Select(file => $"{file.Path} could not be written at the quit, and its latest change is lost: {file.Reason}")];
        foreach (var line in LostChanges)
            EngineLog.Error(line);
        var names = string.Join(", ", lost.Select(file => Path.GetFileName(file.Path)));
        var folders = string.Join(", ", lost.Select(file => Path.GetDirectoryName(file.Path)).Distinct());
        var reason = lost[0].Reason.TrimEnd('.');
        var told = $"{Launch.ProductName} could not save your latest changes to {names} in {folders} ({reason}), so they are "
            + "lost, and the game will go on from what was saved before them. Free some space on that disk, or close any program "
            + "that holds those files, before you play again.";
        ExitMessage = ExitMessage is null ? told : $"{ExitMessage}\n\nHowever, not everything could be saved. {told}";
    }

    /// <summary>Without the first scene and the font, the game has no way to say on its own screen what is wrong.</summary>
    void LoadFirstScene(string name)
    {
        try
        {
            _ = Font.Current[Font.Missing];
            Scenes.Load(name);
            Scenes.LoadRequested();
        }
        catch (Exception error)
        {
            throw new StartupException($"The game's content in {Launch.ContentFolder} cannot be used: {error.Message}", error);
        }
    }

    /// <summary>
    /// The scene left behind is garbage now, and a scene change is a pause the player expects: what that scene held goes back
    /// to the system, where the collector and the allocator would otherwise keep it for the next. Before the next scene is
    /// built, the collector has the least to move.
    /// </summary>
    static void GiveBackMemory(IHost host)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        host.ReleaseFreeMemory();
    }

    void ReadEvents()
    {
        events.Clear();
        Host.Poll(events);
        Input.Read(events);
        foreach (var happening in events)
        {
            switch (happening.Kind)
            {
                case HostEventKind.Paused: World.Call(static component => component.OnPause(true)); break;
                case HostEventKind.Resumed: World.Call(static component => component.OnPause(false)); break;
                case HostEventKind.FocusGained: World.Call(static component => component.OnFocus(true)); break;
                case HostEventKind.FocusLost: World.Call(static component => component.OnFocus(false)); break;
                case HostEventKind.DisplayLost: (ExitCode, ExitMessage) = (ExitCode == 0 ? 1 : ExitCode, happening.Text); break;
            }
        }
    }

    void Draw()
    {
        Picture.Clear();
        Camera.DrawAll(Picture);
        Canvas.DrawAll(Picture);
        Gizmos.DrawAll(Picture);
        Gui.Begin(Picture, events);
        World.Call(static component => component.CallGui(backdrops: true));
        World.Call(static component => component.CallGui(backdrops: false));
        Host.Present(Picture);
    }
}
