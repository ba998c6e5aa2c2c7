/*
 * Drives the equipment windows as a player would, by button and item names, and checks what is
 * shown against what is saved. Most tests start a game, put a sword on the hero through WearSword,
 * set the purse or the random numbers, and then tap their way to the window. Those preparations
 * have to come before the taps that use them. Two tests work on a single item widget instead, to
 * show that reuse leaves nothing behind.
 */
using static Brackenhold.Playing.TestGame;

namespace Brackenhold.WholeGame.Tests;

public sealed class EquipmentWindowTests
{
    const string CannotAfford = "You cannot afford that.";

    /// <summary>
    /// Looked up on each use, so it gives the design in the tables that the running game has
    /// loaded. Changing it changes the design that the windows read.
    /// </summary>
    static EquipTable_Data Sword => Hub.equipRepository.equipTables[Saves.IronSword];

    [Fact]
    public void AnItemGoesOnAtExactlyItsLevelAndSendsTheOldOneBackToTheBag()
    {
        using var game = Start();
        // Level 2 is one above the starting hero's, so the first try is refused and a hero of
        // exactly level 2 may wear it.
        var better = Hub.equipRepository.equipTables.Values.First(design => design is { EquipType: 1, Level: 2 });
        WearSword();
        Saves.Give(better.ID);

        Assert.Equal("Your hero's level is too low.", game.Tap("Bag").TapItem(better.ENName).ToastFor("Equip"));
        Saves.SetHeroLevel(2);
        Assert.Equal("Equipped!", game.ToastFor("Equip"));

        // The bag shows a single item, the sword that was taken off. In the saved file a filled
        // EON marks what is worn, and just the new item has it.
        Assert.Equal("Iron Sword", Assert.Single(World.FindAll<EMItem>()).ItemName);
        Assert.Equal(better.ID, game.Saved<EquipInfo>().Single(item => item.EON != "").ID);
    }

    [Fact]
    public void TheLinesComeInTheirGroupsAndTheEnhanceWindowShowsEveryBonus()
    {
        using var game = Start();
        // The first two numbers are the bounds shown behind the defence line, as 8 (+6~11).
        Sword.DEF = [6, 11, 1];
        Hub.sqlEquipDataRepository.AddOfUpdateEnchant("e", new() { GUID = "e", Rarity = 3, [Stat.HIT] = 7 });
        var item = new EquipInfo { GUID = "i", ID = Sword.ID, Rarity = 3, Enhanced = 3, Enchant = "e", ATK = 60, DEF = 8, HP = 12 };
        // Taken from the game's own calculation, so the test checks where the bonus is shown and
        // not its formula.
        var bonus = EnhancedCreator.GetEnhancedValue(item);

        EquipShowWindow.Open(item, EquipShowWindow.Preview);
        Assert.Equal(
        [
            "Equipment", "Close", "Rare:Iron Sword +3", "LV.1",
            $"+3 Enhanced True Dmg:{bonus}", $"+3 Enhanced Defence:{bonus}", "(C)Enchant:Accuracy+%7",
            "Attack:60 (+55~66)", "Defence:8 (+6~11)", "   Health:12 (+11~19)",
        ], game.Pass(0.3).TextsIn<EquipShowWindow>());

        EquipShowWindow.Open(item, EquipShowWindow.WornOrNew);
        // Here both bonuses stand in one label, parted by a line break, whereas the item window
        // gives each its own.
        Assert.Contains(
            $" Enhanced True Dmg:{bonus}\n Enhanced Defence:{bonus}", game.Tap("Enhance").Pass(0.3).TextsIn<EnhanceOrEnhantWindow>());
    }

    [Fact]
    public void ARecycledWidgetKeepsNothingOfItsEarlierUseNotEvenAPictureThatComesLate()
    {
        using var game = Start();
        var (charcoal, loaded) = (Hub.materialRepository.materialsTable["1"], Theme.Art("icon_coin"));
        charcoal.Sprite = "icon_coin.png";
        var widget = EMItem.FromPool(Theme.NewCanvas("Shelf").Transform);

        // The sword's picture has to be read first, so it arrives after the one that is loaded already.
        widget.SetMakeEquipData(Sword, _ => throw new InvalidOperationException());
        widget.SetHaveMaterialsData(new("1", 4));
        // These steps let the sword's late picture arrive; it must not replace the charcoal's.
        game.Step(3);

        var shown = Sight.Graphics().Select(each => each.Graphic)
            .Where(each => each.SceneObject.GetAbove<EMItem>() == widget).ToList();
        Assert.Equal([Theme.Art("ui_socket"), loaded, Theme.Art("ui_rarity_1")], shown.OfType<Image>().Select(image => image.Sprite));
        // Single also fails if any label of the sword, such as its level, is still showing.
        Assert.Equal(("4", Color.White), shown.OfType<Label>().Select(label => (label.Text, label.Color)).Single());
    }

    [Fact]
    public void AWidgetThatShowsEveryRarityInTurnKeepsOneMarkerAndItShowsTheLastAskedFor()
    {
        using var game = Start();
        var widget = EMItem.FromPool(Theme.NewCanvas("Shelf").Transform);
        var markers = widget.Transform.Find("Rarities")!;

        // 0 and 9 have no marker and hide it, 6 is asked for twice to show that a repeat changes
        // nothing, and 2 follows to show that the marker is used again.
        foreach (var (rarity, shown) in new[] { (1, true), (3, true), (0, false), (9, false), (6, true), (6, true), (2, true) })
        {
            widget.SetRarity(rarity);
            var marker = Assert.Single(markers.Children).SceneObject;
            Assert.Equal(shown, marker.IsActive);
            if (shown)
                Assert.Equal((rarity.ToString(), Theme.Art($"ui_rarity_{rarity}")), (marker.Name, marker.Require<Image>().Sprite));
        }
    }

    /// <summary>
    /// A price of 0 means that the action does not use that currency.
    /// </summary>
    [Theory]
    [InlineData("Enhance", "Enhance", 0, 3)]
    [InlineData("Enchant", "Plain", 60, 0)]
    [InlineData("Enchant", "Grand", 0, 6)]
    public void OneShortOfThePriceIsRefusedAndThePriceIsEnough(string mode, string button, int coins, int diamonds)
    {
        using var game = Start();
        var before = WearSword().ToString();
        // The currency that is not asked for is set to 999, so a refusal can come only from the
        // other. Enhancing at 3 diamonds starts with 999 coins and 2 diamonds.
        Purse.Coin = coins == 0 ? 999 : coins - 1;
        Purse.Diamond = diamonds == 0 ? 999 : diamonds - 1;
        var purse = (Purse.Coin, Purse.Diamond);

        Assert.Equal(CannotAfford, game.Tap("Hero").Tap("1").Tap(mode).ToastFor(button));
        Assert.Equal((purse, before), ((Purse.Coin, Purse.Diamond), game.Saved<EquipInfo>().Single().ToString()));

        (Purse.Coin, Purse.Diamond) = (coins, diamonds);
        Assert.NotEqual(CannotAfford, game.ToastFor(button));
        Assert.Equal((0, 0), (Purse.Coin, Purse.Diamond));
        Assert.NotEqual(before, game.Saved<EquipInfo>().Single().ToString());
    }

    /// <summary>
    /// A failure at level 10 keeps the level, but at 11 it draws a second number and the sword
    /// drops to 7. Both still cost 3 diamonds. At 24 nothing is drawn or paid.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 100 }, 10, "The attempt failed.", 3)]
    [InlineData(11, new[] { 100, 7 }, 7, "The attempt failed.", 3)]
    [InlineData(23, new[] { 5 }, 24, "Enhanced!", 3)]
    [InlineData(24, new int[0], 24, "It cannot be enhanced further.", 0)]
    public void AnAttemptIsPaidForSavedAndShownOnTheHeroSheet(int level, int[] rolls, int after, string toast, int paid)
    {
        using var game = Start();
        WearSword(level);
        var diamonds = Purse.Diamond;
        RandomService.SetRandomList([.. rolls]);

        Assert.Equal(toast, game.Tap("Hero").Tap("1").Tap("Enhance").ToastFor("Enhance"));

        var sword = game.Saved<EquipInfo>().Single();
        Assert.Equal((after, diamonds - paid), (sword.Enhanced, Purse.Diamond));
        Assert.Contains($"+{after}", game.TextsIn<EquipOnItem>());
        // The hero's attack is 140 without the sword; the sword's own attack and its enhancement
        // bonus come on top.
        Assert.Contains($"Attack:{140 + sword.ATK + EnhancedCreator.GetEnhancedValue(sword)}", game.TextsIn<PlayerWindow>());
    }

    [Fact]
    public void AWorseEnchantmentReplacesABetterOneInTheSameRecord()
    {
        using var game = Start();
        WearSword();
        Purse.Coin = 60;
        // Each enchantment takes three numbers, the last of them the stat. Grand uses the first
        // three and shows SSS+; Plain uses 1, 2 and HP, which gives grade D and 2 percent health.
        RandomService.SetRandomList([14, 32, (int)Stat.ATK, 1, 2, (int)Stat.HP]);

        game.Tap("Hero").Tap("1").Tap("Enchant").Tap("Grand");
        Assert.Equal(["LV.1", "SSS+"], game.TextsIn<EquipOnItem>());
        game.Tap("Plain");

        Assert.Equal(["LV.1", "D"], game.TextsIn<EquipOnItem>());
        Assert.Contains("Enchant:Health+%2", game.TextsIn<EnhanceOrEnhantWindow>());
        // The one record is overwritten: its attack is back to 0, and the sword still points to
        // it.
        var saved = Assert.Single(game.Saved<EnchantInfo>());
        Assert.Equal((game.Saved<EquipInfo>().Single().Enchant, 0, 2), (saved.GUID, saved.ATK, saved.HP));
    }

    /// <summary>
    /// Gives the hero a sword that is already worn, since EON names the current player, and returns
    /// the saved item.
    /// </summary>
    static EquipInfo WearSword(int enhanced = 0) =>
        Saves.Give(Saves.IronSword, item => (item.EON, item.Enhanced) = (Const.CurrentPlayer, enhanced));
}
