/*
 * Checks the shipped content as a whole: that sheets have their expected shape, that IDs and
 * images they name exist, that texts are complete in both languages, and that levels, recipes and
 * sounds keep the rules the game relies on. The tests read the sheets through the static
 * properties and the rest through a ShippedGame, which xUnit makes anew for each test along with
 * the class and which Dispose() ends. Many of them gather the offenders with Except or Where and
 * assert that none are left, so a failure lists what is wrong. Ids() and Placeholders() pull the
 * comparable parts out of packed strings.
 */
using System.Buffers.Binary;
using System.Text.RegularExpressions;

namespace Brackenhold.Game.Tests;

/// <summary>The sheets, images, sounds and font that ship must hold together.</summary>
public sealed class ContentTests : IDisposable
{
    const int RecipeSlots = 4;

    /// <summary>The rows and columns of each sheet as it is exported. The text sheet has as many rows as the game needs.</summary>
    static readonly Dictionary<string, (int Rows, int Columns)> Shapes = new()
    {
        ["ItemTable_ItemConfig"] = (5, 6),
        ["EquipTable_WearConfig"] = (309, 29),
        ["EnemyTable_EnemyConfig"] = (250, 20),
        ["HeroTable_HeroConfig"] = (4, 26),
        ["HeroUpLevel_HeroUpLevel"] = (53, 4),
        ["LevelNormal_ChapterLevels"] = (250, 30),
        ["LevelEndless_Levels"] = (8, 8),
        ["LevelCell_Cell"] = (335, 11),
        ["LevelReward_Rewards"] = (8, 20),
        ["Localization_Language"] = (0, 3),
        ["Materials_Materials"] = (92, 14),
        ["ChestTable_ChestConfig"] = (6, 5),
        ["LevelDaily_Levels"] = (6, 6),
        ["LevelDrop_Drop"] = (9, 5),
        ["EnemyDrop_Drop"] = (9, 5),
        ["WeaponTable_WeaponConfig"] = (9, 9),
        ["WearTable_WearConfig"] = (9, 9),
    };

    readonly ShippedGame game = new();

    /// <summary>
    /// These are properties rather than fields, so that they are read when a test asks for them,
    /// after its game has been made.
    /// </summary>
    static List<EnemyTable_Data> Enemies => Sheets.Preloaded<EnemyTable_Data>();
    static List<Materials_Data> Materials => Sheets.Preloaded<Materials_Data>();
    static List<LevelCell_Data> Cells => Sheets.Preloaded<LevelCell_Data>();
    static List<Localization_Data> Texts => Sheets.Preloaded<Localization_Data>();

    /// <summary>
    /// Keeps the order of the label's addresses, which lets a test pair each sheet with its address
    /// by position.
    /// </summary>
    static List<BaseSheet> AllSheets => PreLoadManager.config!.GetLabel(PreLoadConst.ConfigLabel).ConvertAll(Assets.Get<BaseSheet>);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_sheet_is_listed_and_has_its_rows_each_under_its_own_ID()
    {
        var addresses = PreLoadManager.config!.GetLabel(PreLoadConst.ConfigLabel);
        // Comparing both sorted lists finds a sheet that is missing, one that is not listed here,
        // and one listed twice.
        Assert.Equal(Shapes.Keys.Order(), addresses.Select(Path.GetFileNameWithoutExtension).Order());
        Assert.All(addresses.Zip(AllSheets), each =>
        {
            var (address, sheet) = each;
            var (rows, columns) = Shapes[Path.GetFileNameWithoutExtension(address)];
            var file = Path.Combine(Repository.Content, "sheets", Path.ChangeExtension(address, ".csv"));
            Assert.Equal(columns, File.ReadLines(file).First().Split(',').Length);
            // The counting methods are not reached through the row's static type, so dynamic looks
            // them up on its actual class. The file's header, the row class and the table above
            // must agree on the columns.
            Assert.Equal(columns, (int)((dynamic)sheet.Rows[0]).GetColumnsCount());
            Assert.Distinct(sheet.Rows.Select(row => row.ID));
            if (sheet is not Localization)
            {
                Assert.Equal(rows, sheet.Rows.Count);
                Assert.Equal(rows, (int)((dynamic)sheet.Rows[0]).GetRowsCount());
            }
        });
    }

    [Fact]
    public void Every_ID_that_is_named_exists()
    {
        AllIn(Cells, [
            .. game.Levels.SelectMany(CellsOf),
            .. Sheets.Preloaded<LevelEndless_Data>().SelectMany(CellsOf),
            .. Sheets.Preloaded<LevelDaily_Data>().SelectMany(level => level.CellIds.Concat(level.EndlessCellIds))]);
        AllIn(Enemies, Cells.SelectMany(cell => Ids(cell.Enemy, cell.EliteEnemy, cell.Boss)));
        AllIn(game.Levels, game.Levels.Select(level => level.UnlockLevelId));
        // A gap would leave a hero at that level without a row for his next step. Rows beyond the
        // highest level are allowed.
        Assert.Empty(Enumerable.Range(1, Const.PlayerMaxLevel).Except(Sheets.Preloaded<HeroUpLevel_Data>().Select(row => row.Level)));
        AllIn(Sheets.Preloaded<LevelDrop_Data>(), game.Levels.Select(level => level.DropId));
        AllIn(Materials, [
            .. Cells.SelectMany(cell => Ids(cell.Materials)),
            .. game.Levels.SelectMany(level => Ids(level.WinFirstMat, level.WinDropMat)),
            .. game.Designs.SelectMany(design => Ids(design.MAT)),
            .. Sheets.Preloaded<LevelReward_Data>().SelectMany(row => row.ByScore().Values.SelectMany(ids => ids))]);
        // The keys are composed just as they are looked up, so a new rarity, item or chapter needs
        // its text under exactly such a name.
        AllIn(Texts, [
            .. game.Levels.Select(level => $"chapter{level.chapter}"),
            .. Sheets.Preloaded<ItemTable_Data>().Select(item => $"Item{item.ID}"),
            .. Const.rarityColor.Keys.Select(rarity => $"Rarity{rarity}"),
            .. Stats.Item.Select(stat => $"{stat}"), "RealATK", "SPD", "Boss", "Elite"]);

        static IEnumerable<string> CellsOf<T>(LevelRow<T> level) where T : LevelRow<T> =>
            level.CellIds.Concat(level.EndlessCellIds);

        // Except works on sets: repeated IDs count once, and an empty list of IDs passes. What is
        // left over is named by no row.
        static void AllIn(IEnumerable<SheetRow> rows, IEnumerable<string> ids) =>
            Assert.Empty(ids.Except(rows.Select(row => row.ID)));
    }

    [Fact]
    public void Every_image_that_is_named_exists_and_no_two_things_share_one()
    {
        // Searches each row's text form, so an image is found in whichever column it stands,
        // without a list of the image columns.
        var named = AllSheets.SelectMany(sheet => sheet.Rows).SelectMany(row => Regex.Matches($"{row}", @"\w+\.png"));
        var folder = Path.Combine(Repository.Content, "images");
        // These names are built from numbers and enum values and stand in no sheet, so the search
        // above cannot find them.
        string[] composed =
        [
            .. game.Levels.SelectMany(level => new[] { $"Chapter{level.chapter}", $"backdrop_{level.chapter}" }),
            .. Const.rarityColor.Keys.Select(rarity => $"ui_rarity_{rarity}"),
            .. Enum.GetValues<Const.PlayerEquip>().Select(slot => $"slot_{(int)slot}"),
            .. Stats.Item.Append(Stat.SPD).Select(stat => $"icon_{stat}"),
        ];
        // Names are compared with upper and lower case apart, even where the file system would
        // open either.
        Assert.Empty(named.Select(match => match.Value).Concat(composed.Select(name => $"{name}.png"))
            .Except(Directory.GetFiles(folder).Select(Path.GetFileName)));

        string[] portraits =
        [
            .. Enemies.Select(row => row.sprite), .. game.Designs.Select(row => row.Sprite), .. Materials.Select(row => row.Sprite),
            .. game.Hub.HeroRepository.Heroes.Select(row => row.sprite),
        ];
        // Grouping by content finds both two files with equal bytes and one file named by two
        // rows.
        var alike = portraits.GroupBy(name => Convert.ToHexString(File.ReadAllBytes(Path.Combine(folder, name))));
        Assert.Empty(alike.Where(names => names.Count() > 1).SelectMany(names => names));

        // A creature is drawn at least 32 pixels each way; the size stands in a PNG's header.
        Assert.All(Enemies, row =>
        {
            // A PNG starts with an 8-byte signature, a 4-byte length and a 4-byte chunk type, so
            // width and height follow at byte 16, four bytes each.
            var header = File.ReadAllBytes(Path.Combine(folder, row.sprite)).AsSpan(16, 8);
            Assert.True(BinaryPrimitives.ReadInt32BigEndian(header) >= 32 && BinaryPrimitives.ReadInt32BigEndian(header[4..]) >= 32,
                $"{row.sprite} is smaller than 32 x 32");
        });
    }

    [Fact]
    public void Everything_is_written_in_both_languages_with_glyphs_that_the_font_has()
    {
        List<(string English, string Chinese)>[] names =
        [
            Enemies.ConvertAll(row => (row.EnName, row.CnName)),
            game.Hub.HeroRepository.Heroes.ConvertAll(row => (row.EnName, row.CnName)),
            game.Designs.ConvertAll(row => (row.ENName, row.CNName)),
            Materials.ConvertAll(row => (row.ENName, row.CNName)),
            Materials.ConvertAll(row => (row.ENDES, row.CNDES)),
        ];
        Assert.All(names, column =>
        {
            Assert.Distinct(column.Select(name => name.English));
            Assert.Distinct(column.Select(name => name.Chinese));
            // Joining the two names by a line break lets one pattern test both. The English one
            // starts with a capital and has no digits. The Chinese one starts with a Chinese
            // character and has neither digits nor small Latin letters; capitals pass. Each needs
            // at least two characters.
            Assert.All(column, name =>
                Assert.Matches(@"^[A-Z]\D+\n\p{IsCJKUnifiedIdeographs}[^a-z\d]+$", $"{name.English}\n{name.Chinese}"));
        });
        Assert.DoesNotContain(Texts, text => text.English == "" || text.Chinese == "");
        // A placeholder missing from one language would drop a value from the sentence, and one
        // too many could make formatting throw.
        Assert.All(Texts, text => Assert.Equal(Placeholders(text.English), Placeholders(text.Chinese)));

        var written = names.SelectMany(column => column).Concat(Texts.Select(text => (text.English, text.Chinese)));
        var glyphs = written.SelectMany(text => text.English + text.Chinese).Distinct();
        // The characters without a glyph are joined and compared with an empty string, so a
        // failure shows them. A line break is left out because it is not drawn.
        Assert.Equal("", string.Concat(glyphs.Where(glyph => glyph != '\n' && !Font.Current.Has(glyph))));
    }

    [Fact]
    public void Winning_leads_through_every_level_and_each_is_a_boss_of_its_own()
    {
        List<LevelNormal_Data> road = [];
        var levels = game.Hub.levelRepository.normalLevels;
        // Follows each level's unlock until it leads back to one already passed, which ends the
        // walk even if the last level unlocks itself. An unlock that names no level throws.
        for (var level = levels[SqlLevelDataRepository.FirstLevel]; !road.Contains(level); level = levels[level.UnlockLevelId])
            road.Add(level);
        // The order matters as well: ScriptedPlayer takes the number of cleared levels as the
        // index of the next one.
        Assert.Equal(game.Levels, road);
        // Index 24 gives chapter 1, level 25, and index 27 gives chapter 2, level 3.
        Assert.Equal(road.Select((_, index) => (index / 25 + 1, index % 25 + 1)),
            road.Select(level => (level.chapter, level.chapterLevel)));

        // The level list shows the first cell's boss, and the battle takes that cell's first entry.
        var foes = road.ConvertAll(game.FoeOf);
        var firstCells = road.ConvertAll(level => game.Hub.levelRepository.levelCells[level.CellIds[0]]);
        Assert.All(firstCells, cell => Assert.Empty(Ids(cell.Enemy, cell.EliteEnemy, cell.Materials)));
        // Assert.Single fails unless the cell has exactly one boss, and returns it for comparison
        // with the foe that the battle makes.
        Assert.Equal(firstCells.Select(cell => Assert.Single(Ids(cell.Boss))), foes.Select(foe => foe.enemyTable_Data.ID));
        // Equal in order and number, so each enemy in the sheet is the foe of one level and none
        // is left unused.
        Assert.Equal(Enemies, foes.Select(foe => foe.enemyTable_Data));
        Assert.All(foes, foe => Assert.Equal(EnemyBattleData.EnemyType.Boss, foe.type));
    }

    [Fact]
    public void A_recipe_needs_only_what_foes_up_to_its_level_keep_dropping_and_every_material_has_a_use()
    {
        // A design of level 10 may ask only for what foes of level 10 or below drop on repeated
        // wins. First-win rewards do not count, because a player who has spent them could not earn
        // them again.
        Assert.All(game.Designs, design => Assert.Empty(Ids(design.MAT).Except(
            game.Levels.Where(level => level.enemyLv <= design.Level).SelectMany(level => Ids(level.WinDropMat)))));
        Assert.Empty(Materials.Select(material => material.ID).Except(game.Designs.SelectMany(design => Ids(design.MAT))));
    }

    [Fact]
    public void Rewards_recipes_and_rarities_fit_their_windows()
    {
        // Ids counts different materials, not pieces, which is how many slots a reward list takes.
        // An empty list fails as well.
        Assert.All(game.Levels.SelectMany(level => new[] { level.WinFirstMat, level.WinDropMat }),
            rewards => Assert.InRange(Ids(rewards).Count(), 1, NormalWinWindow.Slots));
        Assert.All(game.Designs, design => Assert.InRange(Ids(design.MAT).Count(), 1, RecipeSlots));
        Assert.Empty(game.Designs.SelectMany(design => design.Rarity).Concat(Materials.Select(material => material.Rarity))
            .Except(Const.rarityColor.Keys));

        // A rarity gives an item that many extra stats, so the highest that can be rolled must find them.
        Assert.All(game.Designs, design => Assert.InRange(
            Math.Max(design.Rarity[0], design.Rarity[1] - 1), 1, Stats.Item.Count(stat => !design.IsNative(stat))));
    }

    [Fact]
    public void An_item_has_as_many_extras_as_its_rarity_and_enhancing_raises_just_its_native_stats()
    {
        foreach (var design in game.Designs)
        {
            var item = game.Wear(EquipCreator.Creat(design.ID));
            // An extra counts only if it is above zero, so one rolled as 0 would make the item
            // fall short of its rarity.
            Assert.Equal(item.Rarity, Stats.Item.Count(stat => !design.IsNative(stat) && item[stat] > 0));

            var before = game.HeroBlock();
            item.Enhanced = 1;
            var after = game.HeroBlock();
            // The weapon's enhance bonus goes to RealATK, which is not among the item stats.
            // Adding it to ATK makes it show as a change of the native stat that it belongs to.
            after.ATK += after.RealATK;
            Assert.Equal(Stats.Item.Where(design.IsNative), Stats.Item.Where(stat => after[stat] != before[stat]));
            // Takes the piece off, so that the next design is measured alone.
            game.Strip();
        }
    }

    [Fact]
    public void The_hit_sounds_strike_at_once_without_clipping_and_die_away()
    {
        const int Header = 44, SamplesIn10Ms = 441;
        // Clips are loaded inside the filter, so one that fails to load drops out and the count
        // below catches it.
        var clips = SoundClip.AllIn("Audio").FindAll(clip => clip.Name.StartsWith(Const.CommonHintAudio) && clip.Load());
        Assert.Equal(3, clips.Count);
        Assert.All(clips, clip =>
        {
            // Each 2-byte sample is divided by 32768 before its absolute value is taken, so the
            // lowest, -32768, becomes 1.0 and cannot overflow. The samples are then reduced to one
            // peak for every 441.
            var peaks = clip.Wave[Header..].ToArray().Chunk(2).Select(bytes => Math.Abs(BitConverter.ToInt16(bytes) / 32768.0))
                .Chunk(SamplesIn10Ms).Select(samples => samples.Max()).ToList();
            // The first 10 milliseconds must hold the loudest peak, so a clip with silence or a
            // slow rise in front fails.
            Assert.Equal(peaks.Max(), peaks[0]);
            Assert.InRange(peaks[0], 0.5, 0.9);
            // The last stretch must be nearly silent, or the sound would break off with a click.
            Assert.InRange(peaks[^1], 0, 0.001);
        });
    }

    /// <summary>
    /// Sorted, because the languages may put the values in a different order. Repeats are kept, so
    /// "{0} {0}" does not match "{0}".
    /// </summary>
    static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{\d+\}").Select(match => match.Value).Order();

    /// <summary>
    /// Takes lists of materials or enemies with their numbers and returns only the IDs, so one that
    /// stands in two lists comes twice.
    /// </summary>
    static IEnumerable<string> Ids(params string[] pairLists) => pairLists.SelectMany(list => list.ToStr_IntDictionary().Keys);
}
