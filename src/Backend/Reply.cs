using System.Net;
using System.Text.Json;

namespace Brackenhold.Backend;

/// <summary>The answer to a <see cref="Request"/>. Its body travels as UTF-8.</summary>
public sealed class Reply(HttpStatusCode status, string mediaType, string body)
{
    public HttpStatusCode Status => status;

    public string MediaType => mediaType;

    public string Body => body;

    internal static Reply Done { get; } = Json(new { });

    internal static Reply Text(string text) => new(HttpStatusCode.OK, "text/plain", text);

    internal static Reply Json(object value, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, "application/json", JsonSerializer.Serialize(value));

    public static Reply Error(HttpStatusCode status, string message) =>
        Json(new { error = status.ToString(), message }, status);
}

/// <summary>Ends a call with an error reply and undoes its writes. The message never quotes what the caller sent.</summary>
sealed class Refusal(HttpStatusCode status, string message) : Exception(message)
{
    public HttpStatusCode Status => status;

    public static Refusal Malformed(string message) => new(HttpStatusCode.BadRequest, message);
}
