/*
 * Checks how records are stored in JSON files, and above all that a player's saves survive damage,
 * failed writes and unknown contents. Some tests use a SaveOperate directly; the others start a
 * SmallGame on prepared files. A file that cannot be used gives way to its earlier version if
 * there is one, and otherwise start-up stops and the file stays as it was. Records that parse but
 * do not fit the game are kept in the file and left out of play.
 */
using SQLite3TableDataTmp;

namespace Brackenhold.Game.Tests;

public class SaveStoreTests
{
    [Fact]
    public void AFileWrittenElsewhereLoadsAndIsWrittenBackWithTheSameMembers()
    {
        const string json = """{"g":{"GUID":"g","ID":"sword","ATK":1,"HP":2,"DEF":3,"HIT":4,"DODGE":5,"CRIT":6,"AHPR":7,"MHPR":8,"""
            + "\"ABA\":-9,\"EON\":\"\",\"Rarity\":6,\"Enhanced\":24,\"Enchant\":\"e\"}}";
        using var game = new SmallGame().WithSave("EquipInfo", json);
        var store = new SaveOperate<EquipInfo>("EquipInfo");
        var item = store.SelectDictT_S()["g"];
        Assert.Equal(
            "EquipInfo : GUID = g, ID = sword, ATK = 1, HP = 2, DEF = 3, HIT = 4, DODGE = 5, CRIT = 6, AHPR = 7, MHPR = 8, "
            + "ABA = -9, EON = , Rarity = 6, Enhanced = 24, Enchant = e",
            item.ToString());
        // The constructor takes its arguments in the order in which ToString prints them, so this
        // also catches two swapped members and a member that Clone forgets.
        Assert.Equal(new EquipInfo("g", "sword", 1, 2, 3, 4, 5, 6, 7, 8, -9, "", 6, 24, "e").ToString(), item.Clone().ToString());

        store.UpdateT(item);
        // The bytes are decoded by hand because ReadAllText would swallow a byte order mark, which
        // here shows up as a difference. Sorting the members leaves their order open, but names
        // and values must match to the letter.
        Assert.Equal(Members(json), Members(System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(store.FilePath))));

        static string[] Members(string text) => [.. text.Split('{', '}', ',').Order()];
    }

    [Fact]
    public void OnlyTheNextStoreSeesChangesAndOnlyThoseThatWereSaved()
    {
        // An empty file counts as no records.
        using var game = new SmallGame().WithSave("MaterialInfo", "");
        var store = new SaveOperate<MaterialInfo>("MaterialInfo");
        MaterialInfo ore = new("m1", 2), wood = new("m2", 1);
        store.InsertT(new("m1", 1));
        store.InsertT(ore);
        store.InsertT(wood);
        // Changing the object after InsertT does not reach the file, even though the delete below
        // comes later: 2 is saved and not 99.
        ore.HasNumber = 99;
        store.DeleteT(wood);
        // Deleting a record that is already gone does no harm.
        store.DeleteT(wood);
        Assert.Throws<ArgumentException>(() => store.InsertT(new("m3", -1)));

        // The store still answers with what it had loaded before its own writes, so a new one is
        // needed to see them.
        Assert.Empty(store.SelectDictT_S());
        var saved = Assert.Single(new SaveOperate<MaterialInfo>("MaterialInfo").SelectDictT_S().Values);
        Assert.Equal("MaterialInfo : ID = m1, HasNumber = 2", saved.ToString());
    }

    /// <summary>
    /// The cases run from text that is cut off or not an object, through null, misnamed and
    /// repeated records, to single values out of range, such as level 0 or a count of -3. One bad
    /// record is enough to refuse the whole file, because loading the rest would lose it at the
    /// next write.
    /// </summary>
    [Theory]
    [InlineData("WeekInfo", """{"w":{"GUID":"w","GetWeek""")]
    [InlineData("WeekInfo", "null")]
    [InlineData("WeekInfo", "[]")]
    [InlineData("WeekInfo", """{"w":null}""")]
    [InlineData("WeekInfo", """{"w":{"GUID":"other"}}""")]
    [InlineData("WeekInfo", """{"w":{"GUID":"w"},"w":{"GUID":"w"}}""")]
    [InlineData("WeekInfo", """{"w":{"GUID":"w","GetWeekGift":"1"}}""")]
    [InlineData("DailyInfo", """{"d":{"GUID":"d","WheelTimes":-1}}""")]
    [InlineData("EquipInfo", """{"g":{"GUID":"g","ID":"sword","Rarity":1,"EON":null}}""")]
    [InlineData("EnchantInfo", """{"g":{"GUID":"g","Rarity":15}}""")]
    [InlineData("HeroInfo", """{"NormalOne":{"GUID":"NormalOne","ID":"h1","Level":0}}""")]
    [InlineData("LevelPassInfo", """{"20001":{"GUID":"20001","State":2}}""")]
    [InlineData("MaterialInfo", """{"m1":{"GUID":"m1","HasNumber":-3}}""")]
    public void AFileThatDoesNotFitAndHasNoEarlierVersionStopsStartUpUntouched(string store, string json)
    {
        using var game = new SmallGame().WithSave(store, json);
        Assert.Contains($"{store}.json", Assert.Throws<StartupException>(game.Start).Message);
        Assert.Equal(json, File.ReadAllText(game.SavePath(store)));
    }

    [Fact]
    public void ADamagedFileGivesWayToItsPreviousVersion()
    {
        using var game = new SmallGame().Start();
        game.Hub.sqlMaterialDataRepository.AddMat("m1", 4);
        // The second write turns the file with 4 into the earlier version and leaves 5 in the
        // current one. Damage to the current file therefore costs the last change alone.
        game.Hub.sqlMaterialDataRepository.AddMat("m1", 1);
        game.WithSave("MaterialInfo", """{"m1":null}""").StartAgain();

        Assert.Equal(4, game.Hub.sqlMaterialDataRepository.GetMatHasNumber("m1"));
        Assert.Equal(NoticeKind.FileRestored, Notices.Take()?.Kind);
    }

    [Fact]
    public void AKillBetweenTheTwoRenamesOfACommitLosesNothing()
    {
        using var game = new SmallGame().Start();
        game.Hub.sqlMaterialDataRepository.AddMat("m1", 4);
        game.Hub.sqlMaterialDataRepository.AddMat("m1", 1);
        // This is the state between the renames: the old file has become the earlier version, and
        // the new one is complete but still has its temporary name. The start must prefer it,
        // giving 5 and not the 4 of the earlier version.
        File.Move(game.SavePath("MaterialInfo"), game.SavePath("MaterialInfo") + ".writing");
        Assert.Equal(5, game.StartAgain().Hub.sqlMaterialDataRepository.GetMatHasNumber("m1"));
    }

    [Fact]
    public void AFileThatIsGoneIsBroughtBackFromItsPreviousVersion()
    {
        using var game = new SmallGame().Start();
        game.Hub.sqlMaterialDataRepository.AddMat("m1", 4);
        game.Hub.sqlMaterialDataRepository.AddMat("m1", 1);
        File.Delete(game.SavePath("MaterialInfo"));
        Assert.Equal(4, game.StartAgain().Hub.sqlMaterialDataRepository.GetMatHasNumber("m1"));
        // A missing notice becomes the default tuple, so the assertion fails with a readable
        // difference and not with a null reference.
        Assert.Equal((NoticeKind.FileRestored, ""), Notices.Take() is { } notice ? (notice.Kind, notice.Detail) : default);
    }

    /// <summary>The earlier version names the same hero, so moving the file alone would bring it back from there.</summary>
    [Fact]
    public void AHeroThatTheGameDoesNotHaveIsRefusedUntilItsFilesAreMovedAwayAsAdvised()
    {
        using var game = new SmallGame();
        const string unknown = """{"NormalOne":{"GUID":"NormalOne","ID":"nobody","Level":1}}""";
        SafeFile.Write(game.SavePath("HeroInfo"), unknown, keepPrevious: true);
        // Writing twice puts the unknown hero into the earlier version as well.
        SafeFile.Write(game.SavePath("HeroInfo"), unknown, keepPrevious: true);

        var refusal = Assert.Throws<StartupException>(game.Start).Message;
        // The file names are taken from the message itself, split at commas and "and", so the test
        // follows the advice as a player would. File.Move throws if a named file does not exist.
        var advice = System.Text.RegularExpressions.Regex.Match(refusal, "move (.+) away to start with a new hero");
        var aside = Directory.CreateDirectory(game.Data["aside"]).FullName;
        foreach (var name in advice.Groups[1].Value.Split([", ", " and "], StringSplitOptions.None))
            File.Move(game.Data[$"QuickSave/{name}"], Path.Combine(aside, name));

        Assert.Equal("h1", game.StartAgain().Hub.sqlHeroDataRepository.GetHeroInfo(Const.CurrentPlayer).ID);
    }

    /// <summary>What stands where the saves should be: where it is laid, and how.</summary>
    static readonly Dictionary<string, (Func<SmallGame, string> Path, Action<string> Lay)> Unreadable = new()
    {
        ["a file in place of the folder"] = (game => game.Data["QuickSave"], path => File.WriteAllText(path, "saves")),
        ["a link to itself in place of the folder"] = (game => game.Data["QuickSave"], path => File.CreateSymbolicLink(path, path)),
        ["a link to nothing in place of the folder"] = (game => game.Data["QuickSave"], path => File.CreateSymbolicLink(path, path + "-gone")),
        ["a folder in place of a file"] = (game => game.SavePath("EquipInfo"), path => Directory.CreateDirectory(path)),
    };

    /// <summary>
    /// The theory receives the names alone, and the test looks up the matching functions by name.
    /// </summary>
    public static TheoryData<string> UnreadableSaves => [.. Unreadable.Keys];

    /// <summary>A start that took these for no saves would write a new game over the player's.</summary>
    [Theory, MemberData(nameof(UnreadableSaves))]
    public void SavesThatCannotBeReadStopStartUpUntouched(string fault)
    {
        using var game = new SmallGame();
        var path = Unreadable[fault].Path(game);
        Unreadable[fault].Lay(path);
        var laid = Laid();
        // Which store is read first is left open, so the pattern accepts any file name in the
        // folder.
        Assert.Matches(@"QuickSave[/\\]\w+\.json cannot be read", Assert.Throws<StartupException>(game.Start).Message);
        Assert.Equal(laid, Laid());

        // Describes whatever stands at the path by name, attributes and link target. The wildcard
        // also catches neighbours that start with the same name, such as a temporary file or
        // something created at the "-gone" target of the dangling link.
        string Laid() => string.Join(' ', new DirectoryInfo(Path.GetDirectoryName(path)!).GetFileSystemInfos(Path.GetFileName(path) + "*")
            .Select(entry => $"{entry.Name} {entry.Attributes} {entry.LinkTarget}"));
    }

    [Fact]
    public void AFailedWriteIsToldAndGoesOutWithTheNextOne()
    {
        using var game = new SmallGame().Start();
        // A folder with the file's name makes the write fail. It is laid after the start, which
        // would otherwise be refused.
        var obstacle = Directory.CreateDirectory(game.SavePath("MaterialInfo"));
        game.Hub.sqlMaterialDataRepository.AddMat("m1", 4);
        Assert.Equal(NoticeKind.WriteFailed, Notices.Take()?.Kind);
        Assert.Equal(4, game.Hub.sqlMaterialDataRepository.GetMatHasNumber("m1"));

        obstacle.Delete();
        // This change concerns m2, yet m1 is saved along with it, since the write that failed is
        // made up for here.
        game.Hub.sqlMaterialDataRepository.AddMat("m2", 1);
        Assert.Equal(["m1", "m2"], game.StartAgain().Hub.sqlMaterialDataRepository.hasmaterials.Keys);
    }

    [Fact]
    public void RecordsThatNoSheetKnowsStayInTheFileAndOutOfTheGame()
    {
        using var game = new SmallGame()
            .WithSave("EquipInfo", """{"lost":{"GUID":"lost","ID":"lost","Rarity":1,"HP":9,"EON":"NormalOne"}}""")
            .WithSave("MaterialInfo", """{"lost":{"GUID":"lost","HasNumber":3}}""")
            .WithSave("HeroInfo", """{"lost":{"GUID":"lost","ID":"lost","Level":3}}""")
            .WithSave("LevelPassInfo", """{"lost":{"GUID":"lost"},"20002":{"GUID":"20002","Chapter":99}}""")
            .Start();
        var hub = game.Hub;
        // These two changes make the game write the equipment and material files again, which is
        // when a record left out of play could get lost.
        game.Wear(new() { ID = "sword" });
        hub.sqlMaterialDataRepository.AddMat("m1", 1);

        Assert.Equal(["item0"], game.Bag.hasequips.Keys);
        Assert.Equal(["m1"], hub.sqlMaterialDataRepository.hasmaterials.Keys);
        Assert.Equal(["NormalOne"], hub.sqlHeroDataRepository.hasHeros.Keys);
        // The stored chapter 99 is replaced by the sheet's 2. The 1 belongs to level 20001, which
        // the start adds after the loaded record.
        Assert.Equal([2, 1], hub.SqlLevelDataRepository.levelpass.Values.Select(pass => pass.Chapter));
        Assert.All(
            ["EquipInfo", "MaterialInfo", "HeroInfo", "LevelPassInfo"],
            store => Assert.Contains("\"lost\":{", File.ReadAllText(game.SavePath(store))));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 0)]
    [InlineData(1, 25)]
    public void ASaveFromBeyondTheGamesLimitsLoadsAndKeepsItsOrder(int rarity, int enhanced)
    {
        using var game = new SmallGame()
            .WithSave("HeroInfo", """{"NormalOne":{"GUID":"NormalOne","ID":"h1","Level":53}}""")
            .WithSave("EquipInfo", $$"""
                { "odd": {"GUID":"odd","ID":"sword","Rarity":{{rarity}},"Enhanced":{{enhanced}},"EON":"NormalOne"},
                  "old": {"GUID":"old","ID":"ring","Rarity":1} }
                """)
            .Start();
        game.Wear(new() { ID = "sword" });

        Assert.Equal(53, game.Hub.sqlHeroDataRepository.GetHeroInfo("NormalOne").Level);
        // The odd item is missing from the bag, so the bag's count was 1 when the sword was put
        // on, hence item1. In the file it keeps its first place.
        Assert.Equal(["old", "item1"], game.Bag.hasequips.Keys);
        Assert.Equal(["odd", "old", "item1"], new SaveOperate<EquipInfo>("EquipInfo").SelectDictT_S().Keys);
    }

    [Fact]
    public void ThePlayersOwnHeroWithoutARowStopsStartUp()
    {
        const string json = """{"NormalOne":{"GUID":"NormalOne","ID":"lost","Level":9}}""";
        using var game = new SmallGame().WithSave("HeroInfo", json);
        // Other heroes without a row are left out of play, but the player's own cannot be, so here
        // the start is refused.
        Assert.Contains("HeroInfo.json names the hero \"lost\"", Assert.Throws<StartupException>(game.Start).Message);
        Assert.Equal(json, File.ReadAllText(game.SavePath("HeroInfo")));
    }
}
