/*
 * Buys in the market with a purse set to exact amounts, to check the list of goods, the price and
 * the point where buying stops.
 */
using static Brackenhold.Playing.TestGame;

namespace Brackenhold.WholeGame.Tests;

public sealed class ShopTests
{
    [Fact]
    public void TheMarketListsWhatIsOnSaleAndSellsUntilTheDiamondsRunOut()
    {
        using var game = Start();
        var materials = Hub.materialRepository.materialsTable;
        var charcoal = materials["1"];
        // Takes one material off sale, so the list has something to leave out.
        materials["2"].ShowInShop = 0;
        Purse.Diamond = 2 * charcoal.BuyDiamond;

        game.Tap("Shop").Tap("Market").Pass(2);
        Assert.Equal(materials.Keys.Where(id => materials[id].ShowInShop == 1), World.FindAll<EMItem>().Select(item => item.ChildID));
        Assert.Null(Sight.Reach("Buy"));
        // Nothing is selected yet, so this must cost nothing; otherwise the two purchases below
        // could not both succeed.
        Window<ShopWindow>()!.BuyMaterial();

        Assert.Equal(["Bought!", "Bought!"], (string?[])[game.TapItem("Charcoal").ToastFor("Buy"), game.ToastFor("Buy")]);
        Assert.Equal(0, Purse.Diamond);

        // One diamond short: no message, and purse and stock stay as they were.
        Purse.Diamond = charcoal.BuyDiamond - 1;
        Assert.Null(game.ToastFor("Buy"));
        Assert.Equal((charcoal.BuyDiamond - 1, 2 * charcoal.BuyNumber), (Purse.Diamond, game.Saved<MaterialInfo>().Single().HasNumber));
    }
}
