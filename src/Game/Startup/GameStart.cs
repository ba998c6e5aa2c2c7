namespace Brackenhold.Game;

/// <summary>What the game tells the engine before its first scene: its settings, sheets, templates and scenes.</summary>
public static class GameStart
{
    static GameStart() => StaticState.OnReset(() => Settings = new());

    /// <summary>The settings of this run.</summary>
    public static GameSettings Settings { get; set; } = new();

    public static void Register(GameSettings settings)
    {
        Settings = settings;
        Sheets.Register(Path.Combine(App.ContentFolder, "sheets"));
        Templates.RegisterAll();
        Scenes.Register(SceneNames.Start, StartScene.Build);
        Scenes.Register(SceneNames.Menu, MenuScene.Build);
        Scenes.Register(SceneNames.Battle, BattleScene.Build);
        Scenes.Register(SceneNames.Practice, BattleScene.BuildPractice);
        Scenes.Register(SceneNames.HeroSelect, HeroSelectScene.Build);
        AdService.Player = VideoScreen.Play;
        AudioPlayManager.Init();
    }

    /// <summary>Registers the three start-up statuses and enters the first.</summary>
    internal static void BeginStatuses(ApplicationStart startApp)
    {
        startApp.SetStatus(new LoadResStatus(startApp));
        startApp.SetStatus(new LoadingDataStatus(startApp));
        startApp.SetStatus(new LoginStatus(startApp));
        startApp.TransTo<LoadResStatus>();
    }
}
