namespace Brackenhold.Game;

/// <summary>The first scene: the loading screen, and the objects that last for the whole run.</summary>
static class StartScene
{
    const string LoadingScreen = "LoadingUI";
    const int LongestMessage = 400;

    public static void Build()
    {
        // The text sheet is not loaded yet, so this screen speaks both languages.
        var stage = Scenery.Camp(LoadingScreen);
        stage.Picture("logo", Align.Top, y: 52);
        stage.Panel(Skin.Gauge, "BarBG").Place(45, 420, 180, 10).Fill("ui_fill_gold", "bg").FillAmount = 0;
        stage.Text(Align.Center, text: "Loading... 加载中").Place(45, 400, 180, Theme.Line);

        var manager = new ApplicationManager(GameStart.BeginStatuses) { m_AppMode = GameStart.Settings.AppMode };
        new SceneObject(nameof(ApplicationManager)).Add(manager);
        var online = new SceneObject("Online").KeepAcrossScenes();
        online.Add<NetManager>();
        online.Add<BackendLogin>();
        UIManagerObject.Build();
    }

    /// <summary>Runs a step of the start-up. If it fails, the loading screen says why and stays.</summary>
    public static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            ShowFailure(error);
        }
    }

    public static void ShowFailure(Exception error)
    {
        EngineLog.Exception(error);
        App.ExitCode = 1;
        if (World.Find(LoadingScreen) is not { } stage)
            return;
        stage.Wash(Theme.Ink.Faded(0.8f));
        var column = stage.Panel(Skin.Window).Pin(Align.Center, 0, 0, 256, 0).AsColumn(new(13), spacing: 8);
        column.Text(Align.Center, Theme.Bad, "Brackenhold cannot start\n游戏无法启动").Growing();
        // After a quote that is never closed, the message holds all the rest of the sheet.
        var message = error.Message.Length > LongestMessage ? error.Message[..LongestMessage] + "..." : error.Message;
        column.Text(text: message.ReplaceLineEndings(" ")).Growing().RichText = false;
    }
}
