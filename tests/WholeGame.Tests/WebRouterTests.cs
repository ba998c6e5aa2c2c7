/*
 * Holds the in-process WebRouter to the behaviour of the same backend reached through
 * NetworkTransport. Answers sends one fixed series of requests through whichever transport it is
 * given and returns a line for each, so the two lists can be compared whole. A second test checks
 * that requests sent just before a quit are still answered.
 */
using System.Text.RegularExpressions;
using System.Threading;
using Brackenhold.Backend;
using Brackenhold.Desktop;

namespace Brackenhold.WholeGame.Tests;

public sealed partial class WebRouterTests
{
    /// <summary>The built-in backend is reached without HTTP, and must answer as it would through it, errors included.</summary>
    [Fact]
    public void TheBuiltInBackendAnswersAsItDoesOverHttp()
    {
        var builtIn = Answers(folder => new WebRouter(folder));

        Assert.Equal(Answers(folder => new NetworkTransport(new BackendHandler(new(folder), TimeProvider.System))), builtIn);
        // Equal lists could both be wrong, so the statuses are pinned as well, in the order of the
        // sends: for example 401 for title data without a ticket, and 413 for a body of 200,000
        // characters.
        Assert.Equal(["200", "200", "401", "400", "413", "200", "405", "404"], builtIn.Select(answer => answer.Split(' ')[0]));
    }

    /// <summary>
    /// Takes a factory, so that each transport starts on an empty folder of its own and the
    /// accounts of one series can't affect the other.
    /// </summary>
    static List<string> Answers(Func<string, IWebTransport> transport)
    {
        using var data = new TempFolder();
        using var rig = new Rig(launch => launch with { WebTransport = transport(data.Path) });
        var login = WebBody.Json("""{"titleId":"T1","customId":"device","createAccount":true}""");
        List<string> answers = [];
        // Splitting at the quotes puts the second string value of the reply at index 7. The ticket
        // must stay in that place for this to work.
        var ticket = Send(WebMessage.Post(Address("/backend/login"), login)).Split('"')[7];
        Send(new("POST", Address("/backend/title-data")) { Body = WebBody.Json("{}"), Authorization = $"Bearer {ticket}" });
        Send(WebMessage.Post(Address("/backend/title-data"), WebBody.Json("{}")));
        Send(WebMessage.Post(Address("/backend/login"), WebBody.Text("null", "text/plain")));
        Send(WebMessage.Post(Address("/analytics/events"), WebBody.Text(new string('x', 200_000), "text/plain")));
        Send(WebMessage.Get(Address("/Brackenhold/public/user/word?x=1")));
        Send(WebMessage.Get(Address("/backend/login")));
        Send(WebMessage.Get(Address("/nowhere")));
        return answers;

        string Send(WebMessage message)
        {
            var request = Web.Send(() => message);
            Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromMinutes(1)));
            // Tickets and player ids differ from one series to the next, so they are blanked
            // before comparing.
            answers.Add($"{request.Status} {request.Error} {Secrets().Replace(request.Text, "\"…\"")}");
            return request.Text;
        }
    }

    /// <summary>Requests sent in the last frame reach the backend on pool threads, perhaps only after the quit has begun.</summary>
    [Fact]
    public void LoginsSentInTheLastFrameBeforeAQuitAreAnswered()
    {
        using var data = new TempFolder();
        List<WebRequest> requests;
        using (var rig = new Rig(launch => launch with { WebTransport = new WebRouter(data.Path) }) { WaitsForWeb = false })
        {
            rig.Frame();
            // Each device id is new, so each login has to create an account. No frame runs between
            // these sends and the quit.
            requests = Enumerable.Range(0, 50).Select(i => Web.Send(() => WebMessage.Post(
                Address("/backend/login"), WebBody.Json($$"""{"titleId":"T1","customId":"device{{i}}","createAccount":true}""")))).ToList();
            rig.Runtime.Quit();
        }

        // The rig is disposed by now, so the answers must arrive without any further frame.
        Assert.True(SpinWait.SpinUntil(() => requests.TrueForAll(request => request.IsDone), TimeSpan.FromMinutes(1)));
        Assert.All(requests, request => Assert.Equal((200, null, true), (request.Status, request.Error, request.Text.EndsWith("\"created\":true}"))));
        // Index 3 is the first string value of the reply; fifty different ones show that no two
        // logins were given the same.
        Assert.Equal(50, requests.Select(request => request.Text.Split('"')[3]).Distinct().Count());
    }

    static string Address(string path) => GameSettings.Address("", path);

    /// <summary>
    /// The lookarounds leave the key and the following comma or brace in place, so only the quoted
    /// value is replaced.
    /// </summary>
    [GeneratedRegex("""(?<="(ticket|playerId)":)"[^"]*"(?=[,}])""")]
    private static partial Regex Secrets();
}
