/*
 * Checks what SDKManager sends out: analytics events, and reports of logged exceptions. Two tests
 * run on the built-in backend, which works inside the process and stores into the rig's data
 * folder, so they read the result back with StoredData; another uses a scripted host to hold
 * answers back. `SDKManager.Init` must run first, and reports also need a NetManager in the scene
 * to carry them.
 */
using Brackenhold.Backend;

namespace Brackenhold.Game.Tests;

public class SDKManagerTests
{
    static Rig OnBuiltInBackend() => new(
        launch => launch with { WebTransport = new NetworkTransport(new BackendHandler(new(launch.DataFolder), TimeProvider.System)) },
        prepareHost: host => host.Device = new() { Language = SystemLanguage.ChineseSimplified, Platform = Platform.MacOS });

    static void Fail() => throw new InvalidOperationException("private message");

    [Fact]
    public void EventsAfterTheStartReachTheBackendWithTheirAccountAndTypes()
    {
        using var rig = OnBuiltInBackend();
        // Sent before `Init`, so it is dropped and missing from the stored events.
        SDKManager.Custom("TooEarly", "1");
        SDKManager.Init();
        // A plain text value is stored as a parameter under the event's own name.
        SDKManager.Custom("Shop", "ShopOpen");
        rig.Step();
        Dictionary<string, object> played = new() { ["hero"] = "NormalOne", ["coins"] = 120 };
        SDKManager.Custom("PlayGame", played);
        rig.Step();

        var events = StoredData.Read(rig.Data.Path).Events;
        Assert.Equal(["Shop", "PlayGame"], events.Select(sent => sent.Name));
        Assert.Equal("ShopOpen", events[0].Parameters["Shop"]);
        Assert.Equal(played, events[1].Parameters);
        Assert.All(events, sent => Assert.Equal(
            (GameStart.Settings.AnalyticsAppKey, "MacOS", "Anonymous", 10, "ChineseSimplifi"),
            (sent.AppKey, sent.Channel, sent.AccountType, sent.Level, sent.GameServer)));
    }

    /// <summary>
    /// Longer names are cut to 15 characters: "ChineseSimplified" has 17 and is sent as
    /// "ChineseSimplifi", while one of exactly 16 is left alone.
    /// </summary>
    [Fact]
    public void ALanguageOfSixteenCharactersStaysWhole() =>
        Assert.Equal("SixteenLettersXY", SDKManager.GameServerOf("SixteenLettersXY"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAnExceptionIsReportedAlsoWithTheLogOff(bool logIsOn)
    {
        using var rig = OnBuiltInBackend();
        new SceneObject("Net").Add<NetManager>();
        SDKManager.Init();
        EngineLog.Enabled = logIsOn;
        EngineLog.Warning("no report");
        EngineLog.Error("no report");
        // The exception has to be really thrown, as one that is merely created has no stack trace
        // to report.
        EngineLog.Exception(Assert.ThrowsAny<Exception>(Fail));
        rig.Step(5).TakeExceptions();

        var report = Assert.Single(StoredData.Read(rig.Data.Path).Reports);
        Assert.Equal(("Exception", App.Version), (report.Type, report.Version));
        Assert.Contains($"{nameof(SDKManagerTests)}.{nameof(Fail)}", report.Trace);
        Assert.DoesNotContain("private message", report.Trace);
        Assert.Equal(logIsOn ? ["no report", "ok"] : [], rig.Errors);
    }

    [Fact]
    public void ExceptionsInEveryFramePileUpNoReportsAndReportingGoesOnAfterwards()
    {
        var host = new ScriptedHost { Answer = _ => ScriptedHost.Reply("", 500) };
        using var rig = host.NewRig();
        new SceneObject("Net").Add<NetManager>();
        SDKManager.Init();
        host.HangDuring(rig, () =>
        {
            // With no answers coming, reports stop at `MostUnanswered`, although 200 exceptions
            // are logged.
            for (var frame = 0; frame < 200; frame++)
            {
                EngineLog.Exception(new InvalidOperationException());
                rig.Step();
            }
        });
        rig.Step(2);
        Assert.Equal(LogService.MostUnanswered, host.Heard.Length);

        // The held reports have been answered by now, if only with status 500, which makes room
        // for one more.
        EngineLog.Exception(new InvalidOperationException());
        rig.Step(2).TakeExceptions();
        Assert.Equal(LogService.MostUnanswered + 1, host.Heard.Length);
    }
}
