/*
 * Answers the main menu's buttons: most open a window, and two load another scene. MenuScene adds
 * this component first, binds its methods to the buttons and fills Buttons, which start hidden.
 * OnStart then opens the title bar and may show those buttons, and OnDestroyed closes the bar
 * again.
 */
namespace Brackenhold.Game;

/// <summary>Opens the title bar with the menu, asks for the server's time, and answers the menu's buttons.</summary>
public sealed class MenuManager : Component
{
    const int TapsToADebugCommand = 200;

    int count;

    /// <summary>The buttons that show only while the backend's open switch is on.</summary>
    public List<SceneObject> Buttons { get; } = [];

    public void OpenSelectLevelWindow() => UIManager.OpenUIWindow<NormalLevelSelectWindow>();

    public void ClickBag() => UIManager.OpenUIWindow<BagWindow>();

    public void ClickMakeEquip() => UIManager.OpenUIWindow<MakeEquipWindow>();

    public void ShowPlayerPanel() => UIManager.OpenUIWindow<PlayerWindow>();

    public void ClickShop() => UIManager.OpenUIWindow<ShopWindow>();

    public void ClickOther() => UIManager.OpenUIWindow<OtherWindow>();

    public void ClickSetting() => UIManager.OpenUIWindow<SettingWindow>();

    public void GoToHeroSelect() => Scenes.Load(SceneNames.HeroSelect);

    public void PlayGame()
    {
        var (runs, endless) = (BattleTempRepository.Instance, Player.Hub.levelRepository.endless_Id_Data_dict);
        runs.BattleEnd();
        // A run level that is not among the endless ones falls back to the first endless key, so
        // the table must hold at least one entry. The battle has to be started before the scene
        // loads.
        runs.BattleStart(endless.ContainsKey(Player.Run.Level) ? Player.Run.Level : endless.Keys.First(), Const.LevelType.Endless, 1);
        Scenes.Load(SceneNames.Practice);
        SDKManager.Custom("PlayGame", new Dictionary<string, object>
        {
            ["hero"] = Const.CurrentPlayer,
            ["coins"] = Player.Purse.Coin,
            ["diamend"] = Player.Purse.Diamond,
        });
    }

    public void DebugCommand()
    {
        // The count runs from 1 to 199 and wraps to 0 on the 200th tap, which sends the event and
        // begins the next round.
        if ((count = (count + 1) % TapsToADebugCommand) == 0)
            SDKManager.Custom("debugcommand", "1");
    }

    protected override void OnStart()
    {
        UIManager.OpenUIWindow<MenuTittleWindow>();
        ServerTimeService.Fetch();
        // The switch is read only here, so one that turns on later shows the buttons when the menu
        // is next opened. Without a login instance they stay hidden.
        if (BackendLogin.loginInstance?.canOpen == true)
            Buttons.SetActive(true);
    }

    protected override void OnDestroyed() => UIManager.CloseUIWindow<MenuTittleWindow>();
}
