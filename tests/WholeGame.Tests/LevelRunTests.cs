/*
 * Plays levels through the menu windows of a running game and checks which battle is fought, how
 * long the run is, and what it pays. Most tests start a game from prepared save data, tap by
 * label, and then read the battle repository, the purse and the saved records. Two tests skip the
 * menu: they start a battle in the repository, add materials to it and open the result window by
 * hand, so that the loot is known exactly. The repository, purse and windows are reached
 * statically, so the code reads them while its own game is alive.
 */
using static Brackenhold.Playing.TestGame;

namespace Brackenhold.WholeGame.Tests;

public sealed class LevelRunTests
{
    static BattleTempRepository Runs => BattleTempRepository.Instance;

    [Fact]
    public void OnlyWhatIsReachedIsListedAndTheChosenLevelIsFoughtOnItsChaptersBackdrop()
    {
        // With 26 wins the furthest open level is 20027, the second of chapter 2, so a later
        // chapter must not be listed.
        using var game = Start(() => Saves.Win(levels: 26));
        game.Tap("Adventure").Pass(0.3);
        Assert.Equal(["Chapter 1", "Bracken Wood", "Chapter 2", "Mirefen"], game.TextsIn<Chapter>());

        // The count starts at one and Fewer cannot lower it, so it goes 1, 1, 2, 3 and shows as
        // x3.
        game.Tap("Mirefen").Tap("Fewer").Tap("More").Tap("More");
        Assert.Equal(["20026", "20027"], World.FindAll<SelectEnemyItem>().Select(item => item.levelNormal_Data?.ID));
        Assert.Contains("x3", game.Tap("Back").Pass(0.3).TextsIn<NormalLevelSelectWindow>());

        game.Tap("Fight").Pass(0.3);
        // Of the three battles one is being fought, which leaves two.
        Assert.Equal(("20027", 2), (Runs.currentBattleInfo.Level, Runs.GetLastTimes()));
        Assert.Equal(Theme.Art("backdrop_2"), Assert.IsType<Image>(Sight.Graphics()[0].Graphic).Sprite);
    }

    [Fact]
    public void TheChapterListOffersTheFurthestOpenLevelAndFightsWhatItShows()
    {
        using var game = Start(() => Saves.Win(levels: 26));
        game.Tap("Adventure").Pass(0.3);
        var chapters = Window<NormalLevelSelectWindow>()!;
        bool Shows(string text) => game.TextsIn<NormalLevelSelectWindow>().Contains(text);
        Assert.Equal((true, true), (Shows("Furthest foe"), Shows("Chapter 2-2")));
        Assert.Equal((2, 2), (chapters.currentSelectChapter, chapters.currentSelectLevel));

        // No button selects another level, but the heading must not call one the furthest.
        chapters.ChapterLevelsClick(1);
        Assert.Equal((false, true), (Shows("Furthest foe"), Shows("Chapter 2-1")));
        game.Tap("Fight").Pass(0.3);
        Assert.Equal("20026", Runs.currentBattleInfo.Level);
    }

    [Fact]
    public void WithNoLevelOpenTheChapterListOffersNothingToFight()
    {
        using var game = Start();
        // As tables without the first level would leave it.
        Hub.SqlLevelDataRepository.levelpass.Clear();
        game.Tap("Adventure").Pass(0.3);

        Assert.Equal(["Chapters", "Close", "No chapter is open yet."], game.TextsIn<NormalLevelSelectWindow>());
        Assert.Null(Sight.Reach("Fight"));
        // There is no button to tap, so the handler is called directly; it must neither leave the
        // menu nor move the selection.
        Window<NormalLevelSelectWindow>()!.ClickLevels();
        game.Pass(0.3);
        Assert.Equal((SceneNames.Menu, 1), (Scenes.Current, Window<NormalLevelSelectWindow>()!.currentSelectChapter));
    }

    [Fact]
    public void NeitherADoubleTapNorTheTimerAfterItSkipsABattleOfTheRun()
    {
        using var game = Start(() => Saves.SetHeroLevel(20));
        game.Tap("Adventure").Tap("Bracken Wood").Tap("More").Tap("More").Tap("1-1").WaitFor<NormalWinWindow>().Settle();
        // Kept so that both taps hit the same button, without a second search after the first tap.
        var button = Sight.Reach("Continue")!.Value;

        game.Tap(button).Tap(button).Pass(1);
        // The run has three battles. With the second under way one is left; a tap that counted
        // twice would leave none.
        Assert.Equal((SceneNames.Battle, 1), (Scenes.Current, Runs.GetLastTimes()));

        // The second result leaves by itself, and the third waits.
        game.Pass(15).Tap("Continue").ReachMenu();
        Assert.Equal(3, game.Saved<LevelPassInfo>().Single(level => level.GUID == "20001").WinTimes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResultShowsTheMaterialsThatFitAndAWinPaysThemAll(bool won)
    {
        using var game = Start();
        Runs.BattleStart("20001", Const.LevelType.Normal, 1);
        foreach (var id in (string[])["104", "105", "106", "107", "108"])
            Runs.currentBattleInfo.AddMats(id, 3);

        UIManager.OpenUIWindow(ViewConst.prefab_NormalWinWindow, null, "20001", won);

        // A win brings eight kinds of material, of which the window shows as many as it has slots.
        // A defeat shows just the five added above.
        Assert.Equal(won ? NormalWinWindow.Slots : 5, World.FindAll<RewardItem>().Count());
        // Material 104 ends at 5: three added above and two from the win itself. A defeat saves no
        // material at all.
        Assert.Equal(
            won ? [("104", 5), ("101", 1), ("103", 2), ("1", 1), ("105", 3), ("106", 3), ("107", 3), ("108", 3)] : [],
            game.Saved<MaterialInfo>().Select(material => (material.GUID, material.HasNumber)));
        Assert.Equal(
            [won ? "Victory" : "Defeat", "Coins", $"{Purse.Coin}", "Exp", $"{Purse.Exp}"],
            game.Pass(0.3).TextsIn<NormalWinWindow>().Take(5));
        // Both amounts must lie in their ranges after a win, for example 30 coins and 10
        // experience. After a defeat the same check must come out false.
        Assert.Equal(won, Purse.Coin is >= 24 and < 37 && Purse.Exp is >= 9 and < 12);
    }

    [Fact]
    public void AWinOnTopOfTheLargestPurseAndStockLeavesTheLargest()
    {
        // Three below the limit is less than a win pays, so a plain addition would wrap round to a
        // negative purse.
        using var game = Start(() => (Purse.Coin, Purse.Exp) = (int.MaxValue - 3, int.MaxValue));
        Runs.BattleStart("20001", Const.LevelType.Normal, 1);
        // The first win of this level pays some of these too.
        Runs.currentBattleInfo.AddMats("104", int.MaxValue);
        // One more on top of a full amount checks the sum within the battle, before the stock is
        // touched.
        Runs.currentBattleInfo.AddMats("104", 1);

        UIManager.OpenUIWindow(ViewConst.prefab_NormalWinWindow, null, "20001", true);

        Assert.Equal((int.MaxValue, int.MaxValue), (Purse.Coin, Purse.Exp));
        Assert.Equal(int.MaxValue, game.Saved<MaterialInfo>().Single(material => material.GUID == "104").HasNumber);
    }

    /// <summary>
    /// Without an earlier endless run practice falls back to 10001; otherwise it fights the level
    /// of the last one.
    /// </summary>
    [Theory]
    [InlineData(null, "10001")]
    [InlineData("10002", "10002")]
    public void PracticePaysAndRecordsNothing(string? lastRun, string fought)
    {
        using var game = Start(() => Saves.SetHeroLevel(20));
        if (lastRun is not null)
            Runs.BattleStart(lastRun, Const.LevelType.Endless, 1);
        // Taken after the earlier run is set up, so that the comparison covers the practice battle
        // alone.
        var before = Progress();

        game.Tap("Practice").Until(() => Sight.Texts().Contains("Victory"), 60).Tap("Continue").ReachMenu();

        Assert.Equal((fought, before), (Runs.currentBattleInfo.Level, Progress()));

        // Joins purse, level records and the number of material records into one text, so a single
        // comparison covers them all.
        string Progress() =>
            $"{(Purse.Coin, Purse.Diamond, Purse.Exp)} {string.Concat(game.Saved<LevelPassInfo>())} {game.Saved<MaterialInfo>().Count}";
    }
}
