/*
 * Checks the hero sheet: the price of a level, the highest level and the display of very large
 * stats. The tests set the purse, level or worn item directly, work the sheet by taps and read
 * back its texts, the title bar and the saved hero.
 */
using static Brackenhold.Playing.TestGame;

namespace Brackenhold.WholeGame.Tests;

public sealed class HeroSheetTests
{
    [Fact]
    public void ALevelTakesExactlyItsCoinsAndExperienceAndTheTitleBarFollows()
    {
        using var game = Start().Tap("Hero");
        // The first level up costs 20 coins and 40 experience. Each pair is one short of one of
        // them, and a refusal must take neither.
        foreach (var purse in ((int, int)[])[(19, 40), (20, 39)])
        {
            (Purse.Coin, Purse.Exp) = purse;
            Assert.Equal("Not enough experience or coins.", game.ToastFor("Level up"));
            Assert.Equal(purse, (Purse.Coin, Purse.Exp));
        }

        (Purse.Coin, Purse.Exp) = (20, 40);
        Assert.Null(game.ToastFor("Level up"));

        Assert.Equal((0, 0, 2), (Purse.Coin, Purse.Exp, game.Saved<HeroInfo>().Single(hero => hero.GUID == Const.CurrentPlayer).Level));
        Assert.Equal(["Brave Hero", "Rank LV2", "0", "30"], game.TextsIn<MenuTittleWindow>().Take(4));
        Assert.Contains("0/135", game.TextsIn<PlayerWindow>());
    }

    [Fact]
    public void LevelThirtyIsTheLast()
    {
        using var game = Start();
        Saves.SetHeroLevel(29);
        Purse.Coin = Purse.Exp = 1_000_000;
        game.Tap("Hero").Tap("Level up");
        // Read after the step from 29 to 30, so that it holds what a further step must not touch.
        var purse = (Purse.Coin, Purse.Exp);

        Assert.Null(Sight.Reach("Level up"));
        // The button is gone by now, so the method is called directly: the limit has to hold in it
        // as well, not just in the display.
        Window<PlayerWindow>()!.UpLevel();

        Assert.Equal(purse, (Purse.Coin, Purse.Exp));
        var sheet = game.Tap("Close").Tap("Hero").Pass(0.3).TextsIn<PlayerWindow>();
        Assert.Contains("LV.30", sheet);
        Assert.Equal("Your hero is at the highest level.", sheet[^1]);
    }

    [Fact]
    public void ASheetOfTheLargestStatsShowsTheLargestValues()
    {
        // The worn item alone reaches the largest int in both stats, so anything the hero or the
        // enhancement adds must stop there and not wrap to a negative number.
        using var game = Start(() => Saves.Give(Saves.IronSword,
            item => (item.EON, item.Enhanced, item.ATK, item.HP) = (Const.CurrentPlayer, 5, int.MaxValue, int.MaxValue)));
        var sheet = game.Tap("Hero").Pass(0.3).TextsIn<PlayerWindow>();
        Assert.Contains("Health:2147483647", sheet);
        Assert.Contains("Attack:2147483647", sheet);
    }
}
