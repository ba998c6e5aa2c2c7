/*
 * Builds the shop's two panels, which share the space below the tabs: the ways to earn diamonds,
 * and the market with its grid and detail card. The detail lies over the prompt and starts without
 * taking the pointer, while OnOpen makes it transparent. Choosing a material leads through
 * SelectMaterial to Mark, which swaps the prompt for the detail. Mark runs again after a purchase.
 */
namespace Brackenhold.Game;

public sealed partial class ShopWindow
{
    readonly SceneObject firstPanel, marketPanel, marketTab, prompt, selection;
    readonly Transform matContent, buyMatRarity;
    readonly CanvasGroup buyInfoCanvasGroup;
    readonly Image buyMatSprite;
    readonly Price buyMoney;
    readonly Label buyNumber, MatName, MatDes, owned;

    public ShopWindow(SceneObject root)
    {
        var body = Theme.Window(root, this, "Shop", ClickClose);
        // The market is the second tab, hence index 1. It stays hidden until OnOpen finds that the
        // login allows it.
        marketTab = body.Tabs(("Diamonds", ClickShop), ("Market", ClickHeiShi))[1].SetActive(false);
        firstPanel = WaysToEarn(body);

        marketPanel = body.AddChild("Market").Stretch(top: 26);
        matContent = marketPanel.Panel(Skin.Well).Stretch(bottom: 126).ScrollGrid(whenEmpty: "MarketEmpty");
        // A single frame serves the whole grid: it waits hidden under the root until Mark hands it
        // to the chosen item.
        EMItem.BuildSelectionFrame(selection = root.AddChild("Selection").SetActive(false));

        var card = marketPanel.Panel(Skin.Card).Pin(Align.Bottom, 0, 0, Theme.BodyWidth, 122);
        prompt = card.Word("MarketPrompt", Align.Center, Theme.Muted).Stretch().SceneObject;
        var detail = card.AddChild("Detail").Stretch();
        buyInfoCanvasGroup = detail.Add(new CanvasGroup { StopsPointer = false });
        (buyMatSprite, buyMatRarity) = detail.AddChild("Socket").Place(8, 8, Theme.SlotSize, Theme.SlotSize).Socket();
        MatName = detail.Text(color: Theme.Gold).Place(52, 11, 140, Theme.Line);
        buyNumber = detail.Text(Align.Right, Theme.Good).Place(192, 11, 40, Theme.Line);
        owned = detail.Text(color: Theme.Muted).Place(52, 27, 180, Theme.Line);
        MatDes = detail.Text(Align.TopLeft).Wrapped().Place(8, 50, 224, 2 * Theme.Line);
        buyMoney = detail.PriceButton(Skin.Blue, "Buy", "icon_diamond", BuyMaterial, new(55, 85, 130, 30));
    }

    /// <summary>
    /// Static because it needs only the body. Each gift fills its own card, so an entry added to
    /// Gifts.All appears here without a change to the layout.
    /// </summary>
    static SceneObject WaysToEarn(SceneObject body)
    {
        var panel = body.Panel(Skin.Well).Stretch(top: 26);
        panel.Add(new LineLayout { Padding = new(8, 4, 8, 8), Spacing = 4, FillsAcross = true });
        var head = panel.Row(94);
        head.Picture("ui_rays").Turning();
        head.Picture("icon_diamonds", zoom: 2);
        panel.Word("DiamondsHow", Align.Center).Growing();
        foreach (var gift in Gifts.All)
            gift.Card(panel.Panel(Skin.Card).Sized(0, 40));
        return panel;
    }

    /// <summary>Frames the selected material, and shows its price and what the player holds of it.</summary>
    void Mark(Materials_Data row)
    {
        prompt.SetActive(false);
        // From here on the detail takes the pointer, which the buy button needs.
        buyInfoCanvasGroup.StopsPointer = true;
        owned.Text = Say.Text("Owned", Player.Stock.GetMatHasNumber(row.ID));
        buyMoney.Show(row.BuyDiamond, Player.Purse.Diamond);
        // Items arrive one per frame, so the search allows for finding none; the frame then stays
        // where it was.
        matContent.SceneObject.GetBelow<EMItem>().FirstOrDefault(item => item.ChildID == row.ID)?.Wear(selection);
    }
}
