using System.Text;
using System.Threading;

namespace Brackenhold.Backend;

/// <summary>
/// Lets an <see cref="HttpClient"/> reach a backend inside its own process, under any host name. All work is done on the
/// thread pool, and posts are answered in the order they were sent.
/// </summary>
/// <param name="log">Hears why a call was answered with 500, on a pool thread.</param>
public sealed class BackendHandler(BackendOptions options, TimeProvider clock, Action<string>? log = null) : HttpMessageHandler
{
    readonly Lazy<BackendService> service = new(() => new(options, clock, log));
    readonly Lock gate = new();
    readonly List<Task> accepted = [];
    Task lastPost = Task.CompletedTask;
    bool disposed;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancel)
    {
        cancel.ThrowIfCancellationRequested();
        var (request, reply) = Accept(message);
        try
        {
            // Cancelling ends the wait and not the call: a client that is disposed cancels everything, and the last write
            // before quitting must still be stored. Whoever stops waiting may dispose the message, so that is read first.
            await request.ConfigureAwait(false);
            return await reply.WaitAsync(cancel).ConfigureAwait(false);
        }
        finally
        {
            // The caller's code must not run on the thread that has yet to start the next post: it may wait for that post.
            await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        }
    }

    /// <summary>Waits for the requests already accepted, then releases the database file.</summary>
    protected override void Dispose(bool disposing)
    {
        Task all;
        lock (gate)
        {
            disposed = true;
            all = Task.WhenAll(accepted);
        }
        all.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (service.IsValueCreated)
            service.Value.Dispose();
        base.Dispose(disposing);
    }

    (Task Request, Task<HttpResponseMessage> Reply) Accept(HttpRequestMessage message)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);

            // Only posts use the database, so the time and the switches need not queue behind a slow disk.
            var isPost = message.Method == HttpMethod.Post;
            var turn = isPost ? lastPost : Task.CompletedTask;
            var request = Task.Run(() => ReadAsync(message));
            var reply = Task.Run(() => AnswerAsync(turn, request));
            if (isPost)
                lastPost = reply;
            accepted.RemoveAll(task => task.IsCompleted);
            accepted.Add(reply);
            return (request, reply);
        }
    }

    static async Task<Request> ReadAsync(HttpRequestMessage message) => await Request.ReadAsync(
        message.Method.Method,
        message.RequestUri!.AbsolutePath,
        message.Headers.Authorization?.ToString(),
        message.Content is { } content ? await content.ReadAsStreamAsync() : Stream.Null);

    async Task<HttpResponseMessage> AnswerAsync(Task turn, Task<Request> request)
    {
        await turn.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        var reply = service.Value.Answer(await request);
        return new(reply.Status) { Content = new StringContent(reply.Body, Encoding.UTF8, reply.MediaType) };
    }
}
