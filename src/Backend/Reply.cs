namespace Brackenhold.Backend;

/// <summary>The statuses that the routes answer with, under the names that their error replies give.</summary>
enum Status
{
    OK = 200,
    BadRequest = 400,
    Unauthorized = 401,
    Forbidden = 403,
    NotFound = 404,
    MethodNotAllowed = 405,
    RequestEntityTooLarge = 413,
    InternalServerError = 500,
}

/// <summary>The answer to a <see cref="Request"/>. Its body travels as UTF-8.</summary>
public sealed class Reply(int status, string mediaType, string body)
{
    /// <summary>The HTTP status.</summary>
    public int Status => status;

    /// <summary>The words that go with the status on the wire, as in <c>Not Found</c>.</summary>
    public string Reason => (Status)status switch
    {
        Backend.Status.OK => "OK",
        Backend.Status.BadRequest => "Bad Request",
        Backend.Status.Unauthorized => "Unauthorized",
        Backend.Status.Forbidden => "Forbidden",
        Backend.Status.NotFound => "Not Found",
        Backend.Status.MethodNotAllowed => "Method Not Allowed",
        Backend.Status.RequestEntityTooLarge => "Request Entity Too Large",
        Backend.Status.InternalServerError => "Internal Server Error",
        _ => "",
    };

    public string MediaType => mediaType;

    public string Body => body;

    internal sealed record Nothing;

    internal sealed record Failure(string Error, string Message);

    internal static Reply Done { get; } = Json(new Nothing());

    internal static Reply Text(string text) => new((int)Backend.Status.OK, "text/plain", text);

    internal static Reply Json<T>(T value) => new((int)Backend.Status.OK, "application/json", BackendJson.Write(value));

    internal static Reply Error(Status status, string message) => Error((int)status, status.ToString(), message);

    /// <param name="name">The status's name, as in <c>NotFound</c>.</param>
    public static Reply Error(int status, string name, string message) =>
        new(status, "application/json", BackendJson.Write(new Failure(name, message)));
}

/// <summary>Ends a call with an error reply and undoes its writes. The message never quotes what the caller sent.</summary>
sealed class Refusal(Status status, string message) : Exception(message)
{
    public Status Status => status;

    public static Refusal Malformed(string message) => new(Status.BadRequest, message);
}
