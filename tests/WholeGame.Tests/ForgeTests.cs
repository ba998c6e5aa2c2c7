/*
 * Plays the forge window through taps and checks what it charges, lists, frames and shows. A test
 * starts a game, edits the live design table, the stock or the purse through static entry points,
 * then compares toasts, window texts and saved rows. The sword's row is the shared yardstick: it
 * sets the price and is the selection the window opens on. Setup has to follow Start, as the
 * tables and stock are looked up from the running game.
 */
using static Brackenhold.Playing.TestGame;

namespace Brackenhold.WholeGame.Tests;

public sealed class ForgeTests
{
    static EquipTable_Data Sword => Hub.equipRepository.equipTables[Saves.IronSword];

    /// <summary>
    /// Gives null when no item carries the frame and throws when two do, so each use also checks
    /// that there is at most one.
    /// </summary>
    static EMItem? Framed => World.FindAll<EMItem>().SingleOrDefault(item => item.Transform.Find("ChildSelected") is not null);

    [Fact]
    public void MakingTakesEverythingOrNothingAlsoOfMaterialsThatHaveNoSlot()
    {
        using var game = Start();
        var stock = Hub.sqlMaterialDataRepository;
        var needs = Hub.materialRepository.materialsTable.Keys.Take(7).ToList();
        Sword.MAT = string.Join(';', needs.Select(id => $"{id}|2"));
        // The last material is one short: 6 * 2 + 1 = 13, the sum that must still be there after
        // both refusals.
        needs.ForEach(id => stock.AddMat(id, id == needs[^1] ? 1 : 2));

        // Coins and materials are both lacking here, so the first toast also shows that the coins
        // are checked first.
        Purse.Coin = Sword.BuyCoin - 1;
        Assert.Equal("Not enough coins.", game.Tap("Forge").ToastFor("Make"));
        Purse.Coin++;
        Assert.Equal("Not enough materials.", game.ToastFor("Make"));
        Assert.Equal((Sword.BuyCoin, 13), (Purse.Coin, game.Saved<MaterialInfo>().Sum(material => material.HasNumber)));
        Assert.Empty(game.Saved<EquipInfo>());

        stock.AddMat(needs[^1], 1);
        game.Tap("Make").WaitFor<EquipShowWindow>(1);
        Assert.Equal((0, Sword.ID), (Purse.Coin, game.Saved<EquipInfo>().Single().ID));
        Assert.Empty(game.Saved<MaterialInfo>());
        // Seven materials were needed but six counters are shown. The seventh has no slot, yet it
        // was taken, as the empty stock proves.
        Assert.Equal(6, game.TextsIn<EMItem>().Count(text => text == "0/2"));
    }

    [Fact]
    public void TheListRunsDownFromTheHerosLevelAndStartsFramedOnTheLowestInView()
    {
        using var game = Start();
        Saves.SetHeroLevel(9);
        var designs = Hub.equipRepository.equipTables;
        (designs["3002"].InUse, designs["3003"].From) = (0, [2]);
        game.Tap("Forge").Settle();

        var listed = World.FindAll<EMItem>().Where(item => item.type == EMItem.EMItemType.MakeEquip)
            .Select(item => item.ChildID).ToList();
        Assert.Equal(designs.Values.Count(design => design.Level <= 9) - 2, listed.Count);
        // OrderByDescending is stable, so this asks only that levels never rise down the list;
        // designs of equal level may stand in any order.
        Assert.Equal(listed.OrderByDescending(id => designs[id].Level), listed);
        Assert.Equal((Sword.ID, Sword.ID), (listed[^1], Framed?.ChildID));
        // The frame lies on the item, so a press at its center must still reach the item's own
        // button.
        Assert.Equal(Framed?.SceneObject.Get<Button>(), EventSystem.HandlerAt<IPressHandler>(Sight.CenterOf(Framed!.SceneObject)));

        game.Tap("Close").Pass(0.3);
        Assert.DoesNotContain(World.FindAll<Animator>(), each => each.SceneObject.Name == "ChildSelected");
    }

    [Fact]
    public void AnotherSelectionLeavesNoLineOrMaterialOfTheOneBefore()
    {
        using var game = Start();
        var ring = Hub.equipRepository.equipTables.Values.First(design => design is { EquipType: 7, Level: 1 });
        ring.MAT = "1|3";
        Assert.Contains("Attack:+55~+66", game.Tap("Forge").Pass(0.3).TextsIn<MakeEquipWindow>());

        game.TapItem(ring.ENName);

        Assert.Equal(ring.ID, Framed?.ChildID);
        var extras = Enumerable.Repeat("Random stat:+???", 4);
        // Compares everything from the ring's name to the end, so a leftover attack line or
        // material counter of the sword would fail it.
        Assert.Equal(
            [ring.ENName, "Random rarity", .. extras, "Materials needed", "0/3", "Make", $"{ring.BuyCoin}"],
            game.TextsIn<MakeEquipWindow>().SkipWhile(text => text != ring.ENName));
    }

    /// <summary>The window's make button comes up exactly where the menu's forge button is.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.2, 0)]
    [InlineData(0.25, 0.1)]
    [InlineData(0.4, 0.1)]
    [InlineData(0.6, 0.15)]
    public void ADoubleClickOnTheMenusButtonOpensOneForgeAndMakesNothing(double apart, double held)
    {
        using var game = Start(Saves.Early);
        var (coins, point) = (Purse.Coin, Sight.Reach("Forge")!.Value);
        var (items, materials) = (game.Saved<EquipInfo>().Count, Stock());

        game.DoubleClick(point, apart, held).Pass(0.5);
        Assert.Single(World.FindAll<MakeEquipWindow>());
        Assert.Equal((coins, items), (Purse.Coin, game.Saved<EquipInfo>().Count));
        Assert.Equal(materials, Stock());

        // The same point, tapped once the button answers, does make a sword. Without this the test
        // could pass with a point that misses the button.
        game.Until(() => Sight.Reach("Make") is not null).Tap(point);
        Assert.Equal((coins - Sword.BuyCoin, items + 1), (Purse.Coin, game.Saved<EquipInfo>().Count));

        // Sorted, so that the order of the saved rows does not matter.
        List<(string, int)> Stock() => [.. game.Saved<MaterialInfo>().Select(material => (material.GUID, material.HasNumber)).Order()];
    }
}
