namespace Brackenhold.Game;

/// <summary>The current run: one level, fought a chosen number of times in a row.</summary>
public sealed class BattleTempRepository
{
    static BattleTempRepository? instance;

    string _currentLevel = "";
    Const.LevelType _type;
    int currentTime;

    static BattleTempRepository() => StaticState.OnReset(() => instance = null);

    public static BattleTempRepository Instance => instance ??= new();

    public BattleTempData currentBattleInfo { get; private set; } = new();

    /// <summary>Starts the first of so many battles, with a new run record and a new level controller.</summary>
    public void BattleStart(string level, Const.LevelType type, int times)
    {
        (_currentLevel, _type, currentTime) = (level, type, times - 1);
        if (!Enum.IsDefined(type))
            return;
        currentBattleInfo = new() { Level = level, type = type };
        if (type == Const.LevelType.Normal)
            CardDataManager.instance.levelRepository.CreatNormalLevelData(level);
        else
            CardDataManager.instance.levelRepository.CreatEndlessLevelData(level);
    }

    /// <summary>Starts the next battle of the run.</summary>
    public void Restart() => BattleStart(_currentLevel, _type, currentTime);

    /// <summary>How many battles follow the present one.</summary>
    public int GetLastTimes() => currentTime;

    /// <summary>Reports the run to analytics; it changes nothing.</summary>
    public void BattleEnd() => SDKManager.Custom("BattleEnd", new Dictionary<string, object>
    {
        ["gameCoin"] = currentBattleInfo.GetCurrentCoin(),
        ["gameRewardCoin"] = currentBattleInfo.adRewardCoin,
    });
}
