using System.Threading;

namespace Brackenhold.Backend;

/// <summary>
/// A backend inside its caller's process. All work is done on the thread pool, and posts are answered in the order they
/// were sent.
/// </summary>
/// <param name="log">Hears why a call was answered with 500, on a pool thread.</param>
public sealed class InProcessBackend(BackendOptions options, TimeProvider clock, Action<string>? log = null) : IDisposable
{
    readonly Lazy<BackendService> service = new(() => new(options, clock, log));
    readonly Lock gate = new();
    readonly List<Task> accepted = [];
    Task lastPost = Task.CompletedTask;
    bool disposed;

    /// <param name="read">Reads the call off whatever carries it; it runs on the pool, and is done when the answer comes.</param>
    /// <param name="cancel">Ends the wait and not the call: the last write before quitting must still be stored.</param>
    /// <exception cref="ObjectDisposedException">The backend has been disposed, and takes no more calls.</exception>
    public async Task<Reply> AnswerAsync(string method, Func<Task<Request>> read, CancellationToken cancel = default)
    {
        cancel.ThrowIfCancellationRequested();
        var (request, reply) = Accept(method, read);
        try
        {
            // Whoever stops waiting may dispose what carried the call, so that is read first.
            await request.ConfigureAwait(false);
            return await reply.WaitAsync(cancel).ConfigureAwait(false);
        }
        finally
        {
            // The caller's code must not run on the thread that has yet to start the next post: it may wait for that post.
            await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        }
    }

    /// <summary>Waits for the calls already accepted, then releases the database file.</summary>
    public void Dispose()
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
    }

    (Task Request, Task<Reply> Reply) Accept(string method, Func<Task<Request>> read)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);

            // Only posts use the database, so the time and the switches need not queue behind a slow disk.
            var isPost = method.Equals("POST", StringComparison.OrdinalIgnoreCase);
            var turn = isPost ? lastPost : Task.CompletedTask;
            var request = Task.Run(read);
            var reply = Task.Run(() => AnswerAsync(turn, request));
            if (isPost)
                lastPost = reply;
            accepted.RemoveAll(task => task.IsCompleted);
            accepted.Add(reply);
            return (request, reply);
        }
    }

    async Task<Reply> AnswerAsync(Task turn, Task<Request> request)
    {
        await turn.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return service.Value.Answer(await request);
    }
}
