using System.Globalization;
using System.Text;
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

    /// <param name="longest">In characters, as <see cref="Limits"/> counts them.</param>
    public static string Text(string? text, string what, int shortest, int longest) =>
        text is not null && Fit(text, longest) is var (length, characters) && length == text.Length && characters >= shortest
            ? text
            : throw Refusal.Malformed($"Expected {shortest} to {longest} characters, in at most "
                + $"{longest * Limits.BytesPerCharacter} bytes, for {what}.");

    /// <summary>For texts whose beginning is worth keeping even when the whole is too long. No character is split.</summary>
    public static string Cut(string text, int longest) => text[..Fit(text, longest).Length];

    // How much of the text stays within the bound of the given number of characters: so many UTF-16 units and characters.
    static (int Length, int Characters) Fit(string text, int longest)
    {
        var (length, characters, bytes) = (0, 0, 0);
        while (length < text.Length && characters < longest)
        {
            var next = StringInfo.GetNextTextElementLength(text.AsSpan(length));
            bytes += Encoding.UTF8.GetByteCount(text.AsSpan(length, next));
            if (bytes > longest * Limits.BytesPerCharacter)
                break;
            (length, characters) = (length + next, characters + 1);
        }
        return (length, characters);
    }
}
