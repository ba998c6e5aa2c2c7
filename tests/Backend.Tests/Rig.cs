/*
 * Gives a test its own backend, clock and temporary folder, and helpers that build requests. The
 * helpers end in Send, which goes through Client; the first use of Client creates the in-process
 * backend unless UseRealServer has put a real one in place. Options must therefore be set before
 * the first call, or after a Stop. Stop drops client and server but keeps the folder, so a test
 * can restart on the same data.
 */
using System.Net;
using System.Text.Json;
using Brackenhold.Backend.Server;

namespace Brackenhold.Backend.Tests;

/// <summary>A backend in a temporary folder, and a client that speaks the wire format as docs/backend.md gives it.</summary>
public abstract class Rig : IAsyncDisposable
{
    /// <summary>
    /// Tests search the database, the log and the answers for this text, so it must not occur there
    /// by chance.
    /// </summary>
    protected const string Device = "5f1c0d2e-device-identifier";
    protected const string TimePath = "/api/Fenrowick/checkCurTime";
    protected const string WordPath = "/Brackenhold/public/user/word";
    protected const string ReportPath = "/Brackenhold/public/user/log";

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("brackenhold-backend-");
    HttpClient? client;
    BackendServer? server;

    /// <summary>
    /// The semicolon, the space and the non-ASCII letters make the tests cover a path that is
    /// easily mangled.
    /// </summary>
    protected Rig() => Options = new(Path.Combine(root.FullName, "data; 数据"));

    protected BackendOptions Options { get; set; }

    protected TestClock Clock { get; } = new();

    protected List<string> Log { get; } = [];

    protected string DatabaseFile => Path.Combine(Options.DataFolder, "backend.db");

    /// <summary>
    /// Reads the database anew at each access, so a result held in a variable does not follow later
    /// writes.
    /// </summary>
    protected StoredData Stored => StoredData.Read(Options.DataFolder);

    protected HttpClient Client =>
        client ??= new(new BackendHandler(Options, Clock, Log.Add)) { BaseAddress = new("http://any") };

    public async ValueTask DisposeAsync()
    {
        // The backend must let go of the database before its folder is deleted.
        await Stop();
        root.Delete(recursive: true);
    }

    protected async Task UseRealServer(bool real)
    {
        if (!real)
            return;
        // Must precede the first request, as it sets the client without looking for an earlier
        // one. This server is not given Log, which stays empty.
        server = await BackendServer.StartAsync(Options, Clock);
        client = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(server.Address) };
    }

    /// <summary>The next call starts a new in-process backend on the same folder.</summary>
    protected async Task Stop()
    {
        // Disposing the client also disposes the in-process handler. The fields end as null, so a
        // second Stop does nothing and the next call starts afresh.
        client?.Dispose();
        if (server is not null)
            await server.DisposeAsync();
        (client, server) = (null, null);
    }

    protected Task<Answer> Get(string path) => Send(new(HttpMethod.Get, path));

    /// <summary>
    /// Content is sent as it is, a string as raw text, and anything else as JSON; a test can thus
    /// send malformed JSON. Without a ticket there is no Authorization header.
    /// </summary>
    protected Task<Answer> Post(string path, object body, string? ticket = null) => Send(new(HttpMethod.Post, path)
    {
        Content = body as HttpContent ?? new StringContent(body as string ?? JsonSerializer.Serialize(body)),
        Headers = { Authorization = ticket is null ? null : new("Bearer", ticket) },
    });

    protected Task<Answer> TryLogIn(string customId = Device, bool createAccount = true) =>
        Post("/backend/login", new { titleId = "T1", customId, createAccount });

    protected async Task<(string Id, string Ticket)> LogIn(string customId = Device)
    {
        var answer = await TryLogIn(customId);
        Assert.Equal(OK, answer.Status);
        return (answer["playerId"], answer["ticket"]);
    }

    /// <summary>
    /// Id and ticket are separate, so a test can pair one player's id with another's ticket.
    /// </summary>
    protected Task<Answer> SetCoins((string Id, string Ticket) player, int coin) => Post("/backend/objects", new
    {
        entity = new { id = player.Id, type = "master_player_account" },
        objects = new { coindata = new { coin, Money = 3 } },
    }, player.Ticket);

    /// <summary>
    /// Splices the objects in as raw text, so escapes and number forms reach the backend just as
    /// written.
    /// </summary>
    protected static string ObjectsBody(string playerId, string objects, string type = "master_player_account") =>
        $$"""{"entity":{"id":"{{playerId}}","type":"{{type}}"},"objects":""" + objects + "}";

    protected Task<Answer> Report(string trace) => Post(ReportPath, new FormUrlEncodedContent(
        [new("type", "Exception"), new("trace", trace), new("user", Device), new("version", "1.0")]));

    protected Task<Answer> Event(string name, object parameters) =>
        Post("/analytics/events", EventBody(name, JsonSerializer.Serialize(parameters)));

    protected static string EventBody(string name, string parameters) => $$"""
        {"appKey":"KEY","channel":"Linux","account":{"id":"{{Device}}","type":"Anonymous","level":10,"gameServer":"English"},
         "name":"{{name}}","parameters":{{parameters}}}
        """;

    async Task<Answer> Send(HttpRequestMessage request)
    {
        // Disposing the request disposes its content too, so an HttpContent body can be sent only
        // once.
        using (request)
        {
            using var response = await Client.SendAsync(request);
            return new(response.StatusCode, await response.Content.ReadAsStringAsync());
        }
    }

    protected sealed record Answer(HttpStatusCode Status, string Body)
    {
        /// <summary>
        /// Gives numbers as text and booleans as "True" or "False"; a missing member throws.
        /// </summary>
        public string this[string member] => JsonElement.Parse(Body).GetProperty(member).ToString();
    }

    protected sealed class TestClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.FromUnixTimeSeconds(1_800_000_000);

        /// <summary>Runs inside the backend's work, where a test can hold it up.</summary>
        public Action? OnRead { get; set; }

        public override DateTimeOffset GetUtcNow()
        {
            // The hook runs before Now is read, so a change made during a hold-up is already seen.
            OnRead?.Invoke();
            return Now;
        }
    }
}
