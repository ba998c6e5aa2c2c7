/*
 * Checks NetManager's static queue, which outlives its components: Get and Post only add an entry,
 * and each living component takes one entry a frame and starts it. Replies reach the callbacks in
 * later frames, so the tests step the rig between asking and looking.
 */
namespace Brackenhold.Game.Tests;

public class NetManagerTests
{
    readonly ScriptedHost host = new();

    [Fact]
    public void RequestsWaitForAComponentAndThenStartOneAFrameInOrder()
    {
        using var rig = host.NewRig();
        var form = new Dictionary<string, string>();
        NetManager.Get("http://host/first");
        NetManager.Post("http://host/second", form);
        // An entry with the method "Put" uses up its frame like the others, but sends nothing and
        // never runs its callback.
        NetManager.queues.Enqueue(new("http://host/dropped", "Put", form, _ => Assert.Fail("It has no reply.")));
        NetManager.Get("http://host/third");
        rig.Step(3);
        // Changed after `Post` was called, yet the host hears it: the body is built when the
        // request starts, not when it is queued.
        form["a b"] = "c&d";
        new SceneObject("Net").Add<NetManager>();

        // Four entries are queued, so the count after each frame goes 3, 2, 1, 0.
        for (var left = 3; left >= 0; left--)
        {
            rig.Step();
            Assert.Equal(left, NetManager.queues.Count);
        }
        rig.Step();
        Assert.Equal(
            [
                new("GET", "/first", null, ""),
                new("POST", "/second", "application/x-www-form-urlencoded", "a+b=c%26d"),
                new HeardRequest("GET", "/third", null, ""),
            ],
            host.Heard);
    }

    [Fact]
    public void EachComponentTakesItsOwnEntryFromTheOneQueue()
    {
        using var rig = host.NewRig();
        foreach (var path in new[] { "a", "b", "c" })
            NetManager.Get($"http://host/{path}");
        new SceneObject("Menu").Add<NetManager>();
        new SceneObject("Battle").Add<NetManager>();

        rig.Step();
        // Two components take two of the three entries in the first frame.
        Assert.Single(NetManager.queues);
        rig.Step(2);
        // Sorted, since requests started in the same frame may arrive in either order.
        Assert.Equal(["/a", "/b", "/c"], host.Heard.Select(request => request.Path).Order());
    }

    /// <summary>
    /// An address that cannot be parsed ends like a refused request: the callback gets an error
    /// without a text, and nothing is logged.
    /// </summary>
    [Theory]
    [InlineData("http://host/", 200, "1,1")]
    [InlineData("http://host/", 500, null)]
    [InlineData("not an address", 200, null)]
    public void TheCallbackRunsOnceAndGetsATextOnlyOnSuccess(string url, int status, string? expected)
    {
        using var rig = host.NewRig();
        host.Answer = _ => ScriptedHost.Reply("1,1", status);
        new SceneObject("Net").Add<NetManager>();
        List<RequestInfo> results = [];
        NetManager.Get(url, results.Add);
        rig.Step(4);
        Assert.Equal(new() { error = expected is null, requsetStr = expected }, Assert.Single(results));
        Assert.Empty(rig.Log);
    }

    [Fact]
    public void AnUnansweredRequestHoldsUpNoOther()
    {
        using var rig = host.NewRig();
        new SceneObject("Net").Add<NetManager>();
        var answered = 0;
        host.HangDuring(rig, () =>
        {
            NetManager.Get("http://host/a", _ => answered++);
            NetManager.Get("http://host/b", _ => answered++);
            rig.Step(2);
            Assert.Equal((0, 0), (NetManager.queues.Count, answered));
        });
        rig.Step();
        Assert.Equal(2, answered);
    }
}
