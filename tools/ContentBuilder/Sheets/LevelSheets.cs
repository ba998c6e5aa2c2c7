/*
 * Builds the rows of the chapter, endless and daily level sheets and of the cell sheet they point
 * into. A level holds only cell IDs, and the small ID methods at the end are shared by both sides,
 * so a level and its cells agree as long as both go through them. Each foe has a level and a lair
 * of its own, while the patrols, ambush, hoard, practice and hunt belong to a chapter. Rewards
 * come from the Balance curves and the foe's rank.
 */
using static Brackenhold.ContentBuilder.Balance;
using static Brackenhold.ContentBuilder.Csv;

namespace Brackenhold.ContentBuilder;

/// <summary>The chapter, endless and daily levels, and the cells they are made of.</summary>
static class LevelSheets
{
    /// <summary>
    /// The two counts limit the levels and also the practice and hunt cells made for them, so
    /// raising one extends both sides. The supplies cell is shared by every daily level, and its ID
    /// lies beyond the last chapter cell, 42012.
    /// </summary>
    const int EndlessLevels = 8, DailyLevels = 6, SuppliesCell = 43000;
    const string NoBonus = "0|0|0|0";

    public static IEnumerable<object> Chapters(Design design) =>
        from foe in design.Foes
        select new
        {
            ID = foe.LevelId,
            CellIds = LairCell(foe),
            EndlessCellIds = "",
            Endless = false,
            Des = $"{design.NameOf(foe.Chapter).English}, round {foe.Round}",
            CoinRange = CoinRange(foe),
            ExpRange = Around(Experience.At(foe) * Rank(foe).Reward, spread: 0.1m),
            Name = foe.Name.English,
            LevelExtra = 0,
            ATKExtra = NoBonus,
            HPExtra = NoBonus,
            DEFExtra = NoBonus,
            EVAExtra = NoBonus,
            HITExtra = NoBonus,
            DODGEExtra = NoBonus,
            CRITExtra = NoBonus,
            AHPRExtra = NoBonus,
            MHPRExtra = NoBonus,
            SPDExtra = NoBonus,
            ABAExtra = NoBonus,
            cardsPerLevel = 0,
            chapter = foe.Chapter.Number,
            chapterLevel = foe.Position,
            enemyLv = foe.Level,
            // The last level names itself, so that every level unlocks one that exists.
            UnlockLevelId = Math.Min(foe.LevelId + 1, design.Foes[^1].LevelId),
            InUse = 1,
            DropId = SpareSheets.DropId(foe.Chapter),
            WinFirstMat = FirstSpoils(foe),
            SEffect = "",
            WinDropMat = Spoils(foe),
        };

    public static IEnumerable<object> Endless(Design design) =>
        from chapter in Chapter.All.Take(EndlessLevels)
        let place = design.NameOf(chapter).English
        select new
        {
            // Endless levels start at 10001, daily ones at 11001 and chapter levels at 20001, so
            // the three kinds never share an ID.
            ID = 10000 + chapter.Number,
            CellIds = PracticeCell(chapter),
            EndlessCellIds = PatrolCells(chapter),
            Endless = true,
            Des = $"The patrols of {place}, one after another.",
            CoinRange = CoinRange(design.FoeAt(chapter, 1)),
            Name = $"Endless {place}",
            cardsPerLevel = 10,
        };

    public static IEnumerable<object> Daily(Design design) =>
        from chapter in Chapter.All.Take(DailyLevels)
        let place = design.NameOf(chapter).English
        select new
        {
            // For chapter 3 this is 41310|41311|41312|43000: hunt, ambush, hoard and supplies.
            ID = 11000 + chapter.Number,
            CellIds = List(HuntCell(chapter), AmbushCell(chapter), HoardCell(chapter), SuppliesCell),
            EndlessCellIds = "",
            Endless = false,
            name = $"{place} Hunt",
            Des = $"Track the lord of {place} to its hoard.",
        };

    /// <summary>
    /// Every cell ID that the level sheets use has to be made here: a lair for each foe, the cells
    /// of all chapters, and the one supplies cell.
    /// </summary>
    public static IEnumerable<object> Cells(Design design) =>
    [
        .. design.Foes.Select(foe => Cell(LairCell(foe), $"Lair of {foe.Name.English}", foe.Level, bosses: [foe])),
        .. Chapter.All.SelectMany(chapter => ChapterCells(design, chapter)),
        Cell(SuppliesCell, "Smith's Supplies", level: 1, materials: [Material.Charcoal, Material.Flux]),
    ];

    /// <summary>
    /// The first foe pays 30 coins give or take 20%, written as 24|37 because the upper bound is
    /// never rolled.
    /// </summary>
    public static string CoinRange(Foe foe) => Around(Coins.At(foe) * Rank(foe).Reward, spread: 0.2m);

    /// <summary>The chance in percent of each material that a later win may leave.</summary>
    public static string Spoils(Foe foe) => Pairs(
        (foe.Chapter.Trophy(foe.Creature), 60),
        (foe.Chapter.Material(Stuff.Metal), 50),
        (Body(foe), 60),
        (Material.Charcoal, 45),
        (Material.Flux, 12),
        (foe.Chapter.Material(Stuff.Gem), foe.IsLord ? 40 : foe.EndsRound ? 20 : 5));

    /// <summary>
    /// The second numbers are amounts here, not chances as in Spoils. Pairs leaves out zeros, so a
    /// foe that does not end a round gives no flux or gem.
    /// </summary>
    static string FirstSpoils(Foe foe) => Pairs(
        (foe.Chapter.Trophy(foe.Creature), 2),
        (foe.Chapter.Material(Stuff.Metal), foe.IsLord ? 4 : 1),
        (Body(foe), 2),
        (Material.Charcoal, foe.IsLord ? 4 : 1),
        (Material.Flux, foe.IsLord ? 2 : foe.EndsRound ? 1 : 0),
        (foe.Chapter.Material(Stuff.Gem), foe.IsLord ? 2 : foe.EndsRound ? 1 : 0));

    /// <summary>
    /// Timber and cloth alternate from foe to foe; a lord, at position 25, leaves timber.
    /// </summary>
    static int Body(Foe foe) => foe.Chapter.Material(foe.Position % 2 == 1 ? Stuff.Timber : Stuff.Cloth);

    static IEnumerable<object> ChapterCells(Design design, Chapter chapter)
    {
        var place = design.NameOf(chapter).English;
        // Cuts the chapter's foes into rounds of five in list order. The cells below index into
        // these rounds, so they need the chapter's foes complete and in order.
        var rounds = design.Foes.Where(foe => foe.Chapter == chapter).Chunk(Chapter.Creatures).ToList();
        var lord = design.FoeAt(chapter, Chapter.Length);
        string[] bands = ["Strays", "Scouts", "Raiders", "Veterans", "Champions"];
        // Zip stops at the shortest of the three, so a further round would need a further band
        // name to get its cell.
        foreach (var (id, band, foes) in PatrolCells(chapter).Zip(bands, rounds))
            yield return Cell(id, $"{place} {band}", foes[0].Level, enemies: foes);
        // The other four foes of the last round stand beside the lord as elites.
        yield return Cell(AmbushCell(chapter), $"{place} Ambush", lord.Level, elites: rounds[^1][..^1], bosses: [lord]);
        // Gives one of each Stuff, so of the five trophies only the first is here: chapter 3 has
        // 301, 302, 303, 304 and 309.
        yield return Cell(HoardCell(chapter), $"{place} Hoard", lord.Level,
            materials: [.. Enum.GetValues<Stuff>().Select(chapter.Material)]);
        // Made only for chapters that have an endless level, which uses it as its one normal cell
        // ahead of the patrols.
        if (chapter.Number <= EndlessLevels)
            yield return Cell(PracticeCell(chapter), $"{place} Practice", level: 0, enemies: [PracticeFoe(design, chapter)]);
        // The whole third round appears as normal enemies, led by the foe that ends the fourth
        // round as an elite.
        if (chapter.Number <= DailyLevels)
            yield return Cell(HuntCell(chapter), $"{place} Trail", lord.Level, enemies: rounds[2], elites: [rounds[3][^1]]);
    }

    static object Cell(
        int id, string name, int level, Foe[]? enemies = null, Foe[]? elites = null, Foe[]? bosses = null, int[]? materials = null)
    {
        // A group left out counts as empty. The supplies cell thus has no foes, is described as
        // Unguarded, and gets its Count of 2 from the materials alone.
        Foe[] foes = [.. enemies ?? [], .. elites ?? [], .. bosses ?? []];
        return new
        {
            ID = id,
            name,
            Des = string.Join(", ", foes.Select(foe => foe.Name.English).DefaultIfEmpty("Unguarded")),
            Enemy = OneOfEach(enemies?.Select(foe => foe.Id)),
            EliteEnemy = OneOfEach(elites?.Select(foe => foe.Id)),
            Boss = OneOfEach(bosses?.Select(foe => foe.Id)),
            Materials = OneOfEach(materials),
            WinReward = "",
            Level = level,
            Count = foes.Length + (materials?.Length ?? 0),
            SEffect = "",
        };

        // Each ID is paired with the number 1, as in 1|1;2|1 for the supplies; a missing group
        // gives an empty cell.
        static string OneOfEach(IEnumerable<int>? ids) => Pairs(ids?.Select(id => (id, 1)) ?? []);
    }

    /// <summary>Met as a normal enemy of level 0, it suits a hero entering the chapter, who at first has no gear.</summary>
    static Foe PracticeFoe(Design design, Chapter chapter) => design.FoeAt(chapter, chapter.Number == 1 ? 16 : 20);

    static int LairCell(Foe foe) => 40000 + foe.Number;

    /// <summary>
    /// Each chapter has a block of 100 IDs, from 41100 to 42000, clear of the lairs at 40001 to
    /// 40250. The practice cell opens the block and the others are offsets from it: 1 to 5 for the
    /// patrols, then 10, 11 and 12, which leaves room for nine rounds before they would collide.
    /// </summary>
    static int PracticeCell(Chapter chapter) => 41000 + 100 * chapter.Number;

    static IEnumerable<int> PatrolCells(Chapter chapter) => Enumerable.Range(PracticeCell(chapter) + 1, Chapter.Rounds);

    static int HuntCell(Chapter chapter) => PracticeCell(chapter) + 10;

    static int AmbushCell(Chapter chapter) => PracticeCell(chapter) + 11;

    static int HoardCell(Chapter chapter) => PracticeCell(chapter) + 12;
}
