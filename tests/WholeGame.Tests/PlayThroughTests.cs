/*
 * Plays one new game from the first settings to a restart, by taps alone, and checks that its
 * progress survives. The steps build on each other: battles pay for the forge, training and
 * enchanting, and the level gift needs a trained hero. Results follows a run of battles to its
 * last window and returns to the menu, so a new step can start there. Progress turns the state
 * into one text, compared before and after whatever must change nothing.
 */
using static Brackenhold.Playing.TestGame;

namespace Brackenhold.WholeGame.Tests;

public sealed class PlayThroughTests
{
    static int HeroLevel => Hub.sqlHeroDataRepository.GetHeroInfo(Const.CurrentPlayer).Level;

    [Fact]
    public void ANewPlayerTriesEverythingByTapsAloneAndFindsItAllThereAfterARestart()
    {
        using var game = Start();
        game.Tap("Options").Tap("Turn on").Tap("Close");

        // A run of five on the first foe; only the last result waits for a tap.
        game.Tap("Adventure").Tap("Bracken Wood").Tap("More").Tap("More").Tap("More").Tap("More").Tap("More").Tap("1-1");
        // Five taps on More still give five battles: the count goes from 1 to 5 in four taps and
        // stops there.
        Assert.Equal(5, Results(game).Count);
        Assert.NotEmpty(game.Host.Played);
        // Leaves room for one lost battle among the five.
        Assert.InRange(game.Saved<LevelPassInfo>().Single(level => level.GUID == "20001").WinTimes, 4, 5);
        Assert.Contains($"{Purse.Coin}", Sight.Texts());

        // Ever further, with nothing on, until a foe is too strong. That battle changes nothing.
        game.Tap("Adventure").Tap("Bracken Wood").Tap("Fewer").Tap("Fewer").Tap("Fewer").Tap("Fewer").Tap("Back").Tap("Close");
        string before;
        // The state is taken anew before each battle, so after the loop it is the state just
        // before the lost one. The pattern wants exactly one victory, which is why the count was
        // lowered to one first.
        do
            before = Progress();
        while (Results(game.Tap("Adventure").Tap("Fight")) is ["Victory"]);
        Assert.Equal(before, Progress());

        game.Tap("Forge").TapItem("Iron Sword").Tap("Make").Tap("Close").Tap("Close");
        game.Tap("Bag").TapItem("Iron Sword").Tap("Equip").Pass(0.3);
        Assert.Contains("No spare equipment. Make some in the forge.", Sight.Texts());

        game.Tap("Close").Tap("Hero").Tap("Level up").Tap("1").Tap("Enhance").Pass(0.3).Tap("Enhance").Tap("Close");
        game.Tap("1").Tap("Enchant").Tap("Grand").Tap("Close").Pass(0.3);
        Assert.Contains("+1", Sight.Texts());
        Assert.Contains("Rank LV2", Sight.Texts());

        var diamonds = Purse.Diamond;
        game.Tap("Close").Tap("Gifts").Tap("DailyGift").Tap("WeeklyGift").Tap("VideoGift").Pass(5.5);
        // The three gifts pay 10, 100 and 5, so 115 in all.
        Assert.Equal(diamonds + 10 + 100 + 5, Purse.Diamond);
        game.Tap("Wheel").Tap("Stop").Pass(15).Tap("Collect").Tap("Close");

        var charcoal = Hub.sqlMaterialDataRepository.GetMatHasNumber("1");
        game.Tap("Shop").Tap("Market").TapItem("Charcoal").Tap("Buy").Tap("Close");
        Assert.True(Hub.sqlMaterialDataRepository.GetMatHasNumber("1") > charcoal);

        // The first level gift is for level 5, which takes some training.
        game.Tap("Adventure").Tap("Bracken Wood").Tap("More").Tap("More").Tap("More").Tap("More").Tap("Back").Tap("Close");
        // The bound of 30 runs ends the training even if the hero never reaches level 5; the check
        // on the gift then fails.
        for (var runs = 0; HeroLevel < 5 && runs < 30; runs++)
        {
            game.Tap("Adventure").Tap("Bracken Wood").Pass(0.6);
            // Picks the level before the furthest, which was too strong: of 20001 to 20004 it
            // takes 20003. It needs at least two listed levels.
            Results(game.Tap(World.FindAll<SelectEnemyItem>().SkipLast(1).Last().SceneObject));
            game.Tap("Hero").Tap("Level up").Tap("Close");
        }
        diamonds = Purse.Diamond;
        game.Tap("Gifts").Tap("LevelGift").Tap("LevelGift").Tap("Close");
        // Two taps, but the gift pays its 50 once.
        Assert.Equal(diamonds + 50, Purse.Diamond);

        before = Progress();
        // The gifts are tapped again after the restart and must pay nothing, as they were already
        // taken.
        game.Restart().Tap("Gifts").Tap("DailyGift").Tap("WeeklyGift").Tap("LevelGift").Tap("Close").Tap("Options").Pass(0.3);
        Assert.Equal(before, Progress());
        Assert.Contains("Sound is on", Sight.Texts());
        var sword = Assert.Single(game.Saved<EquipInfo>());
        Assert.Equal(("NormalOne", 1, game.Saved<EnchantInfo>().Single().GUID), (sword.EON, sword.Enhanced, sword.Enchant));
        Assert.Equal((5, 1), (HeroLevel, game.Saved<DailyInfo>().Sum(day => day.WheelTimes)));
    }

    /// <summary>Watches a run to its end, returns to the menu, and says how each battle went.</summary>
    static List<string> Results(TestGame game)
    {
        List<string> results = [];
        NormalWinWindow result;
        // Results between battles close by themselves, while the last waits for a tap. A window
        // still not closing after 1.3 seconds is therefore the end of the run.
        do
        {
            game.WaitFor<NormalWinWindow>().Pass(0.3);
            result = Window<NormalWinWindow>()!;
            results.Add(Sight.Texts().Single(text => text is "Victory" or "Defeat"));
            game.Pass(1);
        }
        while (result.IsClosing);
        game.Tap("Continue").ReachMenu();
        return results;
    }

    /// <summary>
    /// Materials are sorted by GUID because their order in the dictionary may differ after loading,
    /// which would make equal states look different.
    /// </summary>
    static string Progress() => string.Join('\n', (IEnumerable<object>)
    [
        Purse.Coin, Purse.Diamond, Purse.Exp,
        .. Hub.sqlHeroDataRepository.hasHeros.Values, .. Hub.SqlLevelDataRepository.levelpass.Values,
        .. Hub.sqlEquipDataRepository.hasequips.Values, .. Hub.sqlEquipDataRepository.enchants.Values,
        .. Hub.sqlMaterialDataRepository.hasmaterials.Values.OrderBy(material => material.GUID),
    ]);
}
