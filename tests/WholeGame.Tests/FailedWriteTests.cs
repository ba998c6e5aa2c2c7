using static Brackenhold.Playing.TestGame;

namespace Brackenhold.WholeGame.Tests;

/// <summary>A file that cannot be written for a while, as on a full disk or while another program holds it.</summary>
public sealed class FailedWriteTests
{
    const string NothingChanged = "It could not be saved, so nothing has changed. Try again later.";

    static EquipTable_Data Sword => Hub.equipRepository.equipTables[Saves.IronSword];

    [Theory]
    [InlineData("sound")]
    [InlineData("materials")]
    public void AChangeMadeWhileItsFileCannotBeWrittenIsInItAfterANormalQuit(string change)
    {
        using var game = Start();
        var file = change == "sound" ? Preferences.FileName : SaveFiles.Of<MaterialInfo>();
        var obstacle = Block(game, file);
        if (change == "sound")
            game.Tap("Options").Tap("Turn on").Tap("Close");
        else
        {
            BattleTempRepository.Instance.BattleStart(SqlLevelDataRepository.FirstLevel, Const.LevelType.Normal, 1);
            UIManager.OpenUIWindow(ViewConst.prefab_NormalWinWindow, null, SqlLevelDataRepository.FirstLevel, true);
        }
        game.Until(() => Sight.Texts().Contains($"{Path.GetFileName(file)} could not be saved. Is the disk full?"));
        var held = (Preferences.GetInt(AudioManager.SoundPreference), Materials());

        obstacle.Delete();
        game.Runtime.Quit();

        Assert.Null(game.Runtime.ExitMessage);
        game.Restart();
        Assert.Equal(change == "sound" ? (1, 0) : (0, 6), held);
        Assert.Equal(held, (Preferences.GetInt(AudioManager.SoundPreference), Materials()));

        static int Materials() => Hub.sqlMaterialDataRepository.hasmaterials.Values.Sum(stock => stock.HasNumber);
    }

    /// <summary>
    /// Each action that pays in one file for what it gains in another, with the gain's file refused; the forge with a bag so
    /// full that only its file is too big for the disk.
    /// </summary>
    [Theory]
    [InlineData("forge")]
    [InlineData("shop")]
    [InlineData("level up")]
    [InlineData("enhance")]
    [InlineData("enchant")]
    [InlineData("daily gift")]
    public void AnActionWhoseGainCannotBeSavedPaysNothingAndWorksOnceItCanBe(string action)
    {
        using var game = Start(action == "forge" ? Saves.BagOf(300) : null);
        var (gainedIn, act, again) = Prepare(action);
        var before = Saved(game);
        var obstacle = Block(game, gainedIn);

        act(game);
        game.Until(() => Sight.Texts().Contains($"{Path.GetFileName(gainedIn)} could not be saved. Is the disk full?"));
        Assert.Equal(before, Saved(game));
        Assert.Contains(NothingChanged, Sight.Texts());
        Assert.Null(Window<EquipShowWindow>());
        game.Until(() => World.Find<ToastWindow>() is null);

        obstacle.Delete();
        again(game);
        game.Pass(0.5);
        Assert.DoesNotContain(NothingChanged, Sight.Texts());
        var after = Saved(game);
        Assert.NotEqual(before.GetValueOrDefault(gainedIn), after[gainedIn]);

        game.Runtime.Quit();
        Assert.Null(game.Runtime.ExitMessage);
        Assert.Equal(after, Saved(game));
    }

    /// <summary>An action that was undone leaves nothing to write, so a quit on a disk that still refuses loses nothing.</summary>
    [Theory]
    [InlineData("forge")]
    [InlineData("shop")]
    [InlineData("enchant")]
    [InlineData("daily gift")]
    public void AnUndoneActionIsNoLostChangeAtAQuitThatStillCannotWrite(string action)
    {
        using var game = Start();
        var (gainedIn, act, _) = Prepare(action);
        var before = Saved(game);
        Block(game, gainedIn);

        act(game);
        game.Until(() => Sight.Texts().Contains(NothingChanged));
        game.Runtime.Quit();

        Assert.Null(game.Runtime.ExitMessage);
        Assert.Equal(before, Saved(game));
    }

    /// <summary>What is owed is written before what counts it as paid, and that only once the first is on disk.</summary>
    [Theory]
    [InlineData("spin")]
    [InlineData("first win")]
    public void WhatCannotBeSavedThroughTheQuitIsNeverCountedAsPaid(string action)
    {
        using var game = Start();
        var purse = (Purse.Coin, Purse.Diamond);
        if (action == "spin")
        {
            Block(game, Preferences.FileName);
            game.Tap("Gifts").Tap("Wheel").Tap("Stop").Until(() => Sight.Reach("Collect") is not null, 30);
        }
        else
        {
            Block(game, SaveFiles.Of<MaterialInfo>());
            BattleTempRepository.Instance.BattleStart(SqlLevelDataRepository.FirstLevel, Const.LevelType.Normal, 1);
            UIManager.OpenUIWindow(ViewConst.prefab_NormalWinWindow, null, SqlLevelDataRepository.FirstLevel, true);
            game.Pass(0.5);
        }
        game.Runtime.Quit();
        game.Restart();

        if (action == "spin")
            Assert.Equal((purse, 0), ((Purse.Coin, Purse.Diamond), Hub.sqlGameRepository.Today.WheelTimes));
        else
        {
            // The win's coins are kept; its first-clear materials are still to be had, as the level is not yet won.
            Assert.Empty(Hub.sqlMaterialDataRepository.hasmaterials);
            Assert.Equal(0, Hub.SqlLevelDataRepository.levelpass[SqlLevelDataRepository.FirstLevel].State);
        }
    }

    static (string GainedIn, Action<TestGame> Act, Action<TestGame> Again) Prepare(string action)
    {
        switch (action)
        {
            case "forge":
                Purse.Coin = 2 * Sword.BuyCoin;
                foreach (var (id, count) in Sword.MAT.ToStr_IntDictionary())
                    Hub.sqlMaterialDataRepository.AddMat(id, 2 * count);
                return (SaveFiles.Of<EquipInfo>(), game => game.Tap("Forge").Tap("Make"), game => game.Tap("Make"));
            case "shop":
                Purse.Diamond = 2 * Hub.materialRepository.materialsTable["1"].BuyDiamond;
                return (SaveFiles.Of<MaterialInfo>(),
                    game => game.Tap("Shop").Tap("Market").Pass(2).TapItem("Charcoal").Tap("Buy"), game => game.Tap("Buy"));
            case "level up":
                (Purse.Coin, Purse.Exp) = (20, 40);
                return (SaveFiles.Of<HeroInfo>(), game => game.Tap("Hero").Tap("Level up"), game => game.Tap("Level up"));
            case "enhance":
                WearSword();
                RandomService.SetRandomList([5, 5]);
                return (SaveFiles.Of<EquipInfo>(),
                    game => game.Tap("Hero").Tap("1").Tap("Enhance").Tap("Enhance"), game => game.Tap("Enhance"));
            case "enchant":
                WearSword();
                Purse.Coin = 120;
                return (SaveFiles.Of<EnchantInfo>(),
                    game => game.Tap("Hero").Tap("1").Tap("Enchant").Tap("Plain"), game => game.Tap("Plain"));
            default:
                Purse.Diamond = 30;
                return (Preferences.FileName, game => game.Tap("Gifts").Tap("DailyGift"), game => game.Tap("DailyGift"));
        }

        static void WearSword() => Saves.Give(Saves.IronSword, item => item.EON = Const.CurrentPlayer);
    }

    /// <summary>The files that hold the player's progress, as far as there are any yet.</summary>
    static Dictionary<string, string> Saved(TestGame game) => SaveFiles.All.Where(file => File.Exists(game.Data[file]))
        .ToDictionary(file => file, file => File.ReadAllText(game.Data[file]));

    /// <summary>A folder where the file's temporary copy would be made: every write of it fails until the folder goes.</summary>
    static DirectoryInfo Block(TestGame game, string file) => Directory.CreateDirectory(SafeFile.TemporaryOf(game.Data[file]));
}
