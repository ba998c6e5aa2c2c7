using Brackenhold.Desktop;
using Brackenhold.Engine.Sdl;

try
{
    NativeHeap.ShareArenas();
    var (exitCode, message) = Play();
    // Told once the window has closed and the data folder is free, so that the game can at once be started again.
    if (message is not null)
        Tell(message);
    return exitCode;
}
catch (StartupException error)
{
    Tell(error.Message);
    return 1;
}
catch (Exception error)
{
    // Outside a frame: the run was not started, or has already let go of its data folder.
    Console.Error.WriteLine(error);
    Tell($"{Wiring.Title} hit an error and has to close: {error.Message}");
    return 1;
}

static (int ExitCode, string? Message) Play()
{
    // The settings are read while the window opens. It stays hidden until its first picture, so a start that they turn away
    // shows only the message.
    var settings = Task.Run(() => SettingsFile.Read(Path.Combine(AppContext.BaseDirectory, "settings.json")));
    using var host = OpenWindow(settings);
    var launch = Wiring.LaunchOf(settings.GetAwaiter().GetResult());
    launch = StartupProfile.Apply(launch, settings.Result, AppContext.BaseDirectory);
    using var runtime = new Runtime(host, launch with { BeforeFirstScene = ListenForExceptions + launch.BeforeFirstScene });
    host.SetIcon(Path.Combine(launch.ContentFolder, "images", ViewConst.png_window_icon));
    return GameLoop.Run(runtime, host.WaitForNextFrame);
}

static void Tell(string message)
{
    Console.Error.WriteLine(message);
    SdlHost.ShowError(Wiring.Title, message);
}

// Wrong settings are what a player can mend, so they are told of first, also where there is no display either.
static SdlHost OpenWindow(Task<GameSettings> settings)
{
    try
    {
        return new SdlHost(Wiring.Title);
    }
    catch (StartupException)
    {
        settings.GetAwaiter().GetResult();
        throw;
    }
}

static void ListenForExceptions() => EngineLog.LoggedOnAnyThread += (message, stackTrace, type) =>
{
    if (type == LogType.Exception)
        Console.Error.WriteLine($"{message}\n{stackTrace}");
};
