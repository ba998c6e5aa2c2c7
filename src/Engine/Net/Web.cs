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

    /// <param name="handed">Called once the transport has the request, or the request has failed before it got there.</param>
    internal async Task Send(IWebTransport transport, Func<WebMessage> build, TimeSpan timeout, Action handed)
    {
        using var clock = new CancellationTokenSource(timeout);
        try
        {
            Task<WebReply> sending;
            try
            {
                sending = transport.SendAsync(build(), clock.Token);
            }
            finally
            {
                handed();
            }
            var reply = await sending;
            // The network's client stops reading at the limit; what comes from inside the process is held to it here.
            if (reply.Body.Length > Web.LargestReply)
                throw new IOException($"Cannot write more bytes to the buffer than the configured maximum buffer size: {Web.LargestReply}.");
            (Status, Body) = (reply.Status, reply.Body);
            Error = reply.Status is >= 200 and <= 299 ? null : $"HTTP {Status} {reply.Reason}";
        }
        catch (OperationCanceledException) when (clock.IsCancellationRequested)
        {
            // The words that the network's client has always used, whichever way the request went.
            Error = $"The request was canceled due to the configured HttpClient.Timeout of {timeout.TotalSeconds} seconds elapsing.";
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
    /// <summary>The most bytes a reply's body may hold; a larger one is an error.</summary>
    public const int LargestReply = 16 << 20;

    const int TimeoutSeconds = 15;

    static IWebTransport? transport;
    static int inFlight;

    // Sent, and still on the way to the transport through the thread pool.
    static int handing;

    static Web() => StaticState.OnReset(() => Open(null));

    /// <summary>How long a request may take, its reply's body included. It is read when a request is sent.</summary>
    public static TimeSpan Timeout { get; internal set; } = TimeSpan.FromSeconds(TimeoutSeconds);

    /// <summary>How many requests have been sent and are not done.</summary>
    public static int InFlight => Volatile.Read(ref inFlight);

    public static WebRequest Get(string url) => Send(() => WebMessage.Get(url));

    public static WebRequest Post(string url, WebBody body) => Send(() => WebMessage.Post(url, body));

    /// <param name="build">Runs off the main thread, where a failure to build the message is the request's error.</param>
    public static WebRequest Send(Func<WebMessage> build)
    {
        var (request, through, timeout) = (new WebRequest(), transport ??= new NetworkTransport(), Timeout);
        Interlocked.Increment(ref inFlight);
        Interlocked.Increment(ref handing);
        _ = Task.Run(async () =>
        {
            await request.Send(through, build, timeout, static () => Interlocked.Decrement(ref handing));
            Interlocked.Decrement(ref inFlight);
        });
        return request;
    }

    /// <summary>
    /// Puts a new transport in place of the old, which is disposed of. A request sent before is the old transport's, to
    /// answer or refuse as its disposal does; so that it is not refused only for being late to arrive there, each request
    /// sent is first given up to <see cref="Timeout"/> to reach it.
    /// </summary>
    /// <param name="carrier">Null for the network, which is reached when the first request is sent.</param>
    internal static void Open(IWebTransport? carrier)
    {
        SpinWait.SpinUntil(static () => Volatile.Read(ref handing) == 0, Timeout);
        transport?.Dispose();
        (transport, Timeout) = (carrier, TimeSpan.FromSeconds(TimeoutSeconds));
    }
}
