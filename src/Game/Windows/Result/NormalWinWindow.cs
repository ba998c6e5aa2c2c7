namespace Brackenhold.Game;

/// <summary>
/// The end of a battle: pays a win, then repeats the level or leads back. Opened with the level's ID and whether it was won.
/// </summary>
public sealed partial class NormalWinWindow : UIWindowBase
{
    Dictionary<string, int> rewards = [];
    int winExp, winCoin;

    string currentlevel => (string)objs[0];
    bool win => (bool)objs[1];

    static BattleTempRepository Runs => BattleTempRepository.Instance;

    public override void OnOpen()
    {
        var level = Player.Hub.levelRepository.normalLevels[currentlevel];
        if (win)
        {
            winExp = RandomService.Range(level.ExpRange[0], level.ExpRange[1]);
            winCoin = RandomService.Range(level.CoinRange[0], level.CoinRange[1]);
            rewards = new(level.GetRewardItem());
        }
        foreach (var (id, count) in Player.Run.GetBattleDrop())
            rewards[id] = Saturating.Add(rewards.GetValueOrDefault(id), count);

        WinOrFailText.Text = Say.Text(win ? "NormalWin" : "NormalFail");
        if (win)
            Grant();
        SetReward(rewards);
        Dress(win, Runs.GetLastTimes());
        if (Runs.GetLastTimes() > 0)
            Timer.DelayCallBack(1, _ => CloseWindow());
    }

    /// <summary>Shows as many materials as there are slots.</summary>
    public void SetReward(Dictionary<string, int> rewards)
    {
        foreach (var (slot, (id, count)) in rewardItems.Zip(rewards))
        {
            slot.SceneObject.SetActive(true);
            slot.SetReward(id, count);
        }
        (winCoinText.Text, winExpText.Text) = ($"{winCoin}", $"{winExp}");
    }

    public override void CloseWindow()
    {
        // The player may have been quicker than the timer.
        if (IsClosing)
            return;
        base.CloseWindow();
        var again = Runs.GetLastTimes() > 0;
        if (again)
            Runs.Restart();
        Scenes.Load(again ? SceneNames.Battle : SceneNames.Menu);
    }

    /// <summary>
    /// The level's record comes last, and only once the rest is saved: once it counts the first win, a later win no longer
    /// pays the first win's materials, so a kill or a failed write before they are on disk must find it as it was.
    /// </summary>
    void Grant()
    {
        var gain = Gain.Begin();
        Player.Purse.Coin = Saturating.Add(Player.Purse.Coin, winCoin);
        Player.Purse.Exp = Saturating.Add(Player.Purse.Exp, winExp);
        foreach (var (id, count) in rewards)
            Player.Stock.AddMat(id, count);
        if (gain.IsSaved)
            Player.Hub.SqlLevelDataRepository.WinNormalLevel(currentlevel);
    }
}
