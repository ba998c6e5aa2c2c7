/*
 * Builds the controls of both modes together: one list holds the odds and the enhance button, the
 * other a hint and the two enchant buttons. When the window opens, the list that the mode does not
 * need is hidden. ShowOdds words the chance of success, with at most one warning under it.
 */
using static Brackenhold.Game.EnhancedCreator;

namespace Brackenhold.Game;

public sealed partial class EnhanceOrEnhantWindow
{
    readonly Label enchantLevelName, ValueText, odds;
    readonly Price enhancedMoneyText, enchantCoin, enchantMoney;
    readonly List<SceneObject> enhance, enchant;

    public EnhanceOrEnhantWindow(SceneObject root) : base(root, "DoEnhance")
    {
        var well = column.Panel(Skin.Well).AsColumn(new(6, 6, 6, 8), spacing: 2);
        enchantLevelName = well.Row(28).Text(Align.Center, Theme.Gold, "-").Large().Stretch();
        ValueText = well.Text(Align.Center, Theme.Muted).Growing();

        odds = column.Text(Align.Center).Growing();
        var attempt = column.Row(30);
        enhancedMoneyText = attempt.PriceButton(Skin.Amber, "DoEnhance", "icon_diamond", EnchancedThisEquip, new(48, 0, 130, 30));
        enhance = [odds.SceneObject, attempt];

        var hint = column.Word("EnchantHint", Align.Center, Theme.Muted).Growing();
        var choices = column.Row(30);
        // Both buttons lead to one method, and the currency passed also goes into the roll.
        Action plain = () => FuMoThisEquip(WithCoins), greater = () => FuMoThisEquip(WithDiamonds);
        enchantCoin = choices.PriceButton(Skin.Amber, "EnchantPlain", "icon_coin", plain, new(0, 0, 111, 30));
        enchantMoney = choices.PriceButton(Skin.Blue, "EnchantGreater", "icon_diamond", greater, new(115, 0, 111, 30));
        enchant = [hint.SceneObject, choices];
    }

    /// <summary>
    /// Changes the first label below the column, so a label placed ahead of the title would be
    /// reworded instead.
    /// </summary>
    void Entitle(string key) => column.GetBelow<Label>().First().Reword(key);

    void ShowOdds(int level)
    {
        // Jewellery gets no bonus, and that of shoes goes to a stat which no rule of battle reads.
        var isWasted = (Const.PlayerEquip)selectedEquip.EquipType
            is Const.PlayerEquip.xiezi or Const.PlayerEquip.jiezhi or Const.PlayerEquip.xianglian;
        // Having no effect outranks the risk: shoes above the safe level get just the first
        // warning.
        var warning = isWasted ? "EnhanceNoEffect" : level > HighestSafeLevel ? "EnhanceRisk" : null;
        var caution = warning is null ? "" : $"\n<color=#FF9580>{Say.Text(warning)}</color>";
        // At the highest level no rate is looked up, and the caution is dropped.
        odds.Text = IsAtHighestLevel ? Say.Text("EnhancedMax") : Say.Text("EnhanceChance", Const.EnhancedRate[level]) + caution;
    }
}
