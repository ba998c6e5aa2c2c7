namespace SQLite3TableDataTmp;

public enum EquipInfoEnum { GUID, ID, ATK, HP, DEF, HIT, DODGE, CRIT, AHPR, MHPR, ABA, EON, Rarity, Enhanced, Enchant }

/// <summary>An owned item, with the stats rolled when it was made.</summary>
public sealed class EquipInfo : StatInfo
{
    public EquipInfo() { }

    public EquipInfo(
        string InGUID, string InID, int InATK, int InHP, int InDEF, int InHIT, int InDODGE, int InCRIT, int InAHPR, int InMHPR,
        int InABA, string InEON, int InRarity, int InEnhanced, string InEnchant)
        : base(InGUID, [InATK, InHP, InDEF, InHIT, InDODGE, InCRIT, InAHPR, InMHPR, InABA]) =>
        (ID, EON, Rarity, Enhanced, Enchant) = (InID, InEON, InRarity, InEnhanced, InEnchant);

    /// <summary>Its row in the equipment sheet.</summary>
    public string ID { get; set; } = "";

    /// <summary>The GUID of the hero who wears it; empty while it lies in the bag.</summary>
    public string EON { get; set; } = "";

    public int Rarity { get; set; }
    public int Enhanced { get; set; }

    /// <summary>The GUID of its enchantment, or empty. Follow it with <see cref="SqlEquipDataRepository.GetEnchant"/>.</summary>
    public string Enchant { get; set; } = "";

    public override EquipInfo Clone() => (EquipInfo)base.Clone();

    public override string ToString() =>
        Describe(Enum.GetNames<EquipInfoEnum>(), [GUID, ID, .. StatValues, EON, Rarity, Enhanced, Enchant]);
}

public enum EnchantInfoEnum { GUID, ATK, HP, DEF, HIT, DODGE, CRIT, AHPR, MHPR, ABA, Rarity }

/// <summary>The enchantment of one item. Its stats are percentages.</summary>
public sealed class EnchantInfo : StatInfo
{
    public EnchantInfo() { }

    public EnchantInfo(
        string InGUID, int InATK, int InHP, int InDEF, int InHIT, int InDODGE, int InCRIT, int InAHPR, int InMHPR, int InABA,
        int InRarity)
        : base(InGUID, [InATK, InHP, InDEF, InHIT, InDODGE, InCRIT, InAHPR, InMHPR, InABA]) => Rarity = InRarity;

    /// <summary>Its grade.</summary>
    public int Rarity { get; set; }

    internal override bool FitsRules => Const.enchantdict.ContainsKey(Rarity);

    public override EnchantInfo Clone() => (EnchantInfo)base.Clone();

    public override string ToString() => Describe(Enum.GetNames<EnchantInfoEnum>(), [GUID, .. StatValues, Rarity]);
}

public enum MaterialInfoEnum { ID, HasNumber }

/// <summary>The stock of one material, under the material's ID.</summary>
public sealed class MaterialInfo : BaseInfo
{
    public MaterialInfo() { }

    public MaterialInfo(string InGUID, int InHasNumber) : base(InGUID) => HasNumber = InHasNumber;

    public int HasNumber { get; set; }

    internal override bool FitsRules => HasNumber >= 0;

    public override MaterialInfo Clone() => (MaterialInfo)base.Clone();

    public override string ToString() => Describe(Enum.GetNames<MaterialInfoEnum>(), [GUID, HasNumber]);
}
