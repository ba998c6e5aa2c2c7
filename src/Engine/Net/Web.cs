using System.Text;
using System.Threading;

namespace Brackenhold.Engine;

/// <summary>A web request on its way. A routine waits for it with <c>yield return request.Done</c>.</summary>
public sealed class WebRequest
{
    volatile bool isDone;

    public bool IsDone => isDone;
    public Wait Done => Wait.Until(() => isDone);

    /// <summary>What went wrong: the network, the time-out or an error status. Null on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status; 0 when no reply came.</summary>
    public int Status { get; private set; }

    public byte[] Body { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Body);

    internal async Task Send(Lazy<HttpClient> client, Func<HttpRequestMessage> build)
    {
        try
        {
            using var request = build();
            using var reply = await client.Value.SendAsync(request);
            (Status, Body) = ((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync());
            Error = reply.IsSuccessStatusCode ? null : $"HTTP {Status} {reply.ReasonPhrase}";
        }
        catch (Exception error)
        {
            Error = error.Message;
        }
        isDone = true;
    }
}

/// <summary>Sends web requests. All of the work is done off the main thread, and a failure is a result, never an exception.</summary>
public static class Web
{
    const int LargestReply = 16 << 20, TimeoutSeconds = 15;

    static Lazy<HttpClient> client = ClientOver(null);
    static HttpMessageHandler? handler;
    static int inFlight;

    static Web() => StaticState.OnReset(() => Open(null));

    /// <summary>How long a request may take, its reply's body included. It is read when a run sends its first request.</summary>
    public static TimeSpan Timeout { get; internal set; } = TimeSpan.FromSeconds(TimeoutSeconds);

    /// <summary>How many requests have been sent and are not done.</summary>
    public static int InFlight => Volatile.Read(ref inFlight);

    public static WebRequest Get(string url) => Send(() => new(HttpMethod.Get, url));

    public static WebRequest Post(string url, HttpContent body) => Send(() => new(HttpMethod.Post, url) { Content = body });

    public static WebRequest Send(Func<HttpRequestMessage> build)
    {
        var (request, through) = (new WebRequest(), client);
        Interlocked.Increment(ref inFlight);
        _ = Task.Run(async () =>
        {
            await request.Send(through, build);
            Interlocked.Decrement(ref inFlight);
        });
        return request;
    }

    internal static void Open(HttpMessageHandler? transport)
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
        handler?.Dispose();
        (client, handler, Timeout) = (ClientOver(transport), transport, TimeSpan.FromSeconds(TimeoutSeconds));
    }

    static Lazy<HttpClient> ClientOver(HttpMessageHandler? transport) => new(() =>
        new HttpClient(transport ?? new SocketsHttpHandler(), disposeHandler: transport is null)
        {
            Timeout = Timeout,
            MaxResponseContentBufferSize = LargestReply,
        });
}
