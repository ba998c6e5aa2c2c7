using static Brackenhold.Playing.TestGame;
using static Brackenhold.Playing.TrialFailure;

namespace Brackenhold.Playing;

/// <summary>What every trial asks of a running game.</summary>
public static class Watch
{
    /// <summary>The frame of a slow machine, which gets through a wait in few steps.</summary>
    public const double LongFrame = 0.1;

    // A run is five battles, and a battle between ill-matched fighters is long.
    const double LongestWayOut = 20 * 60;

    /// <summary>The buttons that lead back, by name.</summary>
    public static readonly string[] Exits = ["Skip", "Stop", "Collect", "Confirm", "Continue", "Close", "Back"];

    /// <summary>Every control that a tap can reach, with a point at which it does.</summary>
    public static List<(string Name, Vector2 Point)> Controls()
    {
        List<ShownGraphic> stoppers = [];
        foreach (ref readonly var shown in Canvas.Shown())
        {
            if (shown.StopsPointer)
                stoppers.Add(shown);
        }
        return
        [
            .. from shown in stoppers
               let control = shown.Graphic.SceneObject.GetAbove<Control>()
               let point = shown.Bounds.Intersect(shown.Clip).Center
               where shown.Interactable && control is { Interactable: true }
                   && stoppers.FindLast(other => other.Contains(point)).Graphic == shown.Graphic
               select (control.SceneObject.Name, point),
        ];
    }

    static bool IsBareMenu => Scenes.Current == SceneNames.Menu
        && World.FindAll<UIWindowBase>(includeInactive: true).ToList() is [MenuTittleWindow]
        && Sight.Reach("Adventure") is not null;

    extension(TestGame game)
    {
        /// <summary>Nothing has thrown, and the player's belongings are within the rules.</summary>
        public TestGame Check()
        {
            game.CheckLog();
            Require(Purse is { Coin: >= 0, Diamond: >= 0, Exp: >= 0 }, "The purse holds less than nothing.");
            Require(Hub.sqlMaterialDataRepository.hasmaterials.Values.All(stock => stock.HasNumber >= 0), "A stock is negative.");
            var worn = Hub.sqlEquipDataRepository.GetHeroEquiped(Const.CurrentPlayer).Values;
            Require(
                worn.DistinctBy(item => Hub.equipRepository.equipTables[item.ID].EquipType).Count() == worn.Count,
                "Two items are in one slot.");
            Require(
                Scenes.Current == SceneNames.Menu || UIManager.UIStackManager.m_normalStack.TrueForAll(window => window.IsClosing),
                "A window of the menu lies over another scene.");
            return game;
        }

        /// <summary>Nothing has thrown. Empties what the rig has recorded, which would grow as long as a trial runs.</summary>
        public void CheckLog()
        {
            game.Host.Played.Clear();
            lock (game.Log)
            {
                var thrown = game.TakeExceptions();
                game.Log.Clear();
                if (thrown is [var first, ..])
                    throw new TrialFailure($"{first.Message}\n{first.StackTrace}");
            }
        }

        /// <summary>Gets back to the menu with no window open, by waiting and by tapping only the exits.</summary>
        public TestGame FindWayOut()
        {
            var giveUpAt = game.Host.Now + LongestWayOut;
            // It has to stay bare: the reward of a video comes a moment after its end.
            for (var calm = 0; calm < 5; calm = IsBareMenu ? calm + 1 : 0)
            {
                if (game.Host.Now > giveUpAt)
                    throw new TrialFailure($"No way out of {Scenes.Current}. On screen: {string.Join(" | ", Sight.Texts())}");
                if (Controls().FindAll(control => Exits.Contains(control.Name)) is [.., var exit])
                    game.Tap(exit.Point);
                game.Frame(LongFrame);
            }
            return game.Check();
        }
    }
}
