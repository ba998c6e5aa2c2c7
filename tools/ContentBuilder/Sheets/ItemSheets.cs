/*
 * Turns the design's pieces and materials into rows for the equipment and material sheets. A
 * piece's level sets its place on the Balance curves, its grade scales power and price, and its
 * slot decides which stat is native and what the recipe asks for. Recipes name materials by IDs
 * computed from the chapter, so the material table must hold those same IDs.
 */
using static Brackenhold.ContentBuilder.Balance;
using static Brackenhold.ContentBuilder.Csv;

namespace Brackenhold.ContentBuilder;

/// <summary>Equipment with its recipes, and the materials.</summary>
static class ItemSheets
{
    /// <summary>
    /// A plain weapon of level 1 gets the attack cell 55|66|1, which is 60 give or take 8% with 1
    /// added to the upper bound, and the health cell 11|19, from a tenth of 140 give or take 25%.
    /// Its price is 1.2 * 30 = 36, rounded to 35. Prices are multiples of 5, so Seal, a fifth of
    /// the price, loses nothing in the integer division.
    /// </summary>
    public static IEnumerable<object> Equipment(Design design) =>
        from piece in design.Pieces
        let level = piece.Level
        let place = design.NameOf(piece.Chapter)
        let price = Price(WinsToMake.AtLevel(level) * Coins.AtLevel(level) * Of(piece.Grade).Price)
        select new
        {
            ID = piece.Id,
            EquipType = (int)piece.Slot,
            Level = level,
            ENName = piece.Name.English,
            CNName = piece.Name.Chinese,
            ENDES = $"Made from the spoils of {place.English}.",
            CNDES = $"用{place.Chinese}的战利品打造而成。",
            Sprite = $"equip_{piece.Id}.png",
            ATK = Stat(piece, GearAttack.AtLevel(level), nativeTo: Slot.Weapon),
            HP = Stat(piece, GearHealth.AtLevel(level), nativeTo: Slot.Trousers),
            DEF = Stat(piece, GearDefence.AtLevel(level), nativeTo: Slot.Armour),
            HIT = Stat(piece, GearChance.AtLevel(level), nativeTo: Slot.Gloves),
            DODGE = Stat(piece, GearChance.AtLevel(level), nativeTo: Slot.Shoes),
            CRIT = Stat(piece, GearChance.AtLevel(level), nativeTo: Slot.Hat),
            AHPR = Stat(piece, GearChance.AtLevel(level)),
            MHPR = Stat(piece, GearChance.AtLevel(level)),
            ABA = Stat(piece, 2 * GearChance.AtLevel(level)),
            MAT = Recipe(piece),
            InUse = 1,
            SEffect = "",
            TZEffect = "",
            Seal = price / 5,
            BuyCoin = price,
            BuyDiamond = Whole(2 * DiamondsToEnchant.AtLevel(level) * Of(piece.Grade).Price),
            EnchantCoin = Price(WinsToEnchant * Coins.AtLevel(level)),
            EnchantMoney = Whole(DiamondsToEnchant.AtLevel(level)),
            EnHanceCoat = Whole(DiamondsToEnhance.AtLevel(level)),
            Rarity = Rarities(piece),
            From = 1,
        };

    /// <summary>
    /// Worth drives both coin prices, the rarity and the number on sale. A trophy of chapter 3 has
    /// worth 2, so Seal is 2 * 11 = 22 and BuyCoin 110. The materials found everywhere count as
    /// chapter 0, which leaves them the base of 2. Rarity peaks at 1 + 2 + 3 = 6 for the gem of
    /// chapter 10, and 6 / 10 would offer no gems at all without the lower limit of 1.
    /// </summary>
    public static IEnumerable<object> Materials(Design design) =>
        from material in design.Materials
        let chapter = material.Chapter.Number
        let worth = material.IsGem ? 10 : material.IsTrophy || material.Id == Material.Flux ? 2 : 1
        select new
        {
            ID = material.Id,
            ENName = material.Name.English,
            Useful = 1,
            InUse = 1,
            CNName = material.Name.Chinese,
            ENDES = material.Description.English,
            CNDES = material.Description.Chinese,
            Seal = worth * (2 + 3 * chapter),
            BuyCoin = 5 * worth * (2 + 3 * chapter),
            BuyDiamond = material.IsGem ? 8 + chapter : 3 + chapter / 3,
            Rarity = 1 + chapter / 4 + (material.IsGem ? 3 : worth - 1),
            Sprite = $"mat_{material.Id}.png",
            ShowInShop = 1,
            BuyNumber = Math.Max(1, 6 / worth),
        };

    /// <summary>
    /// A third number marks a stat as native. The detail window credits enhancing to every native stat, so a piece has only
    /// the one that enhancing really raises, and jewellery, which gains nothing by it, has none.
    /// </summary>
    static string Stat(Piece piece, decimal value, Slot? nativeTo = null) => piece.Slot == nativeTo
        ? Around(value * Of(piece.Grade).Power, spread: 0.08m) + "|1"
        : Around(value * Of(piece.Grade).Power * ExtraShare(piece.Slot), spread: 0.25m);

    /// <summary>The upper bound is never rolled, but the forge shows its marker, so it stays within the six there are.</summary>
    static string Rarities(Piece piece)
    {
        // The base is 1 for chapters 1 to 3, 2 for chapters 4 to 6 and 3 from there on. The cap of
        // 3 keeps a fine piece of chapter 10 at 4|6, where 5|7 would pass the sixth marker.
        var lowest = Math.Min(3, (piece.Chapter.Number + 2) / 3) + (piece.Grade == Grade.Fine ? 1 : 0);
        return piece.Grade == Grade.Relic ? List(6, 6) : List(lowest, lowest + 2);
    }

    static string Recipe(Piece piece)
    {
        var chapter = piece.Chapter;
        // Only pieces of level 1 get the small recipe; from level 2 on the size is 2.
        var size = Math.Min(piece.Level, 2);
        // Level and slot together choose the creature, so neighbouring slots ask for different
        // trophies. The lowest sum, level 1 and slot 1, gives 0, which keeps the remainder in
        // Trophy from going negative.
        var trophy = chapter.Trophy(piece.Level + (int)piece.Slot - 2);
        var (metal, gem) = (chapter.Material(Stuff.Metal), chapter.Material(Stuff.Gem));
        // Weapons, rings and necklaces take timber, and the slots from hat to shoes take cloth.
        // Only plain recipes use it.
        var body = chapter.Material(piece.Slot is Slot.Weapon or >= Slot.Ring ? Stuff.Timber : Stuff.Cloth);
        // Plain gloves of level 4 come to 201|2;202|3;204|2;1|2. The better grades swap the body
        // material for a gem and charcoal for flux, and a relic's amounts ignore the size.
        return piece.Grade switch
        {
            Grade.Plain => Pairs((metal, size), (body, size + 1), (trophy, size), (Material.Charcoal, size)),
            Grade.Fine => Pairs((metal, 2 * size), (trophy, 2 * size), (gem, size), (Material.Flux, size)),
            _ => Pairs((metal, 5), (trophy, 5), (gem, 3), (Material.Flux, 3)),
        };
    }
}
