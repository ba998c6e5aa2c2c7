/*
 * Serves as one pooled list cell for several uses. A Set method chooses the mode and goes through
 * the overloads of Fill, which end in the one that resets the cell and writes its picture, rarity,
 * text and name. What a mode needs besides, such as an ID, a record or a callback, is stored after
 * that. ClickItem later switches on the mode to open a window or call back.
 */
using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>The list item for equipment and materials. Its mode decides what it shows and what a tap does.</summary>
public sealed partial class EMItem : Component
{
    public enum EMItemType { MakeEquipMaterials, HaveMaterials, HaveEquip, MakeEquip, GiftEquip, BuyMaterial, none }

    /// <summary>Selects a row of the forge and returns the selection frame.</summary>
    public delegate SceneObject ChildSelect(string id);

    ChildSelect? childselect;
    Action<string>? selectedBuyMatCallback;
    string currentBuyMatID = "";

    public EMItemType type { get; private set; } = EMItemType.none;
    public string ChildID { get; private set; } = "";
    public EquipInfo? haveEquipInfo { get; private set; }

    protected override bool Ticks => false;

    /// <summary>Takes a widget from the pool, and puts it last under a parent.</summary>
    public static EMItem FromPool(Transform parent)
    {
        var item = SceneObjectManager.CreateSceneObjectByPool(ViewConst.prefab_EMItem, null, true);
        item.Transform.SetParent(parent);
        // Set after the move, so that a scale left from an earlier use or parent does not carry
        // over.
        item.Transform.LocalScale = Vector3.One;
        return item.Require<EMItem>();
    }

    /// <summary>
    /// Clears the display and the record but leaves the mode, the IDs and the callbacks. ClickItem
    /// reads those only in modes whose Set method has written them.
    /// </summary>
    public void Reset()
    {
        ItemSprite.ShowSprite(null);
        SetRarity(0);
        (LvText.Text, LvText.Color, haveEquipInfo) = ("", Color.White, null);
    }

    public void SetRarity(int rarity) => rarityParent.ShowRarity(rarity);

    public void SetMakeEquipData(EquipTable_Data row, ChildSelect select)
    {
        // The second rarity entry is the one shown, so the row needs at least two. Fill must come
        // first, as its reset turns the text white again.
        Fill(EMItemType.MakeEquip, row.GetName(), row.Sprite, row.Rarity[1], $"Lv{row.Level}");
        (ChildID, LvText.Color, childselect) = (row.ID, Color.Yellow, select);
    }

    public void SetHaveEquipData(EquipInfo record) => Fill(EMItemType.HaveEquip, record);

    public void SetGiftEquip(EquipInfo record) => Fill(EMItemType.GiftEquip, record);

    public void SetMakeEquipMaterialsData(int need, Materials_Data row)
    {
        var owned = Player.Stock.GetMatHasNumber(row.ID);
        // Only the owned number is coloured: 3 of 5 shows the 3 in #FF3000, while 5 of 5 already
        // counts as enough and takes #32FF00.
        Fill(EMItemType.MakeEquipMaterials, row, $"<color={(owned < need ? "#FF3000" : "#32FF00")}>{owned}</color>/{need}");
    }

    public void SetHaveMaterialsData(MaterialInfo record) =>
        Fill(EMItemType.HaveMaterials, Player.Material(record.GUID), $"{record.HasNumber}");

    public void SetBuyMaterial(Materials_Data row, Action<string> select)
    {
        // The empty text leaves the picture centred in its socket.
        Fill(EMItemType.BuyMaterial, row, "");
        (selectedBuyMatCallback, currentBuyMatID) = (select, row.ID);
    }

    public void ClickItem()
    {
        switch (type)
        {
            case EMItemType.MakeEquipMaterials or EMItemType.HaveMaterials:
                UIManager.OpenUIWindow(ViewConst.prefab_MatShowWindow, null, ChildID);
                break;
            // The guard covers both modes: after a Reset there is no record, and a tap does
            // nothing.
            case EMItemType.HaveEquip or EMItemType.GiftEquip when haveEquipInfo is { } record:
                EquipShowWindow.Open(record, type == EMItemType.HaveEquip ? EquipShowWindow.FromBag : EquipShowWindow.Preview);
                break;
            case EMItemType.MakeEquip when childselect is { } select:
                // The selector returns the frame, and Wear moves it under this cell. A frame
                // shared by several rows thereby leaves the one selected before.
                Wear(select(ChildID));
                break;
            case EMItemType.BuyMaterial:
                selectedBuyMatCallback?.Invoke(currentBuyMatID);
                break;
        }
    }

    /// <summary>Lays a selection frame over this widget.</summary>
    public void Wear(SceneObject frame)
    {
        frame.Transform.SetParent(Transform);
        frame.Stretch().SetActive(true);
    }

    void Fill(EMItemType mode, EquipInfo record)
    {
        var row = Player.RowOf(record);
        Fill(mode, row.GetName(), row.Sprite, record.Rarity, $"Lv{row.Level}");
        // This has to follow the call above, whose Reset sets the record to null.
        haveEquipInfo = record;
    }

    void Fill(EMItemType mode, Materials_Data row, string text)
    {
        Fill(mode, row.GetName(), row.Sprite, row.Rarity, text);
        ChildID = row.ID;
    }

    void Fill(EMItemType mode, string name, string sprite, int rarity, string text)
    {
        Reset();
        ItemSprite.ShowSprite(sprite);
        SetRarity(rarity);
        (type, LvText.Text, ItemName) = (mode, text, name);
        // With a text such as "Lv10" the picture is offset by -2, and without one by 0. It is
        // pinned on each fill, because a pooled cell may have held the other kind before.
        ItemSprite.Pin(Align.Center, 0, text == "" ? 0 : -Lift, 24, 24);
    }
}
