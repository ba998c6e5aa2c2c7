using System.Text;
using System.Threading;

namespace Brackenhold.Engine;

/// <summary>
/// Carries web requests: over the network, or to something inside this process. A transport is disposed with the runtime,
/// once each request sent before has reached it, and refuses what is sent after that.
/// </summary>
public interface IWebTransport : IDisposable
{
    /// <summary>Throws when no reply comes: the exception's message is the request's error.</summary>
    /// <param name="cancel">Ends the wait at the time-out.</param>
    Task<WebReply> SendAsync(WebMessage message, CancellationToken cancel);
}

/// <summary>What a request's body holds, and its media type as the Content-Type header gives it.</summary>
public sealed class WebBody(byte[] bytes, string mediaType)
{
    const string Form = "application/x-www-form-urlencoded";

    public byte[] Bytes => bytes;

    public string MediaType => mediaType;

    public static WebBody Text(string text, string mediaType) => new(Encoding.UTF8.GetBytes(text), mediaType);

    /// <summary>JSON in UTF-8, which the media type says.</summary>
    public static WebBody Json(string json) => Text(json, "application/json; charset=utf-8");

    /// <summary>An URL-encoded form: a space is a plus, every other byte outside the unreserved ones is escaped.</summary>
    public static WebBody FormOf(IEnumerable<KeyValuePair<string, string>> fields) =>
        new(Encoding.ASCII.GetBytes(string.Join('&', fields.Select(field => $"{Escaped(field.Key)}={Escaped(field.Value)}"))), Form);

    static string Escaped(string? text) => string.IsNullOrEmpty(text) ? "" : Uri.EscapeDataString(text).Replace("%20", "+");
}

/// <summary>One request as it is sent. Not a record, whose text form would print the authorization.</summary>
public sealed class WebMessage(string method, string url)
{
    /// <summary>"GET" or "POST".</summary>
    public string Method => method;

    public string Url => url;

    /// <summary>The Authorization header, as in <c>Bearer TICKET</c>.</summary>
    public string? Authorization { get; init; }

    public WebBody? Body { get; init; }

    public static WebMessage Get(string url) => new("GET", url);

    public static WebMessage Post(string url, WebBody body) => new("POST", url) { Body = body };
}

/// <param name="Reason">The words that come with the status, as in <c>Not Found</c>.</param>
public sealed record WebReply(int Status, string? Reason, byte[] Body);
