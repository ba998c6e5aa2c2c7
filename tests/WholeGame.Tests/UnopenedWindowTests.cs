/*
 * Opens windows directly through UIManager, since no button leads to them, then taps through them
 * as a player would. The tests compare the texts shown with what is really paid, reported or kept.
 * A video that is skipped and one watched to the end are told apart throughout, because only the
 * second may pay. Windows that need a run read it from BattleTempRepository, which the tests fill
 * beforehand.
 */
using static Brackenhold.Playing.TestGame;

namespace Brackenhold.WholeGame.Tests;

/// <summary>The windows that no button of the game leads to.</summary>
public sealed class UnopenedWindowTests
{
    [Fact]
    public void TheCoinOfferPaysWhatItShowsOnlyForAWholeVideo()
    {
        using var game = Start();
        UIManager.OpenUIWindow<ADRewardCoinWindow>();
        // The skipped video pays nothing and leaves the offer open, which is why Watch can be
        // tapped again below. The final 200 coins are therefore from one payment.
        game.Tap("Watch").Tap("Skip").Pass(1);

        Assert.Contains("x200", game.Tap("Watch").WatchToTheEnd().TextsIn<GiftWindow>());
        game.Tap("OK").Pass(1);

        Assert.Equal((200, 30), (Purse.Coin, Purse.Diamond));
        Assert.Null(Window<ADRewardCoinWindow>());
    }

    /// <summary>
    /// The taps are made in order, and the report is the revived flag followed by the health. A
    /// watched video revives with the 120 passed to the window; a skipped one reports the same 120
    /// but no revival. Full health costs 5 diamonds: with 5 it revives at 430 and leaves 0, with 4
    /// it does nothing, so Close is still needed and reports "False 0".
    /// </summary>
    [Theory]
    [InlineData(5, "Close", "False 0", 5)]
    [InlineData(5, "Watch", "True 120", 5)]
    [InlineData(5, "Watch,Skip", "False 120", 5)]
    [InlineData(5, "Full health", "True 430", 0)]
    [InlineData(4, "Full health,Close", "False 0", 4)]
    public void TheRevivalOfferReportsOnceAndCloses(int diamonds, string taps, string report, int diamondsLeft)
    {
        using var game = Start();
        var hero = Hub.HeroRepository.GetHeroWithUpgradesById(Const.CurrentPlayer)!;
        (Purse.Diamond, hero.everyLevelHealth) = (diamonds, 10);
        Saves.SetHeroLevel(3);
        List<string> reports = [];
        var offer = (ReLifeWindow)UIManager.OpenUIWindow(ViewConst.prefab_ReLifeWindow, null, 3, 120);
        offer.watchCallback = (revived, health) => reports.Add($"{revived} {health}");

        foreach (var button in taps.Split(','))
            game.Tap(button);
        // Called in every case, including those where no video was started.
        game.WatchToTheEnd();

        Assert.Equal((report, diamondsLeft), (Assert.Single(reports), Purse.Diamond));
        Assert.Null(Window<ReLifeWindow>());
    }

    [Fact]
    public void ARevivalOfferThatNobodyAnswersTakesNoDiamondsAndStillCloses()
    {
        using var game = Start();
        // No watchCallback is set here, so neither Full health nor a whole video may take diamonds
        // or close the window; Close must still work.
        UIManager.OpenUIWindow(ViewConst.prefab_ReLifeWindow, null, 3, 120);

        game.Tap("Full health").Tap("Watch").WatchToTheEnd().Pass(1);
        Assert.Equal(30, Purse.Diamond);
        Assert.NotNull(Window<ReLifeWindow>());

        game.Tap("Close").Pass(1);
        Assert.Null(Window<ReLifeWindow>());
    }

    [Fact]
    public void AWholeVideoDoublesTheCoinsOfTheRunAndLeavesOnlyTheWayOut()
    {
        using var game = Start().Tap("Practice").Step();
        var run = BattleTempRepository.Instance.currentBattleInfo;
        run.AddCoin(17);
        UIManager.OpenUIWindow<BackWindow>();

        game.Tap("DoubleCoin").Tap("Skip").Pass(0.5);
        Assert.Equal(["17", "Watch a video for double coins", "Cancel", "Leave"], game.TextsIn<BackWindow>().Skip(1));
        Assert.Equal(0, run.adRewardCoin);

        // The bonus is held apart from the run's own coins: 17 collected gives adRewardCoin 17,
        // shown as "17 * 2". The offer and Cancel go, so it can't be doubled again.
        Assert.Equal(["17 * 2", "Leave"], game.Tap("DoubleCoin").WatchToTheEnd().TextsIn<BackWindow>().Skip(1));
        Assert.Equal(17, run.adRewardCoin);
        game.Tap("Leave").ReachMenu();
    }

    /// <summary>
    /// At most three keys are named, so five give three names and "2 more". A long key is cut to 31
    /// characters and an ellipsis. In the last case the 31st is the first half of a surrogate pair,
    /// so the cut falls at 30 to keep the pair from being split.
    /// </summary>
    [Theory]
    [InlineData("coins", "coins")]
    [InlineData("a\nb\nc", "a, b, c")]
    [InlineData("a\nb\nc\nd\ne", "a, b, c and 2 more")]
    [InlineData("abcdefghijklmnopqrstuvwxyz0123456789\nb", "abcdefghijklmnopqrstuvwxyz01234…, b")]
    [InlineData("abcdefghijklmnopqrstuvwxyz0123\ud83c\udf3fxyz", "abcdefghijklmnopqrstuvwxyz0123…")]
    public void ANoticeOfDroppedValuesNamesAFewKeysAndCountsTheRest(string keys, string named)
    {
        using var game = Start();
        UIManager.OpenUIWindow(ViewConst.prefab_NoticeWindow, null, new Notice(NoticeKind.ValuesDropped, "/a/prefs.json", keys));
        game.Pass(0.5);

        var told = $"In prefs.json, the wrong kind of value was found for {named}, so the default is used instead. "
            + "Everything else was kept.";
        Assert.Equal(["Some values reset", told, "OK"], game.TextsIn<NoticeWindow>());
    }

    [Fact]
    public void TheShopOfARunShowsItsStarsAndCoinsOnBothPanelsAndSellsNothing()
    {
        using var game = Start();
        var run = BattleTempRepository.Instance.currentBattleInfo;
        run.AddStar(4);
        run.AddCoin(90);
        UIManager.OpenUIWindow<GameShopWindow>();

        game.Tap("Item(Clone)");

        Assert.Equal(3, World.Find<GameShopShow>()!.SceneObject.GetBelow<Button>().Count());
        // The amounts are still 4 stars and 90 coins after the tap on an item, so nothing was
        // bought.
        Assert.Equal(["Rowan", "80", "4", "90"], game.TextsIn<GameShopShow>());
        Assert.Equal(game.TextsIn<GameShopShow>(), game.TextsIn<GameShopBuySord>());
        game.Tap("Close");
        Assert.Null(Window<GameShopWindow>());
    }
}
