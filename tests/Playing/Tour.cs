/*
 * Yields the name of a stop once the game shows it, and then waits, so the caller can look at the
 * screen before asking for the next name. The four parts are lazy iterators joined by Of: nothing
 * is tapped until the names are enumerated, and the taps that follow a stop run only when the next
 * name is asked for. The parts share the one game and rely on their order, as each picks up on the
 * screen where the one before left off. A caller must therefore go through the sequence once, to
 * its end.
 */
namespace Brackenhold.Playing;

/// <summary>A walk past every scene and window of a game that stands in its menu, stopping at each to name it.</summary>
public static class Tour
{
    public static IEnumerable<string> Of(TestGame game) =>
        Belongings(game).Concat(Presents(game)).Concat(Fights(game)).Concat(Unopened(game));

    static IEnumerable<string> Belongings(TestGame game)
    {
        yield return game.At("menu");
        yield return game.TapWord("HeroSheet").At("hero");
        // With nothing worn these stops are left out, so the number of names depends on the save
        // that the game started with.
        if (TestGame.Hub.sqlEquipDataRepository.GetHeroEquiped(Const.CurrentPlayer).Count > 0)
        {
            yield return game.Tap("1").At("worn");
            yield return game.TapWord("DoEnhance").At("enhance");
            yield return game.Close().Tap("7").Pass(0.3).TapWord("DoEnhance").At("enhance-ring");
            yield return game.Close().Tap("4").Pass(0.3).TapWord("DoEnchant").At("enchant");
            // Leaves the enchant window only; the Close after the block leaves the hero sheet, and
            // is needed whether or not the block ran.
            game.Close();
        }
        yield return game.Close().TapWord("Bag").At("bag");
        // An empty bag has no item to tap, and the tour goes on without this stop.
        if (World.Find<EMItem>() is { } spare)
        {
            yield return game.Tap(spare.SceneObject).At("spare");
            game.Close();
        }
        yield return game.TapWord("Materials").At("materials");
        yield return game.Close().TapWord("Forge").At("forge");
        yield return game.TapItem(World.Find<EMItem>()!.ItemName).At("forge-best");
        yield return game.Tap("EMItem1").At("material");
        yield return game.Close().Tap("Make").At("make");
        // Making may or may not bring up this window. If it did, it takes a Close of its own
        // before the next one can leave the forge.
        if (TestGame.Window<EquipShowWindow>() is not null)
            game.Close();
        yield return game.Close().TapWord("Shop").At("shop");
        yield return game.TapWord("Market").Pass(1.5).At("market");
        // Needs at least ten items in the market, or ElementAt throws. TapItem goes by name, so it
        // taps the first item that shares the tenth one's name.
        yield return game.TapItem(World.FindAll<EMItem>().ElementAt(9).ItemName).At("market-choice");
        yield return game.Close().TapWord("Settings").At("settings");
        yield return game.TapWord("TurnOn").At("settings-sound-on");
        // Runs only after the caller has seen the stop above, and switches back before the later
        // parts begin.
        game.TapWord("TurnOff").Close();
    }

    static IEnumerable<string> Presents(TestGame game)
    {
        yield return game.TapWord("Gifts").At("gifts");
        yield return game.Tap("WeeklyGift").At("gifts-toast");
        yield return game.Pass(1).Tap("Wheel").Pass(1.5).At("wheel");
        // The wheel turns for a varying time, so this waits up to 30 seconds for the button
        // instead of passing a fixed time.
        yield return game.Tap("Stop").Until(() => Sight.Reach("Collect") is not null, 30).At("wheel-prize");
        yield return game.Tap("Collect").Pass(0.3).Close().TapWord("Video").Pass(1.8).At("video");
        yield return game.WaitFor<GiftWindow>().At("gift");
        yield return game.TapWord("Confirm").TapWord("Camp").At("camp");
        game.TapWord("Back");
    }

    static IEnumerable<string> Fights(TestGame game)
    {
        yield return game.TapWord("Adventure").At("chapters");
        yield return game.Tap(World.FindAll<Chapter>().Last().SceneObject).Pass(0.5).At("levels");
        game.Tap(World.FindAll<SelectEnemyItem>().Last().SceneObject);
        yield return game.At("battle-start");
        game.Until(() => World.Find<DamageText>() is not null);
        // Stops for 0.05 seconds instead of the usual 0.45, to stay close to the moment when the
        // first damage text appeared.
        yield return game.At("battle", seconds: 0.05);
        yield return game.WaitFor<NormalWinWindow>().At("result");
        game.TapWord("Continue").TapWord("Practice");
        yield return game.Until(() => Sight.Reach("Continue") is not null, 120).At("practice-end");
        // Waits for the menu scene, since the next part opens its windows there.
        game.TapWord("Continue").ReachMenu();
    }

    /// <summary>
    /// Opens windows directly by address instead of by taps. Their arguments travel as plain
    /// objects, so the compiler does not notice when they stop matching what a window expects.
    /// </summary>
    static IEnumerable<string> Unopened(TestGame game)
    {
        Notice restored = new(NoticeKind.FileRestored, "LevelPassInfo.json", "LevelPassInfo.json.damaged-1");
        Notice missing = new(NoticeKind.FileRestored, "EquipInfo.json", "");
        Notice dropped = new(
            NoticeKind.ValuesDropped, Preferences.FileName,
            "userDiamond\nplayerlanguage\nAKeyThatWasTypedInByHandAndRanOnAndOn\nuserExp\nLoginTimes");
        (string Name, string Address, object[] Arguments)[] windows =
        [
            ("defeat", ViewConst.prefab_NormalWinWindow, ["20001", false]),
            ("no-network", ViewConst.prefab_NoTNetWorkWindow, []),
            ("notice", ViewConst.prefab_NoticeWindow, [restored]),
            ("notice-missing", ViewConst.prefab_NoticeWindow, [missing]),
            ("notice-values", ViewConst.prefab_NoticeWindow, [dropped]),
            ("revive", ViewConst.prefab_ReLifeWindow, [3, 120]),
            ("leave", ViewConst.prefab_BackWindow, []),
            ("free-coins", ViewConst.prefab_ADRewardCoinWindow, []),
            ("activity", ViewConst.prefab_ActivityWindow, []),
            ("run-shop", ViewConst.prefab_GameShopWindow, []),
            ("equips", ViewConst.prefab_EquipsWindow, []),
        ];
        foreach (var (name, address, arguments) in windows)
        {
            var window = UIManager.OpenUIWindow(address, null, arguments);
            yield return game.At(name);
            // Closed without animation, so that it does not linger into the next stop. A caller
            // that stops enumerating early leaves it open.
            UIManager.CloseUIWindow(window, animate: false);
        }
    }

    static TestGame Close(this TestGame game) => game.TapWord("Close").Pass(0.3);

    /// <summary>
    /// Lets the game run on before the name is handed out, so that the screen has had time to
    /// change after the last tap.
    /// </summary>
    static string At(this TestGame game, string name, double seconds = 0.45)
    {
        game.Pass(seconds);
        return name;
    }
}
