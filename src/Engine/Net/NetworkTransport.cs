using System.Net.Http.Headers;
using System.Threading;

namespace Brackenhold.Engine;

/// <summary>
/// Carries requests over the network, through a client that is made when the first request is sent. Nothing else in the
/// engine names the class library's HTTP types, so a program that never goes out on the network never loads them.
/// </summary>
/// <param name="handler">What the client sends through, which this disposes; by default the sockets.</param>
public sealed class NetworkTransport(HttpMessageHandler? handler = null) : IWebTransport
{
    readonly Lock gate = new();
    HttpClient? client;
    bool disposed;

    public async Task<WebReply> SendAsync(WebMessage message, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(new(message.Method), message.Url);
        if (message.Authorization is { } authorization)
            request.Headers.TryAddWithoutValidation("Authorization", authorization);
        if (message.Body is { } body)
            request.Content = new ByteArrayContent(body.Bytes) { Headers = { ContentType = MediaTypeHeaderValue.Parse(body.MediaType) } };
        using var reply = await Client().SendAsync(request, cancel);
        return new((int)reply.StatusCode, reply.ReasonPhrase, await reply.Content.ReadAsByteArrayAsync(cancel));
    }

    public void Dispose()
    {
        lock (gate)
            disposed = true;
        client?.Dispose();
        handler?.Dispose();
    }

    HttpClient Client()
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            // The engine keeps the time, because a transport inside the process must keep it as well.
            return client ??= new(handler ??= new SocketsHttpHandler(), disposeHandler: false)
            {
                Timeout = System.Threading.Timeout.InfiniteTimeSpan,
                MaxResponseContentBufferSize = Web.LargestReply,
            };
        }
    }
}
