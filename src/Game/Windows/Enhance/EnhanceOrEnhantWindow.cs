/*
 * Runs enhance and enchant attempts on the record that the window was opened with. Both keep one
 * order: check the purse, change the item and save it through Player.Gear, and take the payment
 * once the gain is kept. Otherwise the undo passed to Kept puts the old state back and the method
 * returns before Pay. Announce then sends the event and redraws the window, where the inherited
 * value from decides which mode's texts appear.
 */
using static Brackenhold.Game.EnhancedCreator;

namespace Brackenhold.Game;

/// <summary>Spends coins or diamonds on one piece of equipment. Opened with the record and the mode.</summary>
public sealed partial class EnhanceOrEnhantWindow : EquipCard
{
    public const int Enhancing = 1, Enchanting = 2;

    bool IsAtHighestLevel => currentEquip.Enhanced >= Const.MaxEnhanced;

    public override void OnOpen()
    {
        (from == Enhancing ? enchant : enhance).SetActive(false);
        Entitle(from == Enhancing ? "DoEnhance" : "DoEnchant");
        ShowCommonInfo();
        ShowNativeAttribute();
        SetLeftItem();
    }

    public void EnchancedThisEquip()
    {
        // Comes before the price check, so a tap at the highest level neither rolls nor costs
        // anything.
        if (IsAtHighestLevel)
        {
            Say.Toast("EnhancedMax");
            return;
        }
        if (!CanPay(WithDiamonds, selectedEquip.EnHanceCoat))
            return;

        // The tuple is evaluated from left to right: the old level is read, then the roll is made,
        // then the gain begins, all ahead of the assignment below.
        var (before, success, gain) = (currentEquip.Enhanced, EnhancedEquip(currentEquip), Gain.Begin());
        // A success takes level 4 to 5. A failure takes what LevelAfterFailure gives, and if that
        // is still 4 there is nothing to save.
        currentEquip.Enhanced = success ? before + 1 : LevelAfterFailure(before);
        if (currentEquip.Enhanced != before)
            Player.Gear.AddOrUpdate(currentEquip.GUID, currentEquip);
        if (!gain.Kept(undo: () =>
        {
            currentEquip.Enhanced = before;
            Player.Gear.AddOrUpdate(currentEquip.GUID, currentEquip);
        }))
            return;
        // A failed roll is paid for as well; it is a gain not kept that costs nothing.
        Pay(WithDiamonds, selectedEquip.EnHanceCoat);
        Say.Toast(success ? "EnhancedSuc" : "EnhancedFail");
        Announce(GlobleEventKey.EnhanceEquip, changed: currentEquip.Enhanced != before);
    }

    /// <param name="type">1 pays with coins, 2 with diamonds.</param>
    public void FuMoThisEquip(int type)
    {
        var price = type == WithCoins ? selectedEquip.EnchantCoin : selectedEquip.EnchantMoney;
        if (!CanPay(type, price))
            return;
        // The undo needs both: the old enchantment itself, to store it again, and the GUID that
        // the item named, to restore the link.
        var (replaced, named, gain) = (_enchant, currentEquip.Enchant, Gain.Begin());
        var rolled = EnchantEquip(type, currentEquip, replaced);
        // Stored before the item that refers to it, so the item is not saved with the GUID of an
        // enchantment still to be added.
        Player.Gear.AddOfUpdateEnchant(rolled.GUID, rolled);
        currentEquip.Enchant = rolled.GUID;
        Player.Gear.AddOrUpdate(currentEquip.GUID, currentEquip);
        if (!gain.Kept(undo: () =>
        {
            currentEquip.Enchant = named;
            Player.Gear.AddOrUpdate(currentEquip.GUID, currentEquip);
            if (replaced is null)
                Player.Gear.DeleteEnchant(rolled.GUID, rolled);
            else
                Player.Gear.AddOfUpdateEnchant(replaced.GUID, replaced);
        }))
            return;
        Pay(type, price);
        Announce(GlobleEventKey.EnchantEquip, changed: true);
    }

    protected override void ShowCommonInfo()
    {
        base.ShowCommonInfo();
        if (_enchant is { } enchantment)
            enchantLevelName.Text = Const.enchantdict[enchantment.Rarity];
        // Runs after the grade name is set, so that while enhancing the level wins: +3 replaces
        // the grade.
        if (from == Enhancing && currentEquip.Enhanced != 0)
            enchantLevelName.Text = $"+{currentEquip.Enhanced}";
        enhancedMoneyText.Show(selectedEquip.EnHanceCoat, Player.Purse.Diamond, ready: !IsAtHighestLevel);
        enchantCoin.Show(selectedEquip.EnchantCoin, Player.Purse.Coin);
        enchantMoney.Show(selectedEquip.EnchantMoney, Player.Purse.Diamond);
        ShowOdds(currentEquip.Enhanced);
    }

    static bool CanPay(int currency, int price)
    {
        var purse = Player.Purse;
        // Holding exactly the price is enough: 50 coins meet a price of 50.
        if ((currency == WithCoins && purse.Coin < price) || (currency == WithDiamonds && purse.Diamond < price))
        {
            Say.Toast("moneyNotEnough");
            return false;
        }
        return true;
    }

    /// <summary>Once what it buys is saved, so that a kill in between costs the player nothing.</summary>
    static void Pay(int currency, int price)
    {
        var purse = Player.Purse;
        if (currency == WithCoins)
            purse.Coin -= price;
        else if (currency == WithDiamonds)
            purse.Diamond -= price;
    }

    /// <summary>
    /// The flag affects just the pop of the heading; the event is also sent after a failure that
    /// left the level alone.
    /// </summary>
    void Announce(string eventKey, bool changed)
    {
        GlobalEvent.DispatchEvent(eventKey, currentEquip.GUID);
        ShowCommonInfo();
        ShowNativeAttribute();
        if (changed)
            enchantLevelName.Pop();
    }

    void ShowNativeAttribute()
    {
        var lines = from == Enhancing
            ? EnhancedStatNames.Select(name => $"{Say.Text("Enhanced")}{name}:{GetEnhancedValue(currentEquip)}")
            : EnchantedStats.Select(each => $"{Say.Text("Enchant")}:{Say.Text(each.Stat)}+%{each.Percent}");
        var text = string.Join('\n', lines.Select(line => $"<color=#1CFF00>{line}</color>"));
        // An item without bonus lines joins to an empty text, which is replaced by a note.
        ValueText.Text = text == "" ? Say.Text("NoBonusYet") : text;
    }
}
