using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Brackenhold.Playing.TestGame;
using static Brackenhold.Playing.TrialFailure;

namespace Brackenhold.Playing;

/// <summary>
/// Starts the game on a late save with one file damaged. It must either be playable, having said so if it put an earlier version
/// back, or refuse with the file's name; and what was in the files must still be there.
/// </summary>
public static class DamagedFiles
{
    static readonly string[] Doors = ["HeroSheet", "Bag", "Forge", "Shop", "Gifts", "Settings", "Adventure", "Camp"];

    /// <param name="rounds">How often every file gets every kind of damage, with a good earlier version and without.</param>
    /// <param name="visitOneIn">How few of the cases go on to the windows and a battle, which take most of the time.</param>
    public static Figures Run(int seed, int rounds, int visitOneIn = 1)
    {
        var (random, figures) = (new Random(seed), new Figures());
        using var game = TestGame.Start(Saves.Late);
        var sound = SaveFiles.Read(game.Data);
        var cases =
            from round in Enumerable.Range(1, rounds)
            from file in SaveFiles.All
            from damage in Enum.GetValues<Damage>()
            from hasEarlier in (bool[])[true, false]
            select new Case(file, damage, hasEarlier, damage.Spoil(sound[file], random));
        foreach (var (index, trouble) in cases.Index())
        {
            During(() => $"Seed {seed}, case {index}, {trouble}", () =>
            {
                Lay(game, sound, trouble);
                figures.Note("damaged files");
                figures.Note($"damaged files {Start(game, sound, trouble)}");
                if (index % visitOneIn == 0)
                    Visit(game, random);
                game.Check();
                CheckStrangersAreKept(game, trouble);
            });
        }
        return figures;
    }

    static void Lay(TestGame game, Dictionary<string, byte[]> sound, Case trouble)
    {
        game.Runtime.Dispose();
        Array.ForEach(Directory.GetFiles(game.Data.Path, "*.json*", SearchOption.AllDirectories), File.Delete);
        foreach (var (file, content) in sound)
            File.WriteAllBytes(game.Data[file], file == trouble.File ? trouble.Content : content);
        if (trouble.HasEarlier)
            File.WriteAllBytes(SafeFile.BackupOf(game.Data[trouble.File]), sound[trouble.File]);
    }

    /// <summary>Gets the game to its menu, and returns what it made of the file.</summary>
    static string Start(TestGame game, Dictionary<string, byte[]> sound, Case trouble)
    {
        var (path, name) = (game.Data[trouble.File], Path.GetFileName(trouble.File));
        var refusal = TryToStart(game);
        foreach (var other in SaveFiles.All.Where(file => file != trouble.File))
            Require(Keeps(game.Data[other], sound[other]), $"{other} has lost something.");

        if (trouble is { File: Preferences.FileName, Damage: Damage.WrongType })
        {
            Require(refusal is null, $"A value of the wrong kind cost the start: {refusal}");
            Require(Window<NoticeWindow>() is not null, "A value of the wrong kind went unmentioned.");
            Require(!File.Exists(path + ".damaged-1"), "A value of the wrong kind cost the whole file.");
            var told = string.Concat(Sight.Texts());
            Require(told.Contains(name) && told.Contains(Mistyped(trouble, sound)), "The notice does not name the file and key.");
            Require(Keeps(path, trouble.Content, sound[trouble.File]), "A value that the damage left alone was lost.");
            return "values dropped with a notice";
        }
        if (refusal is not null)
        {
            Require(refusal.Contains(name), $"The refusal does not name the file: {refusal}");
            Require(!trouble.HasEarlier || trouble.Damage == Damage.UnknownId, $"The earlier version was not used: {refusal}");
            Require(File.ReadAllBytes(path).SequenceEqual(trouble.Content), "The refused file was changed.");
            File.Move(path, path + ".moved-away");
            Require(TryToStart(game) is null, "Moving the file away, as advised, did not help.");
            return "refused by name";
        }
        if (Window<NoticeWindow>() is not null)
        {
            Require(string.Concat(Sight.Texts()).Contains(name), "The notice does not name the file.");
            Require(File.ReadAllBytes(path + ".damaged-1").SequenceEqual(trouble.Content), "The damaged file was not kept.");
            Require(Keeps(path, sound[trouble.File]), "The earlier version was not put back.");
            return "restored with a notice";
        }
        Require(trouble is { Damage: Damage.UnknownId } or { Content: [], HasEarlier: false }, "The damage went unmentioned.");
        return trouble.Content is [] ? "empty, and begun anew" : "played around unknown IDs";
    }

    /// <summary>What the player is told when the game does not start.</summary>
    static string? TryToStart(TestGame game)
    {
        try
        {
            game.RebootToLoadingScreen();
        }
        catch (StartupException refusal)
        {
            return refusal.Message;
        }
        game.Until(() => Scenes.Current == SceneNames.Menu || game.Log.Exists(entry => entry.Type == LogType.Exception));
        if (Scenes.Current == SceneNames.Menu)
        {
            game.ReachMenu();
            return null;
        }
        var thrown = game.Step(8).TakeExceptions();
        Require(thrown.TrueForAll(entry => entry.Message.StartsWith(nameof(StartupException))), $"The start threw {thrown[0]}");
        return string.Concat(Sight.Texts());
    }

    /// <summary>Whether a file still holds all that it did. Every start is counted, and may bring a new day.</summary>
    static bool Keeps(string path, byte[] before)
    {
        var now = JsonNode.Parse(File.ReadAllBytes(path))!;
        return JsonNode.Parse(before)!.AsObject()
            .All(member => member.Key == PlayerData.LoginTimes || JsonNode.DeepEquals(member.Value, now[member.Key]));
    }

    /// <summary>The key of a flat file whose value the damage changed.</summary>
    static string Mistyped(Case trouble, Dictionary<string, byte[]> sound)
    {
        var spoilt = JsonNode.Parse(trouble.Content)!;
        return JsonNode.Parse(sound[trouble.File])!.AsObject()
            .First(member => !JsonNode.DeepEquals(member.Value, spoilt[member.Key])).Key;
    }

    /// <summary>Whether a file still holds what it held both before and after the damage.</summary>
    static bool Keeps(string path, byte[] damaged, byte[] before)
    {
        var spoilt = JsonNode.Parse(damaged)!;
        var untouched = new JsonObject(JsonNode.Parse(before)!.AsObject()
            .Where(member => JsonNode.DeepEquals(member.Value, spoilt[member.Key]))
            .Select(member => KeyValuePair.Create(member.Key, member.Value?.DeepClone())));
        return Keeps(path, JsonSerializer.SerializeToUtf8Bytes(untouched));
    }

    static void Visit(TestGame game, Random random)
    {
        var player = new RandomPlayer(game, random, []);
        foreach (var door in Doors)
        {
            game.FindWayOut().Tap(door).Frame(Clock.LongestFrame);
            for (var i = 0; i < 4; i++)
                player.Act();
        }
        game.FindWayOut().Tap("Adventure").Tap("Fight");
        game.Until(() => Scenes.Current == SceneNames.Battle, what: "the battle").FindWayOut();
    }

    /// <summary>A record of something that this game does not have may be of use to another version of it.</summary>
    static void CheckStrangersAreKept(TestGame game, Case trouble)
    {
        var path = game.Data[trouble.File];
        if (trouble.Damage != Damage.UnknownId || File.Exists(path + ".moved-away"))
            return;
        var now = JsonNode.Parse(File.ReadAllBytes(path))!.AsObject();
        foreach (var (key, record) in JsonNode.Parse(trouble.Content)!.AsObject())
            Require(now.ContainsKey(key) || !$"{record}".Contains(Damaging.UnknownId), $"The record {key} is gone.");
    }

    sealed record Case(string File, Damage Damage, bool HasEarlier, byte[] Content)
    {
        public override string ToString() => $"{File} {Damage} {(HasEarlier ? "with" : "without")} an earlier version, "
            + $"beginning {Encoding.UTF8.GetString(Content.AsSpan(0, Math.Min(Content.Length, 120)))}";
    }
}
