/*
 * Builds rows for item, chest, score-reward, drop and sample-gear sheets, which Workbooks.Of
 * gathers under their sheet names. Items and chests come from fixed lists, while the other rows
 * are derived from chapters, foes and pieces of the design. The methods return LINQ queries, so
 * rows are worked out when the CSV writer enumerates them, and property names and order make up
 * the row's shape.
 */
using static Brackenhold.ContentBuilder.Balance;
using static Brackenhold.ContentBuilder.Csv;

namespace Brackenhold.ContentBuilder;

/// <summary>The sheets that no rule reads. Their rows are drawn from the same world as the rest.</summary>
static class SpareSheets
{
    const int DropRows = 9, ScoreRows = 8, ScoreColumns = 19;

    /// <summary>
    /// Chapters past the ninth share the last row, so chapter 12 gives 50009. Drops takes its IDs
    /// from here, which keeps references and rows in step.
    /// </summary>
    public static int DropId(Chapter chapter) => 50000 + Math.Min(chapter.Number, DropRows);

    /// <summary>
    /// The ID also picks the text key and so the name: item 3 is named by the English text under
    /// Item3.
    /// </summary>
    public static IEnumerable<object> Items(Design design) =>
        from item in new (int Id, string Icon, int Value, int Rarity)[]
        {
            (1, "coin", 1, 1), (2, "coins", 200, 2), (3, "diamond", 1, 3), (4, "diamonds", 50, 4), (5, "exp", 10, 1),
        }
        select new
        {
            ID = item.Id,
            name = design.Texts[$"Item{item.Id}"].English,
            value = item.Value,
            rarity = item.Rarity,
            sprite = $"icon_{item.Icon}.png",
            effect = "",
        };

    /// <summary>
    /// The icon decides hasAD as well as the sprite, so changing the icon of chest 6 would also
    /// clear its flag.
    /// </summary>
    public static IEnumerable<object> Chests() =>
        from chest in new (int Id, string Name, string Icon, string Reward)[]
        {
            (1, "Pedlar's Purse", "coins", "Coin"), (2, "Jeweller's Casket", "diamonds", "Diamond"),
            (3, "Smith's Crate", "bag", "Material"), (4, "Morning Parcel", "daily", "Diamond"),
            (5, "Market-Day Hamper", "weekly", "Diamond"), (6, "Showman's Trunk", "video", "Coin"),
        }
        select new
        {
            ID = chest.Id,
            name = chest.Name,
            sprite = $"icon_{chest.Icon}.png",
            hasAD = chest.Icon == "video",
            RewardType = chest.Reward,
        };

    /// <summary>A row for each endless level: its chapter's materials, rarer as the score rises.</summary>
    public static IEnumerable<object> ScoreRewards() => Chapter.All.Take(ScoreRows).Select(chapter =>
    {
        var row = new OrderedDictionary<string, object?> { ["ID"] = 10000 + chapter.Number };
        // Integer division spreads nine material steps over 19 columns: score200 to score600 add
        // 0, score800 adds 1, and score3800 adds 162 / 19 = 8 to the chapter's metal.
        for (var step = 1; step <= ScoreColumns; step++)
            row[$"score{200 * step}"] = List(Material.Charcoal, chapter.Material(Stuff.Metal) + (step - 1) * 9 / ScoreColumns);
        return row;
    });

    /// <summary>What the foe at one position of each chapter leaves.</summary>
    public static IEnumerable<object> Drops(Design design, int position) =>
        from chapter in Chapter.All.Take(DropRows)
        let foe = design.FoeAt(chapter, position)
        let pieces = design.Pieces.Where(piece => piece.Level == foe.Level && piece.Grade == Grade.Fine)
        select new
        {
            // Both drop sheets use these same IDs, and differ in the position whose foe sets the
            // level, spoils, coins and experience.
            ID = DropId(chapter),
            ItemDrop = LevelSheets.Spoils(foe),
            equipDrop = Pairs(pieces.Select(piece => (piece.Id, 1))),
            coinDrop = LevelSheets.CoinRange(foe),
            expDrop = Whole(Experience.At(foe) * Rank(foe).Reward),
        };

    /// <summary>The first piece for one slot in each chapter.</summary>
    public static IEnumerable<object> Samples(Design design, Slot slot, Curve value) =>
        from piece in design.Pieces.Where(piece => piece.Slot == slot).DistinctBy(piece => piece.Chapter).Take(DropRows)
        select new
        {
            // DistinctBy keeps the first piece met for a chapter, so the order of design.Pieces
            // decides which one is shown. Rarity rises every three chapters: 1 to 3 give 1, 4 to 6
            // give 2.
            ID = piece.Id,
            name = piece.Name.English,
            sprite = $"equip_{piece.Id}.png",
            value = Whole(value.AtLevel(piece.Level)),
            valueDeviance = Around(value.AtLevel(piece.Level), spread: 0.08m),
            effect = "",
            everyLevelAttack = slot == Slot.Weapon ? Whole(value.AtLevel(piece.Level + 1) - value.AtLevel(piece.Level)) : 0,
            soundPrefix = "sword_hit",
            rarity = (piece.Chapter.Number + 2) / 3,
        };
}
