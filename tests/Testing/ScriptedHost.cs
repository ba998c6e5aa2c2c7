using System.Collections.Concurrent;
using System.Net;
using System.Threading;

namespace Brackenhold.Testing;

public sealed record HeardRequest(string Method, string Path, string? ContentType, string Body);

/// <summary>Stands where the network would: notes every request, and answers as the test says.</summary>
public sealed class ScriptedHost : HttpMessageHandler
{
    readonly ConcurrentQueue<HeardRequest> heard = [];
    TaskCompletionSource? held;

    public HeardRequest[] Heard => [.. heard];
    public Func<HeardRequest, HttpResponseMessage> Answer { get; set; } = _ => Reply("ok");

    public static HttpResponseMessage Reply(string text, int status = 200) =>
        new((HttpStatusCode)status) { Content = new StringContent(text) };

    public Rig NewRig() => new(launch => launch with { WebTransport = new NetworkTransport(this) });

    /// <summary>Answers nothing while the action runs. The client's time-out is ignored, for slow machines.</summary>
    public void HangDuring(Rig rig, Action action)
    {
        (held, rig.WaitsForWeb) = (new(TaskCreationOptions.RunContinuationsAsynchronously), false);
        try
        {
            action();
        }
        finally
        {
            rig.WaitsForWeb = true;
            held.SetResult();
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancel)
    {
        var body = message.Content is { } content ? await content.ReadAsStringAsync(cancel) : "";
        var request = new HeardRequest(
            message.Method.Method, message.RequestUri!.AbsolutePath, message.Content?.Headers.ContentType?.ToString(), body);
        heard.Enqueue(request);
        // The limit only ends a test whose frame waits for the reply.
        await (held?.Task ?? Task.CompletedTask).WaitAsync(TimeSpan.FromMinutes(2), CancellationToken.None);
        return Answer(request);
    }
}
