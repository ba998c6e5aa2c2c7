using static Brackenhold.Playing.TestGame;
using static Brackenhold.Playing.TrialFailure;

namespace Brackenhold.Playing;

/// <summary>
/// Random input, with the rules checked after every action. At random moments the way back to the menu is walked, or the game
/// is ended without warning and must come back with all that the player had.
/// </summary>
public static class RandomPlay
{
    /// <param name="seed">Also chooses the save, from a new one to a late one, and the language.</param>
    public static Figures Run(int seed, int actions)
    {
        Action?[] saves = [null, Saves.Early, Saves.Late];
        using var game = Start(saves[seed % saves.Length], chinese: seed % 4 == 3);
        var (random, figures) = (new Random(seed), new Figures { ["seeds"] = 1 });
        var player = new RandomPlayer(game, random, figures);
        During(() => $"Seed {seed}, action {figures.GetValueOrDefault("actions")}, after {player.Latest}", () =>
        {
            Attach();
            for (var i = 1; i <= actions; i++)
            {
                player.Act();
                if (random.Next(150) == 0 || i == actions)
                    WalkOut();
                else if (random.Next(800) == 0)
                    Restart();
            }
            Restart();
        });
        return figures;

        void Attach()
        {
            EngineRandom.Seed(random.Next());
            UISystemEvent.RegisterAllUIEvent(UIEvent.OnOpen, (window, _) => figures.Note($"opened {window.GetType().Name}"));
        }

        void WalkOut()
        {
            game.FindWayOut();
            figures.Note("ways out walked");
        }

        void Restart()
        {
            var before = Belongings();
            game.Restart().Check();
            before.SymmetricExceptWith(Belongings());
            Require(before.Count == 0, $"A restart changed {string.Join("; ", before)}");
            figures.Note("restarts");
            Attach();
        }
    }

    static HashSet<string> Belongings() =>
    [
        $"{Purse.Coin} coins, {Purse.Diamond} diamonds, {Purse.Exp} experience, gifts {Hub.sqlGameRepository.UpGreadLevelGift}",
        .. Described(Hub.sqlHeroDataRepository.hasHeros),
        .. Described(Hub.sqlEquipDataRepository.hasequips),
        .. Described(Hub.sqlEquipDataRepository.enchants),
        .. Described(Hub.sqlMaterialDataRepository.hasmaterials),
        .. Described(Hub.SqlLevelDataRepository.levelpass),
    ];

    static IEnumerable<string> Described<T>(Dictionary<string, T> records) => records.Values.Select(record => $"{record}");
}
