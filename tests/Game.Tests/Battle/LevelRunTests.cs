/*
 * Follows one run through its levels: which cards a level hands out, how repeats start over and
 * what is reported at the end. BattleStart chooses the level, and GetNextObject then deals one
 * card per call. The run lives in a singleton, so what one start or restart leaves behind is
 * visible to the next.
 */
using Brackenhold.Backend;
using static Brackenhold.Game.Const;

namespace Brackenhold.Game.Tests;

public class LevelRunTests
{
    static BattleTempRepository Run => BattleTempRepository.Instance;
    static BattleLevelInterface Level => CardDataManager.instance.levelRepository.LevelBattleController!;

    /// <summary>
    /// A card without a payload would leave a trailing space, hence the Trim.
    /// </summary>
    static string[] Draw(string level, LevelType type, int count)
    {
        Run.BattleStart(level, type, 1);
        return [.. Enumerable.Range(0, count).Select(_ => Level.GetNextObject())
            .Select(next => $"{next.Kind} {next.Payload}".Trim())];
    }

    [Fact]
    public void AChapterLevelShufflesEachCellAndKeepsItsBossLast()
    {
        using var game = new SmallGame(sheets => sheets.AddLevel("ID=long CellIds=mixed|rat EndlessCellIds=ogre")).Start();
        var drawn = Draw("long", LevelType.Normal, 8);
        // The first cell has five cards, four shuffled ones and then the boss. The sixth card is
        // the second cell's rat. After that the level is used up, and each further call gives
        // Empty and logs an error, since the level is not flagged endless.
        Assert.Equal(["Enemy Elite:Ogre", "Enemy Rat", "Enemy Rat", "Materials m1"], drawn[..4].Order());
        Assert.Equal(["Enemy Boss:Rat", "Enemy Rat", "Empty", "Empty"], drawn[4..]);
        Assert.Equal(["Use Next Wave", "Use Next Wave"], game.Errors);
        // Over 40 starts the first card is the ogre, a rat or the material, but not the boss.
        Assert.Equal(3, Enumerable.Range(0, 40).Select(_ => Draw("long", LevelType.Normal, 1)[0]).Distinct().Count());
    }

    [Theory]
    [InlineData("ogre", "Enemy Boss:Ogre")]
    [InlineData("", "Empty")]
    public void ALevelFlaggedEndlessGoesOnWithItsEndlessCells(string cells, string then)
    {
        using var game = new SmallGame(sheets => sheets.AddLevel($"ID=loop CellIds=rat Endless=true EndlessCellIds={cells}")).Start();
        Assert.Equal(["Enemy Rat", then, then], Draw("loop", LevelType.Normal, 3));
    }

    [Fact]
    public void AnEndlessLevelHandsOutPlainEnemiesAtTheLevelOfItsPassedCards()
    {
        using var game = new SmallGame().Start();
        Assert.Equal(["Enemy Rat", "Enemy Rat", "Materials m1", "None"], Draw("pit", LevelType.Endless, 4));

        Run.BattleStart("pit", LevelType.Endless, 1);
        Assert.Equal((0, 80), Next());
        Level.PassCard(7);
        // Two levels raise the health from 80 to 120.
        Assert.Equal((2, 120), Next());
        Assert.Equal(4, Run.currentBattleInfo.GetRandomCoin());

        static (int Level, int HP)? Next() => Level.GetNextObject().Payload is EnemyBattleData enemy ? (enemy.Level, enemy.HP) : null;
    }

    [Fact]
    public void EachRepeatStartsAfreshWithOneLessToGo()
    {
        using var game = new SmallGame().Start();
        Run.BattleStart("20001", LevelType.Normal, 3);
        foreach (var left in new[] { 2, 1, 0 })
        {
            Assert.Equal(
                (left, "20001", ActiveEntity.Enemy), (Run.GetLastTimes(), Run.currentBattleInfo.Level, Level.GetNextObject().Kind));
            Assert.Empty(Run.currentBattleInfo.GetBattleDrop());
            // This drop must be gone in the next round, where the drops are checked to be empty
            // again.
            Run.currentBattleInfo.AddMats("m1", 1);
            Run.Restart();
        }

        // An unknown level type still sets the number of repeats, but the record keeps the
        // previous level.
        Run.BattleStart("other", (LevelType)9, 5);
        Assert.Equal((4, "20001"), (Run.GetLastTimes(), Run.currentBattleInfo.Level));
    }

    [Fact]
    public void TheRunRecordAddsUpAndIsReportedAtTheEnd()
    {
        // The web transport leads straight into a backend over the rig's own data folder, so the
        // event sent can be read back there.
        using var rig = new Rig(
            launch => launch with { WebTransport = new NetworkTransport(new BackendHandler(new(launch.DataFolder), TimeProvider.System)) });
        SDKManager.Init();
        var record = Run.currentBattleInfo;
        List<int> totals = [];
        record.currentCoinChanged += totals.Add;
        record.currentStarChanged += totals.Add;
        // Adding 0 coins raises no event, while adding 0 stars does, which gives the totals 4, 7
        // and 0.
        Array.ForEach([4, 0, 3], record.AddCoin);
        record.AddStar(0);
        record.adRewardCoin = 2;
        Run.BattleEnd();
        rig.Step();

        Assert.Equal([4, 7, 0], totals);
        var sent = Assert.Single(StoredData.Read(rig.Data.Path).Events);
        Assert.Equal(("BattleEnd", 7, 2), (sent.Name, sent.Parameters["gameCoin"], sent.Parameters["gameRewardCoin"]));
    }
}
