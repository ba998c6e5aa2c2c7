using System.Globalization;

namespace Brackenhold.Backend;

/// <summary>Every route of the backend, as request in, reply out. Any thread may call it.</summary>
public sealed class BackendService : IDisposable
{
    readonly Database database;
    readonly Accounts accounts;
    readonly Action<string>? log;
    readonly Dictionary<string, (string Method, Func<Request, Reply> Answer)> routes;

    /// <param name="log">Hears why a call was answered with 500, on the thread that answered it.</param>
    public BackendService(BackendOptions options, TimeProvider clock, Action<string>? log = null)
    {
        this.log = log;
        database = new(options.DataFolder);
        accounts = new(options.Limits, clock);
        var telemetry = new Telemetry(options.Limits, clock);
        routes = new()
        {
            ["/api/Fenrowick/checkCurTime"] = ("GET", _ => TimeOf(clock)),
            ["/Brackenhold/public/user/word"] = ("GET", _ => Reply.Text(options.WordSwitches)),
            ["/Brackenhold/public/user/log"] = ("POST", ForAnyone(telemetry.AddReport)),
            ["/analytics/events"] = ("POST", ForAnyone(telemetry.AddEvent)),
            ["/backend/login"] = ("POST", ForAnyone(accounts.LogIn)),
            ["/backend/user-data"] = ("POST", ForPlayer((player, request) => player.SetUserData(request))),
            ["/backend/display-name"] = ("POST", ForPlayer((player, request) => player.SetDisplayName(request))),
            ["/backend/contact-email"] = ("POST", ForPlayer((player, request) => player.SetContactEmail(request))),
            ["/backend/objects"] = ("POST", ForPlayer((player, request) => player.SetObjects(request))),
            ["/backend/title-data"] = ("POST", ForPlayer((_, _) => Reply.Json(new TitleData(options.TitleData)))),
        };
    }

    public Reply Answer(Request request)
    {
        if (!routes.TryGetValue(request.Path, out var route))
            return Reply.Error(Status.NotFound, "There is no such route.");
        if (request.Method != route.Method)
            return Reply.Error(Status.MethodNotAllowed, $"This route takes {route.Method}.");
        if (request.Body.Length > Limits.BodyBytes)
            return Reply.Error(Status.RequestEntityTooLarge, $"A body holds at most {Limits.BodyBytes} bytes.");
        try
        {
            return route.Answer(request);
        }
        catch (Refusal refusal)
        {
            return Reply.Error(refusal.Status, refusal.Message);
        }
        catch (Exception fault)
        {
            log?.Invoke($"The backend could not answer {request.Path}: {fault.GetType().Name}: {fault.Message}");
            return Reply.Error(Status.InternalServerError, "The backend cannot reach its data.");
        }
    }

    public void Dispose() => database.Dispose();

    internal sealed record TitleData(IReadOnlyDictionary<string, string> Data);

    internal sealed record Time(int Code, Time.Now Data)
    {
        internal sealed record Now(string Time);
    }

    static Reply TimeOf(TimeProvider clock) =>
        Reply.Json(new Time(200, new(clock.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture))));

    Func<Request, Reply> ForAnyone(Func<Sql, Request, Reply> call) => request => database.Transact(sql => call(sql, request));

    Func<Request, Reply> ForPlayer(Func<Player, Request, Reply> call) =>
        ForAnyone((sql, request) => call(accounts.HolderOf(sql, request.Ticket), request));
}
