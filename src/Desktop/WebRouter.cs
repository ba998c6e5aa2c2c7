using System.Threading;
using Brackenhold.Backend;

namespace Brackenhold.Desktop;

/// <summary>
/// Sends requests for <see cref="GameSettings.BuiltInHost"/> to a backend inside this process and all others to the network.
/// Each way is opened by its first request, which the engine sends off the main thread.
/// </summary>
public sealed class WebRouter(string dataFolder) : HttpMessageHandler
{
    readonly Lock gate = new();
    HttpMessageInvoker? builtIn, network;
    bool disposed;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
        WayTo(request.RequestUri?.Host).SendAsync(request, cancel);

    protected override void Dispose(bool disposing)
    {
        lock (gate)
            disposed = true;
        builtIn?.Dispose();
        network?.Dispose();
        base.Dispose(disposing);
    }

    HttpMessageInvoker WayTo(string? host)
    {
        lock (gate)
        {
            // A request sent just before quitting must not open a database that nothing would close.
            ObjectDisposedException.ThrowIf(disposed, this);
            return host == GameSettings.BuiltInHost
                ? builtIn ??= new(new BackendHandler(new(dataFolder), TimeProvider.System, EngineLog.Error))
                : network ??= new(new SocketsHttpHandler());
        }
    }
}
