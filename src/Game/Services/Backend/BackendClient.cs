using System.Text.Json.Nodes;

namespace Brackenhold.Game;

/// <summary>
/// One player's calls to the backend. They go one at a time, in the order they were made, because a server answers calls in
/// flight together in any order. Callbacks run inside <see cref="Pump"/>.
/// </summary>
public sealed class BackendClient
{
    /// <param name="Subject">What the call overwrites whole, so that a later call with the same subject makes it pointless.</param>
    sealed record Call(string Route, JsonObject Body, string? Subject, Action<WebRequest> Finish);

    readonly List<Call> waiting = [];
    (Call Call, WebRequest Request)? inFlight;
    string? ticket;

    public string TitleId { get; set; } = "";

    public void LogIn(string customId, bool createAccount, Action<LoginResult> onSuccess, Action<BackendError> onFailure) =>
        Enqueue<BackendReply.LoggedIn>(
            "/backend/login",
            new() { ["titleId"] = TitleId, ["customId"] = customId, ["createAccount"] = createAccount },
            reply =>
            {
                ticket = reply.Ticket;
                onSuccess(new(reply.PlayerId, reply.Created));
            },
            onFailure);

    public void SetUserData(JsonObject data, Action onSuccess, Action<BackendError> onFailure) =>
        Enqueue<BackendReply.Done>("/backend/user-data", new() { ["data"] = data }, _ => onSuccess(), onFailure);

    public void SetDisplayName(string name) =>
        Enqueue<BackendReply.Done>("/backend/display-name", new() { ["displayName"] = name });

    public void SetContactEmail(string email) => Enqueue<BackendReply.Done>("/backend/contact-email", new() { ["email"] = email });

    public void GetTitleData(Action<IReadOnlyDictionary<string, string>?> onSuccess, Action<BackendError> onFailure) =>
        Enqueue<BackendReply.TitleData>("/backend/title-data", [], reply => onSuccess(reply.Data), onFailure);

    /// <summary>
    /// Replaces one of an entity's objects, and reports the new profile version. A write of the same object that is still
    /// waiting is dropped with its callbacks, so a slow or dead host cannot make them pile up.
    /// </summary>
    public void SetObject(
        string entityId, string entityType, string name, JsonObject data, Action<long> onSuccess, Action<BackendError> onFailure) =>
        Enqueue<BackendReply.ObjectsSet>(
            "/backend/objects",
            new()
            {
                ["entity"] = new JsonObject { ["id"] = entityId, ["type"] = entityType },
                ["objects"] = new JsonObject { [name] = data },
            },
            reply => onSuccess(reply.ProfileVersion),
            onFailure,
            subject: $"{entityType}/{entityId}/{name}");

    /// <summary>Finishes the call in flight once it is answered, and starts the next. Its owner calls this every frame.</summary>
    public void Pump()
    {
        if (inFlight is (var call, { IsDone: true } request))
        {
            inFlight = null;
            call.Finish(request);
        }
        if (inFlight is null && waiting is [var next, ..])
        {
            waiting.RemoveAt(0);
            inFlight = (next, Send(GameSettings.Address(GameSettings.Current.BackendHost, next.Route), next.Body, ticket));
        }
    }

    static WebRequest Send(string url, JsonObject body, string? ticket) => Web.Send(() =>
    {
        var message = ServiceJson.Post(url, body);
        message.Headers.Authorization = ticket is null ? null : new("Bearer", ticket);
        return message;
    });

    void Enqueue<T>(
        string route, JsonObject body, Action<T>? onSuccess = null, Action<BackendError>? onFailure = null, string? subject = null)
        where T : class
    {
        waiting.RemoveAll(call => subject is not null && call.Subject == subject);
        waiting.Add(new(route, body, subject, request =>
        {
            if (request.Error is { } error)
                onFailure?.Invoke(new(route, ServiceJson.Read<BackendReply.Refused>(request.Text)?.Message ?? error));
            else if (ServiceJson.Read<T>(request.Text) is { } reply)
                onSuccess?.Invoke(reply);
            else
                onFailure?.Invoke(new(route, "The reply cannot be read."));
        }));
    }
}
