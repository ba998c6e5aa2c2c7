using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brackenhold.Game;

/// <summary>The JSON that goes to the online services and comes back from them.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(ServerTimeData))]
[JsonSerializable(typeof(BackendReply.Done))]
[JsonSerializable(typeof(BackendReply.Refused))]
[JsonSerializable(typeof(BackendReply.LoggedIn))]
[JsonSerializable(typeof(BackendReply.TitleData))]
[JsonSerializable(typeof(BackendReply.ObjectsSet))]
sealed partial class ServiceJson : JsonSerializerContext
{
    public static WebMessage Post(string url, JsonObject body, string? ticket = null) =>
        new("POST", url) { Body = WebBody.Json(body.ToJsonString()), Authorization = ticket is null ? null : $"Bearer {ticket}" };

    /// <summary>Null when the text is not such an object: a host may answer anything.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return (T?)JsonSerializer.Deserialize(text, typeof(T), Default);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
