/*
 * Gathers what the engine needs to launch the game; the router opens no backend and the
 * registration waits for its callback.
 */
using static System.Environment;

namespace Brackenhold.Desktop;

/// <summary>Puts the rooms together into something that the engine can launch, on any host.</summary>
public static class Wiring
{
    /// <summary>
    /// Also names the default save folder, so changing it would make existing saves seem lost.
    /// </summary>
    public const string Title = "Brackenhold";

    public static Launch LaunchOf(GameSettings settings) => new()
    {
        ProductName = Title,
        ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
        Version = typeof(Wiring).Assembly.GetName().Version?.ToString(2) ?? "",
        Identifier = "game.brackenhold",
        DataFolder = DataFolderOf(settings),
        WebTransport = new WebRouter(DataFolderOf(settings)),
        PreferenceTypes = PreferenceKeys.Types,
        BeforeFirstScene = () => GameStart.Register(settings),
        FirstScene = SceneNames.Start,
        AfterFirstScene = Toolkit.ApplicationKit.Initialize,
    };

    /// <summary>
    /// DoNotVerify matters: without it a missing folder comes back as an empty string, and the
    /// saves would land under the current directory.
    /// </summary>
    static string DataFolderOf(GameSettings settings) => Path.GetFullPath(settings.DataFolder is "" or null
        ? Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), Title)
        : settings.DataFolder);
}
