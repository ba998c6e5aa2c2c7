using System.Net;
using System.Text;
using System.Threading;

namespace Brackenhold.Backend;

/// <summary>Lets an <see cref="HttpClient"/> reach an <see cref="InProcessBackend"/>, under any host name.</summary>
/// <param name="log">Hears why a call was answered with 500, on a pool thread.</param>
public sealed class BackendHandler(BackendOptions options, TimeProvider clock, Action<string>? log = null) : HttpMessageHandler
{
    readonly InProcessBackend backend = new(options, clock, log);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancel)
    {
        var reply = await backend.AnswerAsync(message.Method.Method, () => ReadAsync(message), cancel).ConfigureAwait(false);
        return new((HttpStatusCode)reply.Status) { Content = new StringContent(reply.Body, Encoding.UTF8, reply.MediaType) };
    }

    /// <summary>Waits for the requests already accepted, then releases the database file.</summary>
    protected override void Dispose(bool disposing)
    {
        backend.Dispose();
        base.Dispose(disposing);
    }

    static async Task<Request> ReadAsync(HttpRequestMessage message) => await Request.ReadAsync(
        message.Method.Method,
        message.RequestUri!.AbsolutePath,
        message.Headers.Authorization?.ToString(),
        message.Content is { } content ? await content.ReadAsStreamAsync() : Stream.Null);
}
