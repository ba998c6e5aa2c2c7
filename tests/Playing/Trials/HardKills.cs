using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Threading;
using Brackenhold.Desktop;
using static Brackenhold.Playing.TestGame;
using static Brackenhold.Playing.TrialFailure;

namespace Brackenhold.Playing;

/// <summary>
/// Kills a process in which the game saves without pause, again and again on the same files. The victim changes one known value
/// with each save and reports it afterwards, so the whole of what each file must hold is known, old and new.
/// </summary>
public static class HardKills
{
    /// <summary>The argument that makes the trials' program call <see cref="BeVictim"/>.</summary>
    public const string Victim = "victim";

    const string Ready = "in the menu", Key = "trial", Level = SqlLevelDataRepository.FirstLevel;

    /// <summary>For each file, where in it the changing value stands and how the game is made to save that.</summary>
    static readonly (string File, Func<JsonNode, JsonNode> Record, string Member, Action<int> Save)[] Changes =
    [
        (Preferences.FileName, file => file, PreferenceKeys.Coin, value => Purse.Coin = value),
        (SaveFiles.Of<HeroInfo>(), Under(Const.CurrentPlayer), nameof(HeroInfo.Level), Saves.SetHeroLevel),
        (SaveFiles.Of<EquipInfo>(), Under(Key), nameof(EquipInfo.ATK), value =>
            Hub.sqlEquipDataRepository.AddOrUpdate(Key, new() { GUID = Key, ID = Saves.IronSword, Rarity = 1, ATK = value })),
        (SaveFiles.Of<EnchantInfo>(), Under(Key), nameof(EnchantInfo.ATK), value =>
            Hub.sqlEquipDataRepository.AddOfUpdateEnchant(Key, new() { GUID = Key, Rarity = 1, ATK = value })),
        (SaveFiles.Of<MaterialInfo>(), Under(Key), nameof(MaterialInfo.HasNumber), value =>
            Hub.sqlMaterialDataRepository.AddOrUpdate(Key, new(Key, value))),
        (SaveFiles.Of<LevelPassInfo>(), Under(Level), nameof(LevelPassInfo.WinTimes), value =>
            Hub.SqlLevelDataRepository.AddOrUpdate(Level, new(Level, 1, 1, LevelPassState.Won, value, 0))),
        (SaveFiles.Of<DailyInfo>(), Under(Key), nameof(DailyInfo.WheelTimes), value =>
            Hub.sqlGameRepository.AddOrUpdateDaily(new(Key, "", 0, value))),
        (SaveFiles.Of<WeekInfo>(), Under(Key), nameof(WeekInfo.GetWeekGift), value =>
            Hub.sqlGameRepository.AddOrUpdateWeek(new(Key, value))),
    ];

    public static Figures Run(int seed, int kills)
    {
        var (random, figures) = (new Random(seed), new Figures());
        using var scratch = new TempFolder();
        using var game = Start(Saves.Late);
        Array.ForEach(Changes, change => change.Save(1));
        game.Runtime.Dispose();
        for (var kill = 1; kill <= kills; kill++)
        {
            using var victim = Child.Start(Child.Command(Victim, game.Data.Path), scratch.Path);
            During(() => $"Kill {kill} of seed {seed}", () => KillWhileSaving(victim, game.Data, random, figures));
        }
        CheckStart(game.Restart());
        return figures;
    }

    /// <summary>Starts the game on that folder and, once told to, saves until it is killed.</summary>
    public static void BeVictim(string folder)
    {
        using var game = new TestGame(change: _ => Wiring.LaunchOf(new() { DataFolder = folder }));
        CheckStart(game.ReachMenu());
        Console.WriteLine(Ready);
        Console.ReadLine();
        // The backend is to be caught writing too.
        game.WaitsForWeb = false;
        // The end is there for a victim whose killer has died first.
        for (var (step, running) = (0, Stopwatch.StartNew()); running.Elapsed.TotalMinutes < 1; step++)
        {
            Changes[step % Changes.Length].Save(ValueAt(step));
            Console.WriteLine();
            game.Frame();
        }
    }

    static Func<JsonNode, JsonNode> Under(string key) => file => file[key] ?? throw new TrialFailure($"The record {key} is gone.");

    static int ValueAt(int step) => 1 + step / Changes.Length % Const.PlayerMaxLevel;

    static void CheckStart(TestGame game)
    {
        game.Check();
        Require(Window<NoticeWindow>() is null, "A file had to be restored.");
        Require(BackendLogin.loginInstance?._result is not null, "The built-in backend no longer logs the player in.");
    }

    static void KillWhileSaving(Process victim, TempFolder data, Random random, Figures figures)
    {
        Dictionary<string, JsonNode> expected;
        try
        {
            Require(NextLine() == Ready, "The game did not reach the menu.");
            expected = Read(data);
            victim.StandardInput.WriteLine();
            // After one round no half-written file is left from the kill before.
            foreach (var _ in Changes)
                NextLine();
            Thread.Sleep(random.Next(50));
            Require(!victim.HasExited, "The game ended by itself.");
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }

        var (saved, found) = (Changes.Length + victim.StandardOutput.ReadToEnd().Count('\n'), Read(data));
        for (var step = 0; step < saved; step++)
            Apply(step);
        var isOld = Differing() is null;
        if (!isOld)
            Apply(saved);
        Require(Differing() is null, $"{Differing()} holds neither its old content nor its new.");
        figures.Note("kills");
        figures.Note($"kills that left the {(isOld ? "old" : "new")} content");
        if (SaveFiles.All.Any(file => File.Exists(SafeFile.TemporaryOf(data[file]))))
            figures.Note("kills in the middle of writing a file");

        string? NextLine() => victim.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(2)).Result;

        string? Differing() => SaveFiles.All.FirstOrDefault(file => !JsonNode.DeepEquals(expected[file], found[file]));

        void Apply(int step)
        {
            var (file, record, member, _) = Changes[step % Changes.Length];
            record(expected[file])[member] = ValueAt(step);
        }
    }

    static Dictionary<string, JsonNode> Read(TempFolder data) =>
        SaveFiles.Read(data).ToDictionary(file => file.Key, JsonNode (file) => JsonNode.Parse(file.Value)!);
}
