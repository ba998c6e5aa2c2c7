/*
 * Spoil turns the bytes of a sound save into damaged ones for DamagedFiles. Cutting and rubbish
 * work on raw bytes, while the other kinds go through Edited and stay valid JSON with wrong
 * content. Chance comes only from the given Random, so the same seed and order of calls give the
 * same damage.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brackenhold.Playing;

/// <summary>
/// DamagedFiles runs through these in order on one Random, so reordering or adding members changes
/// the cases that a seed stands for.
/// </summary>
public enum Damage { CutShort, Rubbish, WrongType, UnknownId }

static class Damaging
{
    /// <summary>
    /// DamagedFiles searches records for this text, so the IDs made in Estrange must contain it.
    /// </summary>
    public const string UnknownId = "no-such-id";

    static readonly string[] Values = ["\"text\"", "7", "1.5", "1e40", "true", "null", "[1]", "{\"a\":1}"];

    /// <summary>A sound file with damage of that kind in a random place.</summary>
    public static byte[] Spoil(this Damage damage, byte[] sound, Random random) => damage switch
    {
        Damage.CutShort => sound[..(random.Next(5) == 0 ? 0 : random.Next(sound.Length))],
        Damage.Rubbish => random.Next(3) switch
        {
            0 => new byte[sound.Length],
            1 => random.GetItems("{}[]\":, 01az"u8, sound.Length),
            _ => [.. sound[..random.Next(sound.Length)], 0xff, .. sound.Select(_ => (byte)random.Next(256))],
        },
        Damage.WrongType => Edited(sound, file => Mistype(file, random)),
        _ => Edited(sound, file => Estrange(file, random)),
    };

    static byte[] Edited(byte[] sound, Action<JsonObject> edit)
    {
        var file = JsonNode.Parse(sound)!.AsObject();
        edit(file);
        return JsonSerializer.SerializeToUtf8Bytes(file);
    }

    static void Mistype(JsonObject file, Random random)
    {
        // Where the chosen member is a record, four times in five the damage goes to a value
        // inside it; otherwise the member itself is replaced.
        var owner = random.OneOf(file).Value is JsonObject record && random.Next(5) > 0 ? record : file;
        var (name, value) = random.OneOf(owner);
        var fitting = value?.GetValueKind() == JsonValueKind.Number ? "7" : value is JsonObject ? "" : "\"text\"";
        owner[name] = JsonNode.Parse(random.OneOf(Values.Where(other => other != fitting)));
    }

    /// <summary>Changes a text that names something, in one record or in many. A record's GUID takes its key with it.</summary>
    static void Estrange(JsonObject file, Random random)
    {
        // A flat file without records is treated as a single record.
        List<JsonObject> records = [.. file.Select(member => member.Value).OfType<JsonObject>().DefaultIfEmpty(file)];
        var name = random.OneOf(records[0].Where(member => member.Value?.GetValueKind() == JsonValueKind.String)).Key;
        // Draws may repeat, hence Distinct: three records get one to five draws, and so one to
        // three of them change.
        var chosen = random.GetItems([.. records], random.Next(1, 2 * records.Count)).Distinct();
        foreach (var (index, record) in chosen.Index())
        {
            // Numbered, so that records moved to new keys do not overwrite each other.
            var id = $"{UnknownId}-{index}";
            if (name == nameof(BaseInfo.GUID) && file.Remove(record.GetPropertyName()))
                file[id] = record;
            record[name] = id;
        }
    }
}
