namespace Brackenhold.Game;

[Worksheet("ItemTable_ItemConfig", rows: 5)]
public sealed class ItemTable_Data : SheetRow<ItemTable_Data>
{
    public string name = "";
    public int value, rarity;
    public string sprite = "", effect = "";
}

/// <summary>A design of equipment, from which items are made.</summary>
[Worksheet("EquipTable_WearConfig", rows: 309)]
public sealed class EquipTable_Data : SheetRow<EquipTable_Data>
{
    /// <summary>The slot, as a <see cref="Const.PlayerEquip"/>.</summary>
    public int EquipType;

    public int Level;
    public string ENName = "", CNName = "", ENDES = "", CNDES = "", Sprite = "";

    /// <summary>The lowest roll and the bound above the highest. A third number marks the stat as native.</summary>
    public int[] ATK = [], HP = [], DEF = [], HIT = [], DODGE = [], CRIT = [], AHPR = [], MHPR = [], ABA = [];

    /// <summary>The recipe, as a pair list of materials and counts.</summary>
    public string MAT = "";

    public int InUse;
    public string SEffect = "", TZEffect = "";
    public int Seal, BuyCoin, BuyDiamond, EnchantCoin, EnchantMoney, EnHanceCoat;

    /// <summary>The range of a made item's rarity, which is also its number of extra stats.</summary>
    public int[] Rarity = [];

    /// <summary>Where the item can be had; 1 is the forge.</summary>
    public int[] From = [];

    public int[] this[Stat stat] => ListIn<int>(stat.ToString());

    /// <summary>Whether every item of this design has the stat, rather than only those that roll it as an extra.</summary>
    public bool IsNative(Stat stat) => this[stat].Length > 2;

    public string GetName() => GlobalLocalisation.Choose(ENName, CNName);

    public bool InUsing() => InUse == 1;

    public bool CanMake() => From.Contains(1);
}

[Worksheet("Materials_Materials", rows: 92)]
public sealed class Materials_Data : SheetRow<Materials_Data>
{
    public string ENName = "";
    public int Useful, InUse;
    public string CNName = "", ENDES = "", CNDES = "";
    public int Seal, BuyCoin, BuyDiamond, Rarity;
    public string Sprite = "";
    public int ShowInShop, BuyNumber;

    public string GetName() => GlobalLocalisation.Choose(ENName, CNName);

    public string GetDes() => GlobalLocalisation.Choose(ENDES, CNDES);
}
