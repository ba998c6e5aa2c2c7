/*
 * Checks the daily, weekly and level gifts and the prize wheel: when they pay, how much, and what
 * survives a quit, a kill or a restart. The calendar is steered by setting the server time, and a
 * new game starts with 30 diamonds, which the expected sums build on. A wheel draws its target as
 * it opens and pays later, so tests either read the target at once or reopen the wheel through
 * OpenWheelOn until it has the wanted segment. The purse is read around these steps to prove that
 * a prize is paid once.
 */
using static Brackenhold.Playing.TestGame;

namespace Brackenhold.WholeGame.Tests;

public sealed class GiftTests
{
    [Theory]
    [InlineData(ViewConst.prefab_OtherWindow)]
    [InlineData(ViewConst.prefab_ActivityWindow)]
    public void TheCalendarsGiftsPayOnceADayAndOnceAWeek(string window)
    {
        using var game = Start();
        UIManager.OpenUIWindow(window);
        const string Daily = "You got 10 diamonds!", Weekly = "You got 100 diamonds!";
        const string Tomorrow = "Come back tomorrow.", Claimed = "Already claimed this week.";

        // 8 February 2031 is a Saturday, so the 9th brings a new day in the same week and Monday
        // the 10th a new week. That makes three daily and two weekly gifts: 30 + 3 * 10 + 2 * 100
        // = 260.
        Assert.Equal((Daily, Weekly), ClaimOn(february: 8));
        Assert.Equal((Tomorrow, Claimed), ClaimOn(february: 8));
        Assert.Equal((Daily, Claimed), ClaimOn(february: 9));
        Assert.Equal((Daily, Weekly), ClaimOn(february: 10));
        Assert.Equal(30 + 3 * 10 + 2 * 100, Purse.Diamond);

        (string?, string?) ClaimOn(int february)
        {
            Hub.serverDataRepository.serverTime = new(2031, 2, february);
            return (game.ToastFor("DailyGift"), game.ToastFor("WeeklyGift"));
        }
    }

    /// <summary>
    /// A paid level is appended as |level|, so "15||10|" becomes "15||10||5|". That row also shows
    /// that levels are compared as whole numbers: the 5 inside 15 must not count as level 5 already
    /// paid.
    /// </summary>
    [Theory]
    [InlineData(4, "", 0, "")]
    [InlineData(14, "", 2, "|5||10|")]
    [InlineData(15, "15||10|", 1, "15||10||5|")]
    [InlineData(30, "5|10|15|20|25", 1, "5|10|15|20|25|30|")]
    public void EachFifthLevelPaysOnce(int level, string stored, int gifts, string storedAfter)
    {
        using var game = Start();
        Saves.SetHeroLevel(level);
        Hub.sqlGameRepository.UpGreadLevelGift = stored;
        game.Tap("Gifts");

        for (var i = 0; i < gifts; i++)
            Assert.Equal("You got 50 diamonds!", game.ToastFor("LevelGift"));
        // One tap more than there are gifts gives no toast, and the purse below shows that it paid
        // nothing.
        Assert.Null(game.ToastFor("LevelGift"));

        Assert.Equal((30 + 50 * gifts, storedAfter), (Purse.Diamond, Preferences.GetText("UpGreadLevelGift")));
    }

    [Fact]
    public void TheWheelRestsOnItsResultAndPaysWhatThatSegmentShowsOnce()
    {
        using var game = Start();
        for (var segment = 0; segment < 8; segment++)
        {
            // The tuple is evaluated from left to right, so the purse is read after the wanted
            // wheel is open. Whatever the wheels closed on the way there did to it stays out of
            // the difference.
            var (wheel, purse) = (OpenWheelOn(segment), (Purse.Coin, Purse.Diamond));
            game.Tap("Stop").Until(() => Sight.Reach("Collect") is not null, 30);

            // The prize is read off the screen, not from the window's fields: of the labels made
            // of digits, the one highest up is the segment under the pointer.
            var top = wheel.SceneObject.GetBelow<Label>().Where(label => label.Text.All(char.IsDigit))
                .MaxBy(label => Sight.CenterOf(label.SceneObject).Y)!;
            var (spoke, amount) = (top.Transform.Parent!, int.Parse(top.Text));
            // The icon beside the number decides the currency: a spoke without a diamond icon pays
            // coins.
            var (coins, diamonds) = spoke.Find("icon_diamond") is null ? (amount, 0) : (0, amount);
            Assert.Equal($"Segment{segment}", spoke.SceneObject.Name);
            // The number must stand on the middle line of the screen, so a wheel that rests
            // between two segments fails.
            Assert.Equal(Screen.Width / 2f, Sight.CenterOf(top.SceneObject).X, tolerance: 0.1);
            Assert.Contains($"+{amount}", Sight.Texts());

            game.Pass(1).Tap("Collect").Pass(0.3);
            Assert.Equal((purse.Coin + coins, purse.Diamond + diamonds), (Purse.Coin, Purse.Diamond));
        }
    }

    /// <summary>The README invites one to edit the purse in the preferences, so it may hold the largest number there is.</summary>
    [Fact]
    public void AGiftOnTopOfTheLargestPurseLeavesTheLargest()
    {
        // Diamonds start 7 below the largest int and coins 5 below, so the daily 10 alone would go
        // past the limit by 3. Each sum has to stop at 2147483647 and not wrap to a negative
        // number.
        using var game = Start(() => (Purse.Coin, Purse.Diamond) = (int.MaxValue - 5, 2_147_483_640));
        game.Tap("Gifts");
        Assert.Equal("You got 10 diamonds!", game.ToastFor("DailyGift"));
        Assert.Equal("You got 100 diamonds!", game.ToastFor("WeeklyGift"));

        UIManager.CloseUIWindow(Window<OtherWindow>()!, animate: false);
        OpenWheelOn(DailyChouJiangWindow.IndexCoin1);
        game.Tap("Stop").Until(() => Sight.Reach("Collect") is not null, 30).Pass(1).Tap("Collect").Pass(0.3);

        Assert.Equal((int.MaxValue, int.MaxValue), (Purse.Coin, Purse.Diamond));
        // The title bar's first two texts are the name and the rank, so the coins and diamonds
        // follow after two.
        Assert.Equal(["2147483647", "2147483647"], game.TextsIn<MenuTittleWindow>().Skip(2).Take(2));
        // Ten digits must also fit their labels, measured by the width the text would like to
        // have.
        Assert.All(
            Sight.Graphics().Where(shown => shown.Graphic is Label { Text: "2147483647" }),
            shown => Assert.InRange(((Label)shown.Graphic).PreferredSize.X, 0, shown.Rect.Width));
        game.Restart();
        Assert.Equal((int.MaxValue, int.MaxValue), (Purse.Coin, Purse.Diamond));
    }

    [Fact]
    public void TheWheelsSegmentsAreEquallyLikely()
    {
        using var game = Start();
        // Fixed draws, or a fair wheel would leave these bounds in about one run of 700.
        EngineRandom.Seed(800);
        // 800 draws over 8 segments give 100 each on average, and 35 either way is allowed. The
        // target is known as soon as the wheel opens, so no wheel has to turn.
        var counts = Enumerable.Range(0, 800).CountBy(_ =>
        {
            var wheel = UIManager.OpenUIWindow<DailyChouJiangWindow>();
            UIManager.CloseUIWindow(wheel, animate: false);
            return wheel.target;
        }).ToDictionary();

        Assert.Equal(Enumerable.Range(0, 8), counts.Keys.Order());
        Assert.All(counts.Values, count => Assert.InRange(count, 65, 135));
    }

    [Fact]
    public void TheTenthSpinOfADayIsTheLast()
    {
        using var game = Start();
        // Nine spins are used up directly, so the one made by taps is the tenth.
        for (var i = 0; i < 9; i++)
            Hub.sqlGameRepository.UseWheelGift();

        game.Tap("Gifts").Tap("Wheel").Tap("Stop").Pass(15).Tap("Collect");

        Assert.Equal("No spins left today.", game.ToastFor("Wheel"));
        Assert.Null(Window<DailyChouJiangWindow>());
        Assert.Contains("Spins left today: 0", Sight.Texts());
    }

    [Fact]
    public void AWheelThatTurnsHoldsItsSpinAndStartsNoOther()
    {
        using var game = Start().Tap("Gifts").Tap("Wheel");
        // Called directly because the turning wheel lies over the button; it stands for a second
        // press that gets through.
        Window<OtherWindow>()!.ClickZhuanPan();

        Assert.Single(World.FindAll<DailyChouJiangWindow>());
        // The spin is already missing from those left while the wheel still turns, before any
        // prize is paid.
        Assert.Equal(SqlGameRepository.WheelUsesADay - 1, Gifts.SpinsLeft);
    }

    /// <summary>The server's answer can move the calendar on while a wheel turns, as it does when it comes late.</summary>
    [Fact]
    public void ASpinIsCountedOnTheDayThatAllowedIt()
    {
        using var game = Start();
        Hub.serverDataRepository.serverTime = new(2031, 2, 9);
        var usedUp = Hub.sqlGameRepository.GetDailyId();
        // UseWheelGift returns false once the day is used up, which ends the loop with the 9th at
        // its limit.
        while (Hub.sqlGameRepository.UseWheelGift()) { }
        Hub.serverDataRepository.serverTime = new(2031, 2, 8);
        var allowing = Hub.sqlGameRepository.GetDailyId();
        game.Tap("Gifts").Tap("Wheel").Pass(3);

        // The day changes while the wheel turns. The spin must be booked on the 8th, which had
        // spins left, and the full 9th must stay as it was.
        Hub.serverDataRepository.serverTime = new(2031, 2, 9);
        game.Tap("Stop").Until(() => Sight.Reach("Collect") is not null, 30);

        Assert.Equal((1, SqlGameRepository.WheelUsesADay),
            (Hub.sqlGameRepository.Daily[allowing].WheelTimes, Hub.sqlGameRepository.Daily[usedUp].WheelTimes));
    }

    public enum Ending { QuitWhileTurning, KillWhileTurning, QuitOnThePrize }

    /// <summary>A quit runs the quit hooks, as a closed window does; a kill writes nothing more.</summary>
    [Theory]
    [InlineData(Ending.QuitWhileTurning, 1)]
    [InlineData(Ending.KillWhileTurning, 0)]
    [InlineData(Ending.QuitOnThePrize, 1)]
    public void AGameThatEndsDuringASpinLeavesItUntakenOrPaidOnce(Ending ending, int spinsTaken)
    {
        using var game = Start().Tap("Gifts");
        // Taken before the wheel opens, so the expected values cover both the spin and its prize.
        var before = (Purse.Coin, Purse.Diamond, Hub.sqlGameRepository.Today.WheelTimes);
        game.Tap("Wheel").Pass(3);
        var (diamonds, amount) = DailyChouJiangWindow.Prizes[Window<DailyChouJiangWindow>()!.target];
        if (ending == Ending.QuitOnThePrize)
            game.Tap("Stop").Until(() => Sight.Reach("Collect") is not null, 30);
        // A kill sends no event and goes straight to the restart, so only what was already written
        // is found again.
        if (ending != Ending.KillWhileTurning)
            game.Send(new HostEvent(HostEventKind.Quit));

        game.Restart();

        // Count and prize go together: one spin taken means one amount paid, none taken means
        // nothing paid.
        var paid = spinsTaken * amount;
        Assert.Equal(
            (before.Coin + (diamonds ? 0 : paid), before.Diamond + (diamonds ? paid : 0), before.WheelTimes + spinsTaken),
            (Purse.Coin, Purse.Diamond, Hub.sqlGameRepository.Today.WheelTimes));
    }

    /// <summary>The wheel's button comes up under the right edge of the menu's gifts button.</summary>
    [Theory]
    [InlineData(0.25)]
    [InlineData(0.4)]
    [InlineData(0.6)]
    public void ADoubleClickOnTheMenusButtonOpensTheGiftsAndSpinsNoWheel(double apart)
    {
        using var game = Start();
        var gifts = Answers.BoundsOf("Gifts");
        game.Tap("Gifts").Settle();
        // The gifts button's place is noted in the menu and the wheel's in the opened window.
        // Their overlap is where a second click could fall through, and it must not be empty or
        // the test would prove nothing.
        var under = gifts.Intersect(Answers.BoundsOf("Wheel"));
        game.Tap("Close").Until(() => Sight.Reach("Gifts") is not null);
        Assert.False(under.IsEmpty);

        var point = under.Center;
        game.DoubleClick(point, apart, held: 0.1).Pass(0.5);
        Assert.NotNull(Window<OtherWindow>());
        Assert.Null(Window<DailyChouJiangWindow>());
        Assert.Equal(10, Gifts.SpinsLeft);

        // Once the wheel's button answers, the same point does open the wheel, so the double click
        // was aimed right.
        game.Until(() => Sight.Reach("Wheel") is not null).Tap(point);
        Assert.NotNull(Window<DailyChouJiangWindow>());
    }

    /// <summary>
    /// The target is drawn at random, so this opens wheels until one fits and closes the others
    /// without animation. With eight equal segments, missing one 200 times in a row has a chance of
    /// about 3 in a million million.
    /// </summary>
    static DailyChouJiangWindow OpenWheelOn(int segment)
    {
        for (var tries = 0; tries < 200; tries++)
        {
            var wheel = UIManager.OpenUIWindow<DailyChouJiangWindow>();
            if (wheel.target == segment)
                return wheel;
            UIManager.CloseUIWindow(wheel, animate: false);
        }
        throw new InvalidOperationException($"The wheel never draws segment {segment}.");
    }
}
