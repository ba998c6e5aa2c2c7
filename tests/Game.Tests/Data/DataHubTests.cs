/*
 * Checks what the data hub loads, writes and refuses at start-up, and what its repositories hand
 * out afterwards. The tests build a SmallGame, mostly on its default rows, and add a row where a
 * case needs one. Preload, Init and the engine step after it are taken apart in one test, because
 * the equipment index is filled a step later than the rest of Init.
 */
using System.Text.Json.Nodes;

namespace Brackenhold.Game.Tests;

public class DataHubTests
{
    [Fact]
    public void AFirstStartLeavesAHeroAndAnOpenLevelAndTheNextReadsThemBack()
    {
        using var game = new SmallGame().Start();
        Assert.Equal(
            ["HeroInfo.json", "LevelPassInfo.json"], Directory.GetFiles(game.Data["QuickSave"]).Select(Path.GetFileName).Order());
        AssertHolds(game.SavePath("HeroInfo"), """{"NormalOne":{"GUID":"NormalOne","ID":"h1","Level":1}}""");
        AssertHolds(
            game.SavePath("LevelPassInfo"),
            """{"20001":{"GUID":"20001","Chapter":1,"ChapterLevel":1,"State":0,"WinTimes":0,"FailTimes":0}}""");
        AssertHolds(game.Data[Preferences.FileName], """{"playerlanguage":"EN","LoginTimes":1}""");

        var hero = game.Hub.sqlHeroDataRepository.GetHeroInfo("NormalOne");
        hero.Level = 5;
        game.Hub.sqlHeroDataRepository.AddOrUpdate(hero.GUID, hero);
        // The restart reads from disk, so level 5 comes back because AddOrUpdate saved it. It also
        // counts as a second login.
        game.StartAgain();
        Assert.Equal(
            "HeroInfo : Guid = NormalOne, ID = h1, Level = 5", game.Hub.sqlHeroDataRepository.GetHeroInfo("NormalOne").ToString());
        Assert.Equal(2, game.Hub.playerdata.LoginTime);

        // Compares parsed trees, so spacing and member order do not matter. The raw text is passed
        // along as the failure message.
        static void AssertHolds(string path, string json) =>
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse(json), JsonNode.Parse(File.ReadAllText(path))), File.ReadAllText(path));
    }

    [Fact]
    public void TheEquipmentIndexFillsOnlyAfterInit()
    {
        using var game = new SmallGame().Preload();
        var hub = game.Hub;
        Assert.Throws<InvalidOperationException>(() => hub.equipRepository);
        // After Init the index exists but is empty, where before it even reading the property
        // throws. The next step fills it in sheet order.
        hub.Init();
        Assert.Empty(hub.equipRepository.equipTables);
        game.Step();
        Assert.Equal(["sword", "trousers", "ring"], game.Hub.equipRepository.equipTables.Keys);
    }

    [Fact]
    public void ABadCellOrARepeatedIdStopsStartUpAlsoInTheSheetThatLoadsLater()
    {
        // Rows are counted from the header as row 1. The default materials m1 and m2 take rows 2
        // and 3, so the added m3 is row 4; three default equipment rows likewise put the added one
        // on row 5.
        Assert.Contains("Materials_Materials.csv, row 4, column Seal", Fault(sheets => sheets.Add<Materials_Data>("ID=m3 Seal=x")));
        Assert.Contains(
            "EquipTable_WearConfig.csv, row 5, column Level", Fault(sheets => sheets.Add<EquipTable_Data>("ID=e Level=x")));
        Assert.Contains("LevelCell_Cell.csv has two rows with the ID rat", Fault(sheets => sheets.Add<LevelCell_Data>("ID=rat")));

        static string Fault(Action<SmallSheets> addRows)
        {
            using var game = new SmallGame(addRows);
            var error = Assert.Throws<StartupException>(game.Start);
            Assert.False(game.Hub.IsReady);
            return error.Message;
        }
    }

    [Fact]
    public void LevelsInUseAreGroupedByChapterInSheetOrder()
    {
        // The added level inherits InUse=1 and chapter=1 from AddLevel and stands last in the
        // sheet. It therefore follows 20001 although its ID is lower.
        using var game = new SmallGame(sheets => sheets.AddLevel("ID=10000")).Start();
        var levels = game.Hub.levelRepository;
        Assert.Equal(["20001", "10000"], levels.chapter_levels[1].Select(level => level.ID));
        Assert.Same(levels.normalLevels["20002"], Assert.Single(levels.chapter_levels[2]));
        Assert.DoesNotContain("20003", levels.normalLevels.Keys);

        var rewards = levels.levelReward["r"];
        // The keys come from the score columns: 200 to 3800 in steps of 200 makes 19. The empty
        // entry in "a||b" is dropped.
        Assert.Equal((19, "a b", "z"), (rewards.Count, string.Join(' ', rewards[200]), rewards[3800].Single()));
    }

    [Fact]
    public void CopiesOfEnemiesAndItemsLeaveTheSheetsAlone()
    {
        using var game = new SmallGame().Start();
        var (enemies, items) = (game.Hub.EnemyRepository, game.Hub.ItemRepository);
        var rat = enemies.GetRandomEnemy("rat", 4)!;
        // Attack grows with the level, 10 + 3 × 4 = 22, while speed stays at 10 despite its second
        // value of 1. The next assertion shows that the sheet's row still holds 10.
        Assert.Equal([22, 3, 10, 1, 4], [.. rat.ATK, .. rat.Spd, rat.enemyLv]);
        Assert.Equal([10, 3], enemies.enemyTable["rat"].ATK);
        Assert.Equal((70, 5), (items.GetCoin(70).value, items.GetItemByRandom("1")!.value));
        // Item 1 has a text under the key Item1. Item 2 has none, so its key comes back with a dot
        // added.
        Assert.Equal(["Coin", "Item2."], items.Items.Select(item => item.name));

        Assert.Null(enemies.GetRandomEnemy("elk", 1));
        Assert.Null(items.GetItemByRandom("9"));
        // An unknown ID gives null and a logged exception whose last word names the kind and the
        // ID.
        Assert.Equal(["enemy:elk", "item:9"], game.TakeExceptions().Select(entry => entry.Message.Split(' ')[^1]));
    }
}
