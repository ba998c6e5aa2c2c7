/*
 * Runs the hero sheet. OnOpen loads the table of level costs, keys the slots by equipment type and
 * gives each the GUID of the item worn there. The battle values come from a HeroBattleData that is
 * made anew when the sheet opens or a level is gained, and only reset on an enhance or enchant
 * event. The cost is looked up by the hero's level at each use, so it follows a level gained
 * without further state.
 */
namespace Brackenhold.Game;

/// <summary>The hero sheet: what the hero wears, the battle values, and the next level.</summary>
public sealed partial class PlayerWindow : UIWindowBase
{
    /// <summary>
    /// Maps an equipment type to the GUID worn there; equipsDict maps the same type to the slot
    /// that shows it.
    /// </summary>
    readonly Dictionary<int, string> equipOn = [];
    readonly Dictionary<int, EquipOnItem> equipsDict = [];
    HeroBattleData currentHeroBattleData = new();
    HeroUpLevel? heroUpLevel;

    /// <summary>What leaving the present level costs; null where the sheet has no such row.</summary>
    HeroUpLevel_Data? Cost => heroUpLevel?.dataList.Find(row => row.Level == Player.Hero.Level);

    static bool IsAtTheTop => Player.Hero.Level >= Const.PlayerMaxLevel;

    public override void OnOpen()
    {
        heroUpLevel = PreLoadManager.GetPreLoad<HeroUpLevel>(PreLoadConst.AssetGroup, ViewConst.asset_HeroUpLevel_HeroUpLevel);
        foreach (var slot in equips)
            equipsDict.Add(int.Parse(slot.Name), slot.Require<EquipOnItem>());
        GlobalEvent.AddEvent(GlobleEventKey.EnchantEquip, Enchant);
        GlobalEvent.AddEvent(GlobleEventKey.EnhanceEquip, Enhance);
        // This order matters: SetPlayerEquip reads the map that RefreshEquip fills, and the slots
        // collected above.
        RefreshEquip();
        SetPlayerEquip();
        ShowAttributes();
    }

    public override void OnClose()
    {
        base.OnClose();
        GlobalEvent.RemoveEvent(GlobleEventKey.EnchantEquip, Enchant);
        GlobalEvent.RemoveEvent(GlobleEventKey.EnhanceEquip, Enhance);
    }

    public void UpLevel()
    {
        // Without a cost row there is no price to charge, so the level stays as it is.
        if (IsAtTheTop || Cost is not { } cost)
            return;
        if (!CanPay(cost))
        {
            Say.Toast("expNotEnough");
            return;
        }
        // The gain begins before the level rises. If it is not kept, the level is put back and the
        // method ends before coins and experience are taken, so the player does not pay for a lost
        // level.
        var (heroes, gain) = (Player.Hub.sqlHeroDataRepository, Gain.Begin());
        Player.Hero.Level++;
        heroes.AddOrUpdate(Player.Hero.GUID, Player.Hero);
        if (!gain.Kept(undo: () =>
        {
            Player.Hero.Level--;
            heroes.AddOrUpdate(Player.Hero.GUID, Player.Hero);
        }))
            return;
        Player.Purse.Coin -= cost.Coin;
        Player.Purse.Exp -= cost.Exp;
        ShowAttributes();
        lvText.Pop();
        // Sent last, so that listeners find the new level and the reduced purse.
        GlobalEvent.DispatchEvent(GlobleEventKey.PlayerLevelUp);
    }

    static bool CanPay(HeroUpLevel_Data cost) => Player.Purse.Coin >= cost.Coin && Player.Purse.Exp >= cost.Exp;

    void Enhance(params object[] _)
    {
        currentHeroBattleData.Reset();
        ShowLeft();
        ShowRight();
    }

    /// <summary>An enchantment may have been paid for with the coins that the next level needs.</summary>
    void Enchant(params object[] args)
    {
        Enhance(args);
        ShowCost();
    }

    void RefreshEquip()
    {
        // Types with nothing worn are simply missing from the map, so items taken off must not
        // linger in it.
        equipOn.Clear();
        foreach (var (guid, record) in Player.Gear.GetHeroEquiped(Const.CurrentPlayer))
            equipOn[Player.RowOf(record).EquipType] = guid;
    }

    void SetPlayerEquip()
    {
        // A type missing from the map yields the empty string, which the slot shows as empty.
        foreach (var (type, slot) in equipsDict)
            slot.SetEquipOn(equipOn.GetValueOrDefault(type, ""));
    }

    void ShowAttributes()
    {
        currentHeroBattleData = new();
        currentHeroBattleData.SetHeroGuid(Const.CurrentPlayer);
        upLevelGroup.SetActive(!IsAtTheTop && Cost is not null);
        // The note is the exact inverse of the cost group, so it also shows where the table has no
        // row for the level.
        highestLevelNote.SetActive(!upLevelGroup.IsActive);
        lvText.Text = $"LV.{Player.Hero.Level}";
        ShowCost();
        ShowLeft();
        ShowRight();
    }

    void ShowCost()
    {
        // The cost group is hidden in this case, so its old texts do not matter.
        if (Cost is not { } cost)
            return;
        ShowProgress(upLevelCoin, Player.Purse.Coin, cost.Coin);
        ShowProgress(upLevelExp, Player.Purse.Exp, cost.Exp);
        upLevelButton.ShowReady(Skin.Green, CanPay(cost));
    }

    void ShowLeft() => ShowColumn(0);

    void ShowRight() => ShowColumn(1);

    void ShowColumn(int side) => leftRight[side].ShowLines([.. Columns[side].Select(stat => $"{Say.Text(stat)}:{ValueOf(stat)}")]);

    /// <summary>
    /// Attack is the one value made of two parts: 40 with a RealATK of 12 shows as 52.
    /// </summary>
    int ValueOf(Stat stat) => Saturating.Add(currentHeroBattleData[stat], stat == Stat.ATK ? currentHeroBattleData.RealATK : 0);
}
