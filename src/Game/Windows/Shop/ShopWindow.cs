/*
 * Runs the shop: opening starts filling the market grid in the background and shows the diamonds
 * panel first. Clicking an item calls SelectMaterial, which remembers its ID and fills the detail
 * card, and BuyMaterial then works from that ID. A purchase adds the material before it takes the
 * diamonds.
 */
namespace Brackenhold.Game;

/// <summary>Says how diamonds are earned, and sells materials for them.</summary>
public sealed partial class ShopWindow : UIWindowBase
{
    /// <summary>
    /// Empty means that nothing is selected yet, in which case BuyMaterial does nothing.
    /// </summary>
    string currentSelectedMat = "";

    public override void OnOpen()
    {
        SDKManager.Custom("Shop", "ShopOpen");
        buyInfoCanvasGroup.Alpha = 0;
        Run(CreatHeiSHi());
        ClickShop();
        if (BackendLogin.loginInstance?.canOpen == true)
            marketTab.SetActive(true);
    }

    public void ClickShop() => ShowPanel(market: false);

    public void ClickHeiShi() => ShowPanel(market: true);

    public void ClickClose() => CloseWindow();

    public void SelectMaterial(string id)
    {
        var row = Player.Material(currentSelectedMat = id);
        buyInfoCanvasGroup.Alpha = 1;
        buyMatSprite.ShowSprite(row.Sprite);
        buyNumber.Text = $"x{row.BuyNumber}";
        buyMatRarity.ShowRarity(row.Rarity);
        (MatName.Text, MatDes.Text) = (row.GetName(), row.GetDes());
        Mark(row);
    }

    public void BuyMaterial()
    {
        if (currentSelectedMat == "")
            return;
        var row = Player.Material(currentSelectedMat);
        if (Player.Purse.Diamond < row.BuyDiamond)
            return;
        // Both must be taken before AddMat: the count to know what to undo, and the Gain to notice
        // a failed write. With 3 held and 5 bought, undo uses up 8 - 3 = 5.
        var (had, gain) = (Player.Stock.GetMatHasNumber(row.ID), Gain.Begin());
        Player.Stock.AddMat(row.ID, row.BuyNumber);
        if (!gain.Kept(undo: () => Player.Stock.UseMat(row.ID, Player.Stock.GetMatHasNumber(row.ID) - had)))
            return;
        Player.Purse.Diamond -= row.BuyDiamond;
        Say.Toast("BuySuccessful");
        // The stock and the balance have both changed, so the owned count and the price button are
        // brought up to date.
        Mark(row);
    }

    void ShowPanel(bool market)
    {
        firstPanel.SetActive(!market);
        marketPanel.SetActive(market);
    }

    IEnumerable<Wait> CreatHeiSHi()
    {
        foreach (var row in Player.Hub.materialRepository.materialsTable.Values.Where(row => row.ShowInShop == 1))
        {
            // Waiting a frame before each copy spreads the work, so a long list does not hold up
            // the opening.
            yield return Wait.NextFrame;
            Widgets.Copy<EMItem>(ViewConst.prefab_EMItem, matContent).SetBuyMaterial(row, SelectMaterial);
        }
    }
}
