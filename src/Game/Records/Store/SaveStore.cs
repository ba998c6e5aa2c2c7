using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>One save file: a JSON object that holds records under their GUIDs.</summary>
sealed class SaveStore<T>(string name) where T : BaseInfo
{
    // Kept between commits: a full bag runs to a megabyte.
    readonly ArrayBufferWriter<byte> buffer = new();

    public string FilePath { get; } = SaveFolder.PathOfStore(name);

    /// <summary>The latest commit, which is also what a retry of a failed one writes.</summary>
    void WriteFile()
    {
        // What the disk holds already may not yet be kept there, where the folder's sync failed.
        if (IsOnDiskAlready(buffer.WrittenSpan))
            SafeFile.SyncFolderOf(FilePath);
        else
            SafeFile.Write(FilePath, buffer.WrittenSpan, keepPrevious: true);
    }

    /// <summary>
    /// A change that could not be written and was then undone leaves what the disk holds: the same file, or, for a store
    /// that is empty again, no file and no earlier version, which reads as an empty store.
    /// </summary>
    bool IsOnDiskAlready(ReadOnlySpan<byte> content) => PendingWrites.HoldsAlready(FilePath, content)
        || (content.SequenceEqual("{}"u8) && PendingWrites.IsPending(FilePath) && !File.Exists(FilePath)
            && !File.Exists(SafeFile.BackupOf(FilePath)));

    /// <exception cref="StartupException">The file is damaged and has no good earlier version, or cannot be read.</exception>
    public Dictionary<string, T> Read()
    {
        Attempt(() => Directory.CreateDirectory(SaveFolder.Location));
        return SafeFile.Read(FilePath, Parse) ?? [];
    }

    public static byte[] Encode(T record) => JsonSerializer.SerializeToUtf8Bytes(record, typeof(T), SaveJson.Default);

    /// <summary>
    /// Takes the records already encoded, so that a change costs the encoding of one, however many there are. A commit that
    /// cannot be written is written as soon as the disk takes it (<see cref="PendingWrites"/>).
    /// </summary>
    public void Commit(Dictionary<string, byte[]> records)
    {
        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, json) in records)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(json, skipInputValidation: true);
            }
            writer.WriteEndObject();
        }
        PendingWrites.Write(FilePath, WriteFile);
    }

    static Dictionary<string, T> Parse(ReadOnlySpan<byte> content)
    {
        var records = JsonSerializer.Deserialize(content, typeof(Dictionary<string, T>), SaveJson.Default) as Dictionary<string, T>
            ?? throw new InvalidDataException("It is not a JSON object.");
        foreach (var (key, record) in records)
        {
            if (record?.GUID != key || !record.FitsRules)
                throw new InvalidDataException($"The record \"{key}\" holds values that the game cannot use.");
        }
        return records;
    }

    void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Notices.Post(new(NoticeKind.WriteFailed, FilePath, error.Message));
        }
    }
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, AllowDuplicateProperties = false)]
[JsonSerializable(typeof(Dictionary<string, EquipInfo>))]
[JsonSerializable(typeof(Dictionary<string, EnchantInfo>))]
[JsonSerializable(typeof(Dictionary<string, HeroInfo>))]
[JsonSerializable(typeof(Dictionary<string, LevelPassInfo>))]
[JsonSerializable(typeof(Dictionary<string, MaterialInfo>))]
[JsonSerializable(typeof(Dictionary<string, DailyInfo>))]
[JsonSerializable(typeof(Dictionary<string, WeekInfo>))]
sealed partial class SaveJson : JsonSerializerContext
{
    /// <summary>Has the serializer's code compiled on another thread, which would else hold up the frame that reads the saves.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        var file = Default.DictionaryStringEquipInfo;
        JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(new() { [""] = new() }, file), file);
    });
}
