/*
 * Runs BackendLogin against a real BackendServer in the first test and against a scripted host in
 * the others. Adding the component to a scene object starts a login by itself, and a successful
 * one fills `_result`; the profile, the title data and the coin totals then go out as separate
 * calls. Replies are handled in later frames, so the tests step the rig several times before they
 * look. A change of coins after the login causes a further write of the totals.
 */
using System.Threading;
using Brackenhold.Backend;
using Brackenhold.Backend.Server;

namespace Brackenhold.Game.Tests;

public class BackendLoginTests
{
    const string LoggedIn = """{"playerId":"P1","ticket":"secret-ticket","created":true}""";

    readonly ScriptedHost host = new();

    static BackendLogin AddLogin() => new SceneObject("Online").Add<BackendLogin>();

    static void SetCoins(int coins) => CardDataManager.instance.UserDataRepository.Coin = coins;

    /// <summary>
    /// Lets the login succeed whatever the test is about: `text` and `status` answer only the calls
    /// that follow it.
    /// </summary>
    void AnswerAfterLogin(string text, int status = 200) => host.Answer =
        request => request.Path == "/backend/login" ? ScriptedHost.Reply(LoggedIn) : ScriptedHost.Reply(text, status);

    [Fact]
    public async Task ARealServerGetsTheProfileAndTheLatestTotalsAndKnowsThePlayerAgain()
    {
        using var serverData = new TempFolder();
        await using var server = await BackendServer.StartAsync(new(serverData.Path), TimeProvider.System);
        using var rig = new SmallGame().Start();
        var first = Start();
        SetCoins(7);
        rig.Step();
        // The coins change again one frame after the first change, so the stored totals must hold
        // 120 and not the 7 that was set before.
        SetCoins(120);
        rig.Step(4);

        var player = Assert.Single(StoredData.Read(serverData.Path).Players);
        Assert.Equal((first.PlayerId, "Tamsley", "hero@example.com"), (player.Id, player.DisplayName, player.ContactEmail));
        Assert.Equal(new Dictionary<string, string> { ["Ancestor"] = "Ada", ["Successor"] = "Wren" }, player.UserData);
        Assert.Equal("""{"coin":120,"Money":30}""", player.Objects["coindata"]);
        Assert.Contains(rig.Log, entry => entry.Message == $"AnsyUserData:{player.ProfileVersion}");
        Assert.DoesNotContain(rig.Log, entry => entry.Message.Contains(App.DeviceId));

        // The stored identifier holds, even when the device's own changes.
        File.Delete(rig.Data["device-id"]);
        rig.Restart();
        // `with` copies the first result, so everything but `Created` must be equal, the player's
        // identifier included.
        Assert.Equal(first with { Created = false }, Start());

        LoginResult Start()
        {
            // Has to be set before the component is added, as the component logs in on its own and
            // needs the server's address by then.
            GameStart.Settings = new() { BackendHost = server.Address };
            var login = AddLogin();
            rig.Step(8);
            return Assert.IsType<LoginResult>(login._result);
        }
    }

    [Fact]
    public void TheCallbackAndThenTheEventSeeTheResult()
    {
        using var rig = host.NewRig();
        // Refuses the login that the component makes by itself, so that both entries in `seen`
        // come from the explicit `Login` below. "P1" in each of them shows that the result was
        // already stored when the callback and the event ran.
        host.Answer = _ => ScriptedHost.Reply("", 503);
        var login = AddLogin();
        List<string> seen = [];
        GlobalEvent.AddEvent("PlayerLogin", _ => seen.Add($"event {login._result?.PlayerId}"));
        rig.Step(3);

        AnswerAfterLogin("{}");
        login.Login(() => seen.Add($"callback {login._result?.PlayerId}"));
        rig.Step(8);
        Assert.Equal(["callback P1", "event P1"], seen);
    }

    /// <summary>
    /// The switch is looked up under platform and version, here "Android1.0". A missing entry
    /// leaves the extras open, as does another version's "0"; an entry that is present opens them
    /// only if it is exactly "1", so " 1" with its space closes them. The value found is logged as
    /// an error in each case.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"Android1.0":"1"}}""", true, "1")]
    [InlineData("""{"data":{"Android1.0":"0"}}""", false, "0")]
    [InlineData("""{"data":{"Android1.0":" 1"}}""", false, " 1")]
    [InlineData("""{"data":{"Android2.0":"0"}}""", true, "不存在")]
    [InlineData("{}", true, "不存在")]
    public void OnlyThisVersionsSwitchCanCloseTheExtras(string titleData, bool canOpen, string logged)
    {
        using var rig = host.NewRig();
        AnswerAfterLogin(titleData);
        var login = AddLogin();
        rig.Step(8);
        Assert.Equal(canOpen, login.canOpen);
        Assert.Equal([$"Android1.0:{logged}"], rig.Errors);
    }

    [Theory]
    [InlineData(500, LoggedIn)]
    [InlineData(200, "<html>")]
    [InlineData(200, "")]
    [InlineData(200, "null")]
    [InlineData(200, "{}")]
    [InlineData(200, """{"playerId":null,"ticket":"t","created":true}""")]
    [InlineData(200, """{"playerId":"\ud800","ticket":"t","created":true}""")]
    public void AFailedLoginIsLoggedCallsBackAndLeavesTheGameOpen(int status, string reply)
    {
        using var rig = new SmallGame(web: host).Start();
        host.Answer = _ => ScriptedHost.Reply(reply, status);
        var login = AddLogin();
        rig.Step(3);
        var calls = 0;
        login.Login(() => calls++);
        rig.Step(3);
        // Without a login the new total must not be sent, so the host hears just the two login
        // requests: the component's own and the explicit one.
        SetCoins(5);
        rig.Step(3);

        // `login.login` turns true although the login failed, and the callback runs once, so
        // whoever waits on either is not held up.
        Assert.Equal((1, true, true, null), (calls, login.login, login.canOpen, login._result));
        Assert.Equal(["/backend/login", "/backend/login"], host.Heard.Select(request => request.Path));
        Assert.Equal([LogType.Warning, LogType.Error, LogType.Error], rig.Log.Take(3).Select(entry => entry.Type));
    }

    [Fact]
    public void RefusedCallsOnlyLogAndTheLaterOnesStillGo()
    {
        using var rig = new SmallGame(web: host).Start();
        AnswerAfterLogin("""{"error":"Unauthorized","message":"Expired."}""", 401);
        var login = AddLogin();
        rig.Until(() => login._result is not null);
        // Causes the write of the totals, the last of the refused calls. It still goes out after
        // the profile and the title data were refused.
        SetCoins(5);
        rig.Step(8);

        Assert.True(login.canOpen);
        Assert.Equal(
            [
                "Got error setting user data Ancestor to Ada", "/backend/user-data: Expired.",
                "Got error getting titleData:", "/backend/title-data: Expired.",
                "AnsyUserDataError:Expired.",
            ],
            rig.Log.Select(entry => entry.Message));
    }

    [Fact]
    public void AnUnansweredCallHoldsUpNoOther()
    {
        using var rig = new SmallGame(web: host).Start();
        AnswerAfterLogin("{}");
        // Made without a scene object, so no frame drives it and the test decides when replies are
        // handled.
        var login = new BackendLogin();
        login.Login();
        // Waits until the login's reply has arrived. It stays unhandled until `Pump` below, so the
        // calls that follow the login start while the host is holding back its answers.
        SpinWait.SpinUntil(() => Web.InFlight == 0);

        host.HangDuring(rig, () =>
        {
            login.Client.Pump();
            login.AnsyUserData();
            // The three parts of the profile, the title data and the totals.
            Assert.Equal(5, Web.InFlight);
        });
    }

    [Fact]
    public void BehindAnUnansweredWriteOnlyTheLatestTotalsWait()
    {
        using var rig = new SmallGame(web: host).Start();
        AnswerAfterLogin("""{"profileVersion":1}""");
        AddLogin();
        rig.Step(8);
        host.HangDuring(rig, () =>
        {
            // The write with 1 coin goes out and hangs. The totals from 2 to 19 are each replaced
            // while they wait, so once the host answers again only 20 is sent: two writes for
            // twenty changes.
            for (var coins = 1; coins <= 20; coins++)
            {
                SetCoins(coins);
                rig.Step();
            }
        });
        rig.Step(30);

        // The comma after the number matters: without it, "coin":1 would also match 10 to 19.
        Assert.Collection(
            host.Heard.Where(request => request.Path == "/backend/objects"),
            first => Assert.Contains("\"coin\":1,", first.Body),
            last => Assert.Contains("\"coin\":20,", last.Body));
    }
}
