using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>One save file: a JSON object that holds records under their GUIDs.</summary>
sealed class SaveStore<T>(string name) where T : BaseInfo
{
    static readonly JsonTypeInfo<Dictionary<string, T>> Json =
        SaveJson.Default.GetTypeInfo(typeof(Dictionary<string, T>)) as JsonTypeInfo<Dictionary<string, T>>
        ?? throw new NotSupportedException($"{typeof(T).Name} is not listed in {nameof(SaveJson)}.");

    // Kept between commits: a full bag runs to a megabyte.
    readonly ArrayBufferWriter<byte> buffer = new();

    public string FilePath { get; } = SaveFolder.PathOfStore(name);

    /// <exception cref="StartupException">The file is damaged and has no good earlier version.</exception>
    public Dictionary<string, T> Read()
    {
        Attempt(() => Directory.CreateDirectory(SaveFolder.Location));
        return SafeFile.Read(FilePath, Parse) ?? [];
    }

    public void Commit(Dictionary<string, T> records)
    {
        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer, new() { SkipValidation = true }))
            JsonSerializer.Serialize(writer, records, Json);
        Attempt(() => SafeFile.Write(FilePath, buffer.WrittenSpan, keepPrevious: true));
    }

    static Dictionary<string, T> Parse(ReadOnlySpan<byte> content)
    {
        var records = JsonSerializer.Deserialize(content, Json) ?? throw new InvalidDataException("It is not a JSON object.");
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
sealed partial class SaveJson : JsonSerializerContext;
