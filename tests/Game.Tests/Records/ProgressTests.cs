/*
 * Checks the player's progress: level results, materials, equipment, calendar gifts and currency.
 * The tests act through the hub's repositories and then mostly call StartAgain, so that the
 * assertions read what reached the disk and not what was in memory. Repositories are fetched anew
 * after a restart, because the hub then has new ones.
 */
using System.Globalization;
using Brackenhold.Backend;
using SQLite3TableDataTmp;

namespace Brackenhold.Game.Tests;

public class ProgressTests
{
    [Fact]
    public void AWinOpensTheNextLevelInUseAndNeverUndoesAnother()
    {
        using var game = new SmallGame().Start();
        var levels = game.Hub.SqlLevelDataRepository;
        // Level 20002 has no record yet, so this loss is not counted: the record that the win
        // below opens starts at 0.
        levels.FailedNormalLevel("20002");
        levels.WinNormalLevel("20001");
        Assert.Equal(
            "LevelPassInfo : LevelID = 20002, Chapter = 2, ChapterLevel = 4, State = 0, WinTimes = 0, FailTimes = 0",
            levels.levelpass["20002"].ToString());

        levels.FailedNormalLevel("20002");
        levels.WinNormalLevel("20002");
        // Winning 20001 again adds to its count but leaves 20002 won. The win of 20002 adds no
        // record for 20003, which is not in use.
        levels.WinNormalLevel("20001");
        Assert.Equal(
            [("20001", 1, 2, 0), ("20002", 1, 1, 1)],
            game.StartAgain().Hub.SqlLevelDataRepository.levelpass.Values
                .Select(pass => (pass.GUID, pass.State, pass.WinTimes, pass.FailTimes)));
    }

    [Fact]
    public void CountsOfStartsWinsLossesAndMaterialsStopAtTheLargest()
    {
        using var game = new SmallGame().WithSave("LevelPassInfo", """
            {"20001":{"GUID":"20001","Chapter":1,"ChapterLevel":1,"State":1,"WinTimes":2147483647,"FailTimes":2147483647}}
            """).Start();
        // The restart below would count one more login, so it tests the limit too.
        Preferences.Set(PlayerData.LoginTimes, int.MaxValue);
        game.Hub.SqlLevelDataRepository.WinNormalLevel("20001");
        game.Hub.SqlLevelDataRepository.FailedNormalLevel("20001");
        game.Hub.sqlMaterialDataRepository.AddMat("m1", int.MaxValue);
        game.Hub.sqlMaterialDataRepository.AddMat("m1", 1);

        var hub = game.StartAgain().Hub;
        var pass = hub.SqlLevelDataRepository.levelpass["20001"];
        Assert.Equal((int.MaxValue, int.MaxValue), (pass.WinTimes, pass.FailTimes));
        Assert.Equal((int.MaxValue, int.MaxValue), (hub.playerdata.LoginTime, hub.sqlMaterialDataRepository.GetMatHasNumber("m1")));
    }

    [Fact]
    public void TheFirstWinPaysInFullAndLaterOnesRoll()
    {
        using var game = new SmallGame().Start();
        var level = game.Hub.levelRepository.normalLevels["20001"];
        // The first win draws no number. The later calls fit two draws each, with none for the
        // nameless entry |50, and a draw pays when it is not above the chance: m1 at 100 pays on
        // 100, m2 at 0 misses on 1 and pays on 0.
        RandomService.SetRandomList([100, 1, 100, 0]);
        Assert.Equal(new() { ["m1"] = 3, ["m2"] = 2 }, level.GetRewardItem());

        game.Hub.SqlLevelDataRepository.WinNormalLevel("20001");
        Assert.Equal(new() { ["m1"] = 1 }, level.GetRewardItem());
        Assert.Equal(new() { ["m1"] = 1, ["m2"] = 1 }, level.GetRewardItem());
        // Each call logs which case it took: a first clear, then twice a level already cleared.
        Assert.Equal(["首次通关", "已通关", "已通关"], game.Errors);
    }

    [Fact]
    public void AMaterialThatIsUsedUpLosesItsRecord()
    {
        using var game = new SmallGame().Start();
        var stock = game.Hub.sqlMaterialDataRepository;
        stock.AddMat("m1", 2);
        stock.AddMat("m2", 5);
        stock.UseMat("m2", 1);
        stock.UseMat("m1", 2);
        // The record went when the stock reached 0, so this use logs an error and changes nothing.
        stock.UseMat("m1", 1);
        Assert.Equal(["不存在材料"], game.Errors);
        Assert.Equal(0, stock.GetMatHasNumber("m1"));

        var left = Assert.Single(game.StartAgain().Hub.sqlMaterialDataRepository.hasmaterials.Values);
        Assert.Equal(("m2", 4), (left.GUID, left.HasNumber));
    }

    [Fact]
    public void ASlotHoldsOneItemEvenWhenASaveSaysOtherwise()
    {
        using var game = new SmallGame().Start();
        foreach (var design in new[] { "ring", "sword", "ring" })
            game.Wear(new() { ID = design });
        // The second ring, item2, has already pushed item0 out of the slot. Equipping it once more
        // keeps it on and does not toggle it.
        game.Bag.EquipEquipItem("item2", "NormalOne");
        Assert.Equal(["item1", "item2"], game.StartAgain().Bag.GetHeroEquiped("NormalOne").Keys);

        // AddOrUpdate does not enforce the rule of one item per slot, so two swords are now saved
        // as worn. The next start keeps the earlier one, item1, and also clears the other's EON in
        // the file.
        game.Bag.AddOrUpdate("extra", new() { GUID = "extra", ID = "sword", Rarity = 1, EON = "NormalOne" });
        Assert.Equal(["item1", "item2"], game.StartAgain().Bag.GetHeroEquiped("NormalOne").Keys);
        Assert.Equal("", new SaveOperate<EquipInfo>("EquipInfo").SelectDictT_S()["extra"].EON);
    }

    /// <summary>
    /// The day key ends in the day of the year: 1 February is 31 + 1 = 32. Weeks begin on Monday
    /// and week 1 on 1 January, so Sunday 2 February 2020 is in week 5 and the Monday after it in
    /// week 6. The month is part of both keys, so 31 January and 1 February share week 5 but not
    /// the key.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01", "1_1_1", "1_1_1")]
    [InlineData("2020-01-31", "2020_1_31", "2020_1_5")]
    [InlineData("2020-02-01", "2020_2_32", "2020_2_5")]
    [InlineData("2020-02-02", "2020_2_33", "2020_2_5")]
    [InlineData("2020-02-03", "2020_2_34", "2020_2_6")]
    [InlineData("2023-01-01", "2023_1_1", "2023_1_1")]
    [InlineData("2024-12-31", "2024_12_366", "2024_12_53")]
    public void LoginMakesTheRecordsOfTheServersDayAndWeek(string date, string day, string week)
    {
        using var game = new SmallGame().Start();
        game.Hub.serverDataRepository.serverTime = DateTime.Parse(date, CultureInfo.InvariantCulture);
        game.Hub.sqlGameRepository.Login();
        var calendar = game.StartAgain().Hub.sqlGameRepository;
        Assert.Equal((day, week), (calendar.Daily.Keys.Single(), calendar.Week.Keys.Single()));
    }

    [Fact]
    public void GiftsAndSpinsRunOutUntilTheCalendarMovesOn()
    {
        using var game = new SmallGame().Start();
        Assert.Equal((true, true, 10), ClaimAllOn(day: 3));
        game.StartAgain();
        Assert.Equal((false, false, 0), ClaimAllOn(day: 3));
        // 9 February 2020 is the Sunday of the week that began on the 3rd, so the day's gift and
        // spins are back but the weekly gift is not. The 10th opens a new week.
        Assert.Equal((true, false, 10), ClaimAllOn(day: 9));
        Assert.Equal((true, true, 10), ClaimAllOn(day: 10));

        (bool Daily, bool Weekly, int Spins) ClaimAllOn(int day)
        {
            game.Hub.serverDataRepository.serverTime = new(2020, 2, day);
            var calendar = game.Hub.sqlGameRepository;
            // Twelve tries go past the daily limit of 10, so the count shows where the spins stop.
            var spins = Enumerable.Range(0, 12).Count(_ => calendar.UseWheelGift());
            var claimed = (calendar.GetDailyReward(), calendar.GetWeekReward(), spins);
            // Login follows the claims to show that it does not hand them out again: the second
            // round on day 3 gets nothing.
            calendar.Login();
            return claimed;
        }
    }

    [Fact]
    public void CoinsAndDiamondsAreAnnouncedSavedAndCopiedToTheBackend()
    {
        using var backend = new TempFolder();
        using var game = new SmallGame(web: new BackendHandler(new(backend.Path), TimeProvider.System)).Start();
        new SceneObject("Online").Add<BackendLogin>();
        // The steps give the login time to finish before the purse changes.
        game.Step(4);
        var purse = game.Hub.UserDataRepository;
        List<string> heard = [];
        purse.coinChanged += () => heard.Add($"{purse.Coin} coins");
        purse.moneyChanged += () => heard.Add($"{purse.Diamond} diamonds");

        purse.Coin += 0;
        purse.Exp += 8;
        purse.Coin += 120;
        purse.Diamond -= 5;
        game.Step(4);
        // Setting the same amount of coins is still announced, while experience raises neither
        // event. The diamonds started at 30.
        Assert.Equal(["0 coins", "120 coins", "25 diamonds"], heard);
        Assert.Equal("""{"coin":120,"Money":25}""", StoredData.Read(backend.Path).Players.Single().Objects["coindata"]);

        purse = game.StartAgain().Hub.UserDataRepository;
        Assert.Equal((120, 25, 8), (purse.Coin, purse.Diamond, purse.Exp));
    }
}
