namespace Brackenhold.Game;

/// <summary>The way to the game's own web services: one queue, from which each such component starts a request a frame.</summary>
public sealed class NetManager : Component
{
    public static readonly Queue<RequestQueue> queues = [];

    static NetManager() => StaticState.OnReset(queues.Clear);

    public static void Get(string url, Action<RequestInfo>? callback = null) =>
        queues.Enqueue(new(url, "Get", new Dictionary<string, string>(), callback));

    /// <param name="postDict">The form's fields, read when the request starts.</param>
    public static void Post(string url, IReadOnlyDictionary<string, string> postDict, Action<RequestInfo>? callback = null) =>
        queues.Enqueue(new(url, "Post", postDict, callback));

    protected override void OnFrame()
    {
        if (!queues.TryDequeue(out var request))
            return;
        if (request.type == "Get")
            Run(GetQueue(request));
        else if (request.type == "Post")
            Run(PostQueue(request));
    }

    static IEnumerable<Wait> GetQueue(RequestQueue request) => Answer(request, Web.Get(request.url));

    static IEnumerable<Wait> PostQueue(RequestQueue request) =>
        Answer(request, Web.Post(request.url, WebBody.FormOf(request.postDict)));

    static IEnumerable<Wait> Answer(RequestQueue request, WebRequest sent)
    {
        yield return sent.Done;
        request.callback?.Invoke(sent.Error is null ? new() { requsetStr = sent.Text } : new() { error = true });
    }
}

/// <summary>One request that waits for its turn.</summary>
/// <param name="type">"Get" or "Post".</param>
public sealed record RequestQueue(
    string url, string type, IReadOnlyDictionary<string, string> postDict, Action<RequestInfo>? callback);

/// <summary>How a queued request ended.</summary>
public sealed record RequestInfo
{
    /// <summary>The queue leaves this empty.</summary>
    public string url { get; init; } = "";

    /// <summary>The network failed, or the reply had an error status.</summary>
    public bool error { get; init; }

    /// <summary>The reply's text; null after an error.</summary>
    public string? requsetStr { get; init; }
}
