/*
 * Lists the equipment that the hero can make, and makes the chosen piece. Choosing a cell runs
 * ChildSelect, which stores the id and refreshes the price, the materials and the preview from
 * Selected. MakeItem checks the cost, saves the new item, takes the payment and opens the item's
 * window. While the forge is open, a change of coins redraws the cost.
 */
namespace Brackenhold.Game;

/// <summary>The forge: what the hero can make, what it takes and what it may turn out as.</summary>
public sealed partial class MakeEquipWindow : UIWindowBase
{
    const int ExtraStatLines = 4;

    SceneObject? childSelectedBG;

    public string selectedChildID { get; private set; } = "";

    /// <summary>
    /// Null when the chosen id has no row, and the methods that read it then return without effect.
    /// </summary>
    EquipTable_Data? Selected => Player.Hub.equipRepository.equipTables.GetValueOrDefault(selectedChildID);

    /// <summary>
    /// Taken from the pool on first use and handed out again after that, so one frame serves all
    /// the cells.
    /// </summary>
    SceneObject Frame =>
        childSelectedBG ??= SceneObjectManager.CreateSceneObjectByPool(ViewConst.prefab_ChildSelected, Transform, false);

    public override void OnOpen()
    {
        CreatEquips();

        // A new item can be enchanted for coins in a pop-up over this window.
        Player.Purse.coinChanged += ShowMakeNeedMaterials;
    }

    /// <summary>
    /// Matches the subscription in OnOpen; otherwise the purse would go on calling a closed window.
    /// </summary>
    public override void OnClose() => Player.Purse.coinChanged -= ShowMakeNeedMaterials;

    public void Back() => CloseWindow();

    public SceneObject ChildSelect(string id)
    {
        selectedChildID = id;
        ShowMakeNeedMaterials();
        SetEquipShow();
        return Frame;
    }

    public void MakeItem()
    {
        if (Selected is not { } row)
            return;
        // Coins are checked first, so a player short of both is told just about the coins.
        var lack = Player.Purse.Coin < row.BuyCoin ? "CoinUnEnough" : HasMaterialsFor(row) ? null : "MatUnEnough";
        if (lack is not null)
        {
            Say.Toast(lack);
            return;
        }

        var made = EquipCreator.Creat(row.ID);
        var gain = Gain.Begin();
        Player.Gear.AddOrUpdate(made.GUID, made);
        // Nothing has been paid at this point, so deleting the item is all that the undo has to
        // do.
        if (!gain.Kept(undo: () => Player.Gear.Delete(made.GUID, made)))
            return;
        Player.Purse.Coin -= row.BuyCoin;
        foreach (var (id, count) in row.MAT.ToStr_IntDictionary())
            Player.Stock.UseMat(id, count);
        EquipShowWindow.Open(made, EquipShowWindow.WornOrNew);
        // The materials are used after the coins are taken, so a redraw caused by the coins would
        // still show the old stock.
        ShowMakeNeedMaterials();
    }

    /// <summary>
    /// A recipe that needs no materials passes, since All is true of an empty list.
    /// </summary>
    static bool HasMaterialsFor(EquipTable_Data row) =>
        row.MAT.ToStr_IntDictionary().All(need => Player.Stock.GetMatHasNumber(need.Key) >= need.Value);

    /// <summary>Lists the highest level first, and starts on the lowest.</summary>
    void CreatEquips()
    {
        var rows = Player.Hub.equipRepository.equipTables.Values
            .Where(row => row.InUsing() && row.CanMake() && row.Level <= Player.Hero.Level)
            .OrderBy(row => row.Level)
            .Reverse();
        // Ends as the last cell made: levels 1, 5 and 9 are listed as 9, 5, 1, so the cell of
        // level 1 is clicked. It stays null when nothing can be made.
        EMItem? lowest = null;
        foreach (var row in rows)
            (lowest = EMItem.FromPool(equipContent)).SetMakeEquipData(row, ChildSelect);
        lowest?.ClickItem();
        lowest?.Transform.ScrollIntoView();
    }

    void ShowMakeNeedMaterials()
    {
        if (Selected is not { } row)
            return;
        makeNeedCoinText.Show(row.BuyCoin, Player.Purse.Coin, ready: HasMaterialsFor(row));
        var needs = row.MAT.ToStr_IntDictionary().ToList();
        foreach (var (index, slot) in makeNeedMaterialsTransform.Children.Index())
        {
            // With two needs, the first two slots are switched on and filled, and the rest are
            // just switched off.
            if (slot.SceneObject.SetActive(index < needs.Count).IsActive)
                slot.SceneObject.Require<EMItem>().SetMakeEquipMaterialsData(needs[index].Value, Player.Material(needs[index].Key));
        }
    }

    void SetEquipShow()
    {
        if (Selected is not { } row)
            return;
        preview.ShowSprite(row.Sprite);
        EquipShowContent.ShowLines(
        [
            row.GetName(),
            Say.Text("RandomRarity"),
            .. Stats.Item.Where(row.IsNative).Select(stat => $"{Say.Text(stat)}:+{row[stat][0]}~+{row[stat][1]}"),
            .. Enumerable.Repeat($"{Say.Text("RandomValue")}:+???", ExtraStatLines),
        ]);
    }
}
