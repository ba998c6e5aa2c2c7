using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brackenhold.Backend;

/// <summary>
/// Every shape that the backend reads or writes, compiled ahead, so that answering a call needs no reflection. What a caller
/// sends is read strictly: every member without a default must be there, none that is not nullable may be null, and none
/// may come twice.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    AllowDuplicateProperties = false)]
[JsonSerializable(typeof(Accounts.Login))]
[JsonSerializable(typeof(Accounts.LoggedIn))]
[JsonSerializable(typeof(Telemetry.Event))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(Player.UserDataUpdate))]
[JsonSerializable(typeof(Player.NameUpdate))]
[JsonSerializable(typeof(Player.EmailUpdate))]
[JsonSerializable(typeof(Player.ObjectsUpdate))]
[JsonSerializable(typeof(Player.Versioned))]
[JsonSerializable(typeof(JsonElement))]
[JsonSerializable(typeof(BackendService.TitleData))]
[JsonSerializable(typeof(BackendService.Time))]
[JsonSerializable(typeof(Reply.Nothing))]
[JsonSerializable(typeof(Reply.Failure))]
sealed partial class BackendJson : JsonSerializerContext
{
    /// <exception cref="NotSupportedException">The shape was left out above.</exception>
    public static JsonTypeInfo<T> Info<T>() => Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new NotSupportedException($"The backend has no JSON shape for {typeof(T).Name}.");

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Info<T>());
}
