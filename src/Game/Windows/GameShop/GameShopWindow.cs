/*
 * Builds the shop dialog from two cards, each run by a component that shares one abstract base.
 * The base lays its labels out on the card while it is constructed and fills them when it starts,
 * from the hero's row, a fixed price and the stars and coins of the current run. The offers panel
 * then puts three copies of an item template into its strip, while the sword panel adds only a
 * picture. The labels hold plain text, so a change in the run's counts shows only after another
 * call of RefreshUI.
 */
namespace Brackenhold.Game;

/// <summary>A shop within a run: one panel of offers and one for a sword.</summary>
public sealed class GameShopWindow : UIWindowBase
{
    public GameShopWindow(SceneObject root)
    {
        var column = Theme.Dialog(root, this, "Shop", CloseWindow);
        var (offers, sword) = (column.Panel(Skin.Card).Sized(0, 92), column.Panel(Skin.Card).Sized(0, 92));
        // The component gets the card it is added to, because its constructor already builds the
        // labels there.
        offers.Add(new GameShopShow(offers));
        sword.Add(new GameShopBuySord(sword));
    }

    public override void CloseWindow() => UIManager.CloseUIWindow<GameShopWindow>();
}

/// <summary>What both panels of the shop show: the hero's name, a price, and the run's stars and coins.</summary>
public abstract class GameShopPanel(SceneObject card) : Component
{
    readonly Label TittleName = card.Text(color: Theme.Gold).Place(8, 6, 130, Theme.Line);
    readonly Label CoastMoney = card.Panel(Skin.Pill).Place(152, 5, 56, 16).Amount("icon_coin", Theme.Gold);
    readonly Label lastStar = card.Panel(Skin.Pill).Place(48, 70, 56, 16).Amount("icon_exp");
    readonly Label lastCoin = card.Panel(Skin.Pill).Place(112, 70, 56, 16).Amount("icon_coin");

    public int NestBuySordMoney() => 80;

    /// <summary>Nothing is sold here, so no button leads to it.</summary>
    public void ConfirmBuy() { }

    public void RefreshUI()
    {
        // Without a hero row the name stays blank instead of failing.
        TittleName.Text = Player.HeroRow?.GetName() ?? "";
        CoastMoney.Text = $"{NestBuySordMoney()}";
        (lastStar.Text, lastCoin.Text) = ($"{Player.Run.GetCurrentStar()}", $"{Player.Run.GetCurrentCoin()}");
    }

    protected override void OnStart() => RefreshUI();
}

public sealed class GameShopBuySord : GameShopPanel
{
    public GameShopBuySord(SceneObject card) : base(card) => card.Picture("icon_adventure");
}

public sealed class GameShopShow(SceneObject card) : GameShopPanel(card)
{
    public enum ItemType { DunPai = 0, Sord = 1, Blood = 2 }

    readonly Transform content = card.Strip(spacing: 6).Transform;

    readonly Template Item = new("Item", offer =>
    {
        offer.Sized(Theme.SlotSize, Theme.SlotSize).Socket().Picture.Sprite = Theme.Art("icon_gifts");
        offer.Tappable(() => { });
    });

    public void CreatUI() => AddItem();

    public void AddItem() => Item.Instantiate(content);

    protected override void OnStart()
    {
        // The base fills the labels; without this call the name, price and counts would stay
        // empty.
        base.OnStart();
        for (var i = 0; i < 3; i++)
            AddItem();
    }
}
