/*
 * Keeps the totals of one run: coins, stars and materials by ID. Coin and star additions raise an
 * event with the new total after it is stored, while materials raise none. The ad members are
 * plain storage that no method here reads.
 */
namespace Brackenhold.Game;

/// <summary>What has been gathered in a run. Nothing of it is saved.</summary>
public sealed class BattleTempData
{
    readonly Dictionary<string, int> addMat = [];
    int currentStar, currentCoin;

    /// <summary>Given the new total.</summary>
    public event Action<int>? currentStarChanged, currentCoinChanged;

    public Const.LevelType type { get; init; }
    public List<int> adCoins { get; } = [];
    public List<int> adStars { get; } = [];
    public int adRewardCoin { get; set; }
    public int currentTurn { get; set; }
    public string Level { get; set; } = "";
    public int ShowAdReLife { get; set; } = 3;

    public int GetCurrentCoin() => currentCoin;

    public int GetCurrentStar() => currentStar;

    /// <summary>
    /// Hands out the live dictionary, so a caller's edits change the run's totals.
    /// </summary>
    public Dictionary<string, int> GetBattleDrop() => addMat;

    public void AddCoin(int coin)
    {
        if (coin == 0)
            return;
        currentCoin = Saturating.Add(currentCoin, coin);
        currentCoinChanged?.Invoke(currentCoin);
    }

    public void AddStar(int change)
    {
        currentStar = Saturating.Add(currentStar, change);
        currentStarChanged?.Invoke(currentStar);
    }

    /// <summary>
    /// A missing ID counts as 0, so adding 3 and then 2 leaves 5.
    /// </summary>
    public void AddMats(string id, int number) => addMat[id] = Saturating.Add(addMat.GetValueOrDefault(id), number);

    /// <summary>
    /// Only draws an amount from the level's range; the total stays as it is until AddCoin is
    /// called.
    /// </summary>
    public int GetRandomCoin()
    {
        var range = CardDataManager.instance.levelRepository.LevelBattleController?.GetCoinRange()
            ?? throw new InvalidOperationException("No run has been started.");
        return EngineRandom.Range(range[0], range[1]);
    }
}
