namespace Brackenhold.Game;

/// <summary>
/// Runs one web request per call, at once and past <see cref="NetManager"/>'s queue. The action gets the finished request
/// whatever its outcome.
/// </summary>
public abstract class WebRequestUtility : Component
{
    /// <summary>What to send (no body: a GET), and what the reply is expected to be.</summary>
    protected sealed record Plan(WebBody? Body = null, ReplyKind Reply = ReplyKind.Text);

    /// <param name="plan">Null when the request cannot be built.</param>
    protected IEnumerable<Wait> Request(string url, Action<FinishedRequest>? action, Plan? plan)
    {
        if (plan is null || !App.IsWebAddress(url))
        {
            EngineLog.Error("WebRequest initialise error");
            yield break;
        }

        var request = plan.Body is null ? Web.Get(url) : Web.Post(url, plan.Body);
        yield return request.Done;
        using (var finished = new FinishedRequest(request, plan.Reply))
            action?.Invoke(finished);
        Assets.ReleaseUnused();
    }
}
