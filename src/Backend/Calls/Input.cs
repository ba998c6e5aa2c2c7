using System.Text.Json;

namespace Brackenhold.Backend;

/// <summary>Reads what a caller sent, and refuses it when it is malformed.</summary>
static class Input
{
    public static T Json<T>(Request request)
    {
        var shape = BackendJson.Info<T>();
        try
        {
            // A JsonElement decodes its texts only when asked, which would let broken ones through to fail later.
            for (var reader = new Utf8JsonReader(request.Body.Span); reader.Read();)
            {
                if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
                    reader.GetString();
            }
            return JsonSerializer.Deserialize(request.Body.Span, shape) ?? throw new JsonException();
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            throw Refusal.Malformed("The body is not the JSON object that this route takes.");
        }
    }

    public static string Name(string? text, string what) => Text(text, what, 1, Limits.NameLength);

    public static string Text(string? text, string what, int shortest, int longest) =>
        text is not null && text.Length >= shortest && text.Length <= longest
            ? text
            : throw Refusal.Malformed($"Expected {shortest} to {longest} characters for {what}.");

    /// <summary>For texts whose beginning is worth keeping even when the whole is too long.</summary>
    public static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
}
