using System.Runtime.CompilerServices;
using System.Text;
using System.Threading;
using Brackenhold.Backend;

namespace Brackenhold.Desktop;

/// <summary>
/// Hands requests for <see cref="GameSettings.BuiltInHost"/> to a backend inside this process and sends all others over the
/// network. Each way is opened by its first request, which the engine sends off the main thread; a play that keeps to the
/// built-in backend never loads the class library's HTTP stack.
/// </summary>
public sealed class WebRouter(string dataFolder) : IWebTransport
{
    readonly Lock gate = new();
    InProcessBackend? builtIn;
    IWebTransport? network;
    bool disposed;

    public Task<WebReply> SendAsync(WebMessage message, CancellationToken cancel) =>
        HostOf(message.Url) == GameSettings.BuiltInHost ? AnswerAsync(BuiltIn(), message, cancel) : Network().SendAsync(message, cancel);

    public void Dispose()
    {
        lock (gate)
            disposed = true;
        builtIn?.Dispose();
        network?.Dispose();
    }

    /// <summary>Reads the address as the network's message would, failures and all.</summary>
    static string? HostOf(string url) => url is "" ? null : new Uri(url, UriKind.RelativeOrAbsolute).Host;

    static async Task<WebReply> AnswerAsync(InProcessBackend backend, WebMessage message, CancellationToken cancel)
    {
        var path = new Uri(message.Url).AbsolutePath;
        var body = message.Body?.Bytes ?? [];
        var reply = await backend.AnswerAsync(
            message.Method,
            () => Request.ReadAsync(message.Method, path, message.Authorization, new MemoryStream(body, writable: false)),
            cancel);
        return new(reply.Status, reply.Reason, Encoding.UTF8.GetBytes(reply.Body));
    }

    InProcessBackend BuiltIn()
    {
        lock (gate)
        {
            // A request sent just before quitting must not open a database that nothing would close.
            ObjectDisposedException.ThrowIf(disposed, this);
            return builtIn ??= new(new(dataFolder), TimeProvider.System, EngineLog.Error);
        }
    }

    IWebTransport Network()
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            return network ??= OpenNetwork();
        }
    }

    /// <summary>Apart, so that compiling the way to the built-in backend does not load the network's types.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static IWebTransport OpenNetwork() => new NetworkTransport();
}
