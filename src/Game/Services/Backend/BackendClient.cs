using System.Text.Json.Nodes;

namespace Brackenhold.Game;

/// <summary>
/// One player's calls to the backend. Each leaves at once, except that writes of the same object go one after another, because
/// a server answers calls in flight together in any order. Callbacks run inside <see cref="Pump"/>.
/// </summary>
public sealed class BackendClient
{
    /// <param name="Subject">What the call overwrites whole, so that a later call with the same subject makes it pointless.</param>
    sealed record Call(string Route, JsonObject Body, string? Subject, Action<WebRequest> Finish);

    readonly List<(Call Call, WebRequest Request)> inFlight = [];
    readonly Dictionary<string, Call> waitingBySubject = [];
    string? ticket;

    public string TitleId { get; set; } = "";

    public void LogIn(string customId, bool createAccount, Action<LoginResult> onSuccess, Action<BackendError> onFailure) =>
        Post<BackendReply.LoggedIn>(
            "/backend/login",
            new() { ["titleId"] = TitleId, ["customId"] = customId, ["createAccount"] = createAccount },
            reply =>
            {
                ticket = reply.Ticket;
                onSuccess(new(reply.PlayerId, reply.Created));
            },
            onFailure);

    public void SetUserData(JsonObject data, Action onSuccess, Action<BackendError> onFailure) =>
        Post<BackendReply.Done>("/backend/user-data", new() { ["data"] = data }, _ => onSuccess(), onFailure);

    public void SetDisplayName(string name) =>
        Post<BackendReply.Done>("/backend/display-name", new() { ["displayName"] = name });

    public void SetContactEmail(string email) => Post<BackendReply.Done>("/backend/contact-email", new() { ["email"] = email });

    public void GetTitleData(Action<IReadOnlyDictionary<string, string>?> onSuccess, Action<BackendError> onFailure) =>
        Post<BackendReply.TitleData>("/backend/title-data", [], reply => onSuccess(reply.Data), onFailure);

    /// <summary>
    /// Replaces one of an entity's objects, and reports the new profile version. A write of the same object that is still
    /// waiting is dropped with its callbacks, so a slow or dead host cannot make them pile up.
    /// </summary>
    public void SetObject(
        string entityId, string entityType, string name, JsonObject data, Action<long> onSuccess, Action<BackendError> onFailure) =>
        Post<BackendReply.ObjectsSet>(
            "/backend/objects",
            new()
            {
                ["entity"] = new JsonObject { ["id"] = entityId, ["type"] = entityType },
                ["objects"] = new JsonObject { [name] = data },
            },
            reply => onSuccess(reply.ProfileVersion),
            onFailure,
            subject: $"{entityType}/{entityId}/{name}");

    /// <summary>Finishes the calls that have been answered. Its owner calls this every frame.</summary>
    public void Pump()
    {
        // What the callbacks send is added at the end, and left for the next frame.
        var known = inFlight.Count;
        while (inFlight.FindIndex(0, known, static sent => sent.Request.IsDone) is >= 0 and var answered)
        {
            var (call, request) = inFlight[answered];
            inFlight.RemoveAt(answered);
            known--;
            if (call.Subject is not null && waitingBySubject.Remove(call.Subject, out var next))
                Send(next);
            call.Finish(request);
        }
    }

    void Post<T>(
        string route, JsonObject body, Action<T>? onSuccess = null, Action<BackendError>? onFailure = null, string? subject = null)
        where T : class
    {
        var call = new Call(route, body, subject, request =>
        {
            if (request.Error is { } error)
                onFailure?.Invoke(new(route, ServiceJson.Read<BackendReply.Refused>(request.Text)?.Message ?? error));
            else if (ServiceJson.Read<T>(request.Text) is { } reply)
                onSuccess?.Invoke(reply);
            else
                onFailure?.Invoke(new(route, "The reply cannot be read."));
        });
        if (subject is not null && inFlight.Exists(sent => sent.Call.Subject == subject))
            waitingBySubject[subject] = call;
        else
            Send(call);
    }

    void Send(Call call)
    {
        // Read here, because the message is built on another thread.
        var (url, bearer) = (GameSettings.Address(GameStart.Settings.BackendHost, call.Route), ticket);
        inFlight.Add((call, Web.Send(() => ServiceJson.Post(url, call.Body, bearer))));
    }
}
