using Brackenhold.Desktop;

namespace Brackenhold.Playing;

/// <summary>The whole game, wired as the desktop program wires it, on the headless host.</summary>
public sealed class TestGame : Rig
{
    /// <summary>A game on its loading screen. See <see cref="Start"/> for one that is in the menu.</summary>
    /// <param name="change">Changes the launch, for example to give it another content folder or web handler.</param>
    public TestGame(GameSettings? settings = null, bool chinese = false, Func<Launch, Launch>? change = null) : base(
        launch => (change ?? (same => same))(Wiring.LaunchOf((settings ?? new()) with { DataFolder = launch.DataFolder })),
        prepareHost: host => host.Device = host.Device with
        {
            Language = chinese ? SystemLanguage.ChineseSimplified : SystemLanguage.English,
        })
    {
    }

    public static CardDataManager Hub => CardDataManager.instance;
    public static UserDataRepository Purse => Hub.UserDataRepository;

    /// <summary>Starts the game and waits for the menu.</summary>
    /// <param name="save">Plays the part of earlier sessions, one of <see cref="Saves"/>; the game is restarted after it.</param>
    public static TestGame Start(Action? save = null, GameSettings? settings = null, bool chinese = false)
    {
        var game = new TestGame(settings, chinese).ReachMenu();
        if (save is null)
            return game;
        save();
        return game.Restart();
    }

    /// <summary>The open window of that class.</summary>
    public static T? Window<T>() where T : UIWindowBase => UIManager.GetUI(typeof(T).Name) as T;

    /// <summary>What is in a save file right now.</summary>
    public List<T> Saved<T>() where T : BaseInfo => [.. new SaveOperate<T>(typeof(T).Name).SelectDictT_S().Values];

    /// <summary>Waits for the menu, and for the server's time that it asks for.</summary>
    public TestGame ReachMenu() => this.Until(() => Scenes.Current == SceneNames.Menu, what: "the menu").Step(8);

    /// <summary>Taps the button that shows the text of a key, in whichever language.</summary>
    public TestGame TapWord(string key) => this.Tap(GlobalLocalisation.GetText(key));

    /// <summary>Taps the middle of an object, whatever may lie over it, once the window that holds it takes presses.</summary>
    public TestGame Tap(SceneObject target)
    {
        this.Until(() => target.GetAbove<UIWindowBase>() is not { IsSettled: false, IsClosing: false }, what: $"{target.Name}'s window to settle");
        return Play.Tap(this, target);
    }

    /// <summary>Taps the first list item of that name, scrolling to it if need be.</summary>
    public TestGame TapItem(string name)
    {
        this.Until(() => Find() is not null, what: $"the item \"{name}\"").Pass(0.3);
        var item = Find()!;
        item.SceneObject.GetAbove<ScrollView>()?.ScrollTo(item.Transform);
        return this.Step().Tap(item.SceneObject);

        EMItem? Find() => World.FindAll<EMItem>().FirstOrDefault(item => item.ItemName == name);
    }

    public TestGame WaitFor<T>(double seconds = 120) where T : UIWindowBase =>
        this.Until(() => Window<T>() is not null, seconds, typeof(T).Name);

    /// <summary>Starts again on the same files and waits for the menu.</summary>
    public override void Reboot()
    {
        RebootToLoadingScreen();
        ReachMenu();
    }

    public void RebootToLoadingScreen() => base.Reboot();

    /// <summary>
    /// The window framework and the timers log what they catch as errors, which a release build does not show. Here the log
    /// is kept on and such an error counts as the exception that it was.
    /// </summary>
    public override void Frame(double seconds = 1 / 60.0)
    {
        EngineLog.Enabled |= KeepsLogOn;
        var before = Log.Count;
        base.Frame(seconds);
        lock (Log)
        {
            for (var i = before; i < Log.Count; i++)
            {
                if (Log[i].Type == LogType.Error && Log[i].Message.Contains("\n   at "))
                    Log[i] = Log[i] with { Type = LogType.Exception };
            }
        }
    }

    /// <summary>Off, the logger is as the run mode leaves it.</summary>
    public bool KeepsLogOn { get; set; } = true;
}
