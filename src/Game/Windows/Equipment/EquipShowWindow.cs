/*
 * Shows one item and leads on from it, either to wearing it or to the window that enhances and
 * enchants it. Open passes the record and its origin; the bag gives the wear button, a worn or new
 * item the improve buttons, and a preview neither. Wearing changes the gear first and then sends
 * the event on which the bag rebuilds its list.
 */
using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>One owned piece of equipment with all its lines. Where it was opened from decides its buttons.</summary>
public sealed partial class EquipShowWindow : EquipCard
{
    public const int FromBag = 1, WornOrNew = 2, Preview = 3;

    public static void Open(EquipInfo record, int origin) =>
        UIManager.OpenUIWindow(ViewConst.prefab_EquipShowWindow, null, record, origin);

    public override void OnOpen()
    {
        ShowCommonInfo();
        ShowNativeAttribute();
        SetLeftItem();
        FrushButton();
    }

    /// <summary>1 puts the item on.</summary>
    public void ClickButton(int n)
    {
        if (n != 1)
            return;
        // A hero at exactly the item's level may wear it; below that the window stays open.
        if (Player.Hero.Level < selectedEquip.Level)
        {
            Say.Toast("LevelNotEnough");
            return;
        }
        CloseWindow();
        Player.Gear.EquipEquipItem(currentEquip.GUID, Const.CurrentPlayer);
        // Sent after the gear has changed, because the bag reads the gear again when it hears
        // this.
        GlobalEvent.DispatchEvent(GlobleEventKey.EMItemBeEquiped, currentEquip.GUID);
        Say.Toast("EquipSuc");
    }

    public void EnchancedThisEquip() => GoOnTo(EnhanceOrEnhantWindow.Enhancing);

    public void FuMoThisEquip() => GoOnTo(EnhanceOrEnhantWindow.Enchanting);

    void GoOnTo(int mode)
    {
        UIManager.OpenUIWindow(ViewConst.prefab_EnhanceOrEnhantWindow, null, currentEquip, mode);
        CloseWindow();
    }

    void ShowNativeAttribute()
    {
        var (item, bonus) = (currentEquip, EnhancedCreator.GetEnhancedValue(currentEquip));
        var grade = _enchant is { } enchant ? Const.enchantdict[enchant.Rarity] : "";
        nativeTransform.ShowLines(
        [
            .. EnhancedStatNames.Select(name => $"<color=#1CFF00>+{item.Enhanced}{Say.Text("Enhanced")}{name}:{bonus}</color>"),
            .. EnchantedStats.Select(each =>
                $"<color=green>({grade}){Say.Text("Enchant")}:{Say.Text(each.Stat)}+%{each.Percent}</color>"),
            .. RolledStats(native: true).Select(stat => Rolled(stat, "white")),
            .. RolledStats(native: false).Select(stat => "   " + Rolled(stat, "#1C95FB")),
        ]);

        // ItemLine finds the range by this tag and moves it to the right, so another tag would
        // leave it in place. A stat of 7 with the range 5 to 9 ends in (+5~9).
        string Rolled(Stat stat, string color) => $"<color={color}>{Say.Text(stat)}:{item[stat]}</color> "
            + $"{ItemLine.RangeTag}(+{selectedEquip[stat][0]}~{selectedEquip[stat][1]})</color>";
    }

    void FrushButton()
    {
        if (from is not (FromBag or WornOrNew or Preview))
            return;
        from1Active.SetActive(from == FromBag);
        from2Active.SetActive(from == WornOrNew);
        // WornOrNew covers two cases, and the empty EON picks out the item that nobody wears yet.
        waitsInBag.SetActive(from == WornOrNew && string.IsNullOrEmpty(currentEquip.EON));
    }
}
