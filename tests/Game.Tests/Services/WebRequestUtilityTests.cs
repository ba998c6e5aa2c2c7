/*
 * Checks the two web request components, which share one scene object and one scripted host: the
 * bodies and content types they send, how they read replies, and what a finished request does to
 * loaded assets. A request's action runs during a later `rig.Step`, so each test sends first, then
 * steps, then looks.
 */
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace Brackenhold.Game.Tests;

public sealed class WebRequestUtilityTests : IDisposable
{
    const string Url = "http://host/thing";

    readonly ScriptedHost host = new();
    readonly Rig rig;
    readonly WebRequestGetUtility get;
    readonly WebRequestPostUtility post;

    public WebRequestUtilityTests()
    {
        rig = host.NewRig();
        var carrier = new SceneObject("Web");
        (get, post) = (carrier.Add<WebRequestGetUtility>(), carrier.Add<WebRequestPostUtility>());
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EachKindOfPostCarriesItsBodyAndContentType()
    {
        Action[] posts =
        [
            () => post.PostUrlEncoded(Url, null, "a=1"),
            () => post.PostJson(Url, null, "{}"),
            () => post.PostXml(Url, null, "<a/>"),
            () => post.Post(Url, null, new Dictionary<string, string> { ["b"] = "2 3" }),
            () => get.Post(Url, null, new("edge") { { new StringContent("4"), "c" } }),
        ];
        // A frame after each request keeps the order in `Heard` the same as in the array.
        foreach (var send in posts)
        {
            send();
            rig.Step();
        }

        const string Form = "application/x-www-form-urlencoded";
        Assert.Equal(
            [(Form, "a=1"), ("application/json", "{}"), ("text/xml", "<a/>"), (Form, "b=2+3")],
            host.Heard[..4].Select(request => (request.ContentType, request.Body)));
        Assert.StartsWith("multipart/form-data", host.Heard[4].ContentType);
    }

    [Fact]
    public void RepliesAreReadAsTheKindAskedForAndFailuresStillReachTheAction()
    {
        var zip = new MemoryStream();
        // The archive writes its directory only when it is disposed, so this must end before
        // `ToArray`, which still works on the closed stream.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
            archive.CreateEntry("sword.png");
        host.Answer = request => request.Path switch
        {
            "/picture" => new() { Content = new ByteArrayContent(App.Images.Encode(new(3, 2))) },
            "/bundle" => new() { Content = new ByteArrayContent(zip.ToArray()) },
            "/missing" => ScriptedHost.Reply("gone", 404),
            _ => ScriptedHost.Reply("rubbish"),
        };
        List<object?> seen = [];
        get.GetTexture("http://host/picture", done => seen.Add(done.Texture?.Width));
        post.GetAssetBundle("http://host/bundle", done => seen.Add(done.Bundle?.Entries[0].Name));
        // A refused request still hands its status and text to the action.
        get.Get("http://host/missing", done => seen.Add((done.Status, done.Text)));
        // Here and in the next call the reply is "rubbish", which is neither a picture nor an
        // archive: the action runs with an error and no object.
        post.GetTexture(Url, done => seen.Add(done is { Error: not null, Texture: null }));
        get.GetAssetBundle(Url, done => seen.Add(done is { Error: not null, Bundle: null }));
        // An address that cannot be used logs an error and never runs the action, so six calls
        // leave five entries in `seen`.
        get.Get("no address", seen.Add);
        rig.Step();

        Assert.Equal([3, "sword.png", (404, "gone"), true, true], seen);
        Assert.Equal(["WebRequest initialise error"], rig.Errors);
    }

    [Fact]
    public void AFinishedRequestReleasesOnlyTheAssetsThatNothingHolds()
    {
        Assets.Register("held", () => new object());
        Assets.Register("unused", () => new object());
        // `held` keeps a strong reference until the last assertion, while `unused` is only a weak
        // one.
        var (held, unused) = (Assets.Get<object>("held"), LoadAndLetGo("unused"));
        get.Get(Url, null);
        rig.Step();
        // The finished request has let go of the unused asset; collecting now makes that visible
        // through the weak reference.
        GC.Collect();

        Assert.False(unused.IsAlive);
        Assert.Same(held, Assets.Get<object>("held"));

        // Inlined, the loaded object could stay referenced from the test's own frame and survive
        // the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference LoadAndLetGo(string address) => new(Assets.Get<object>(address));
    }
}
