/*
 * Checks that ServerTimeService takes the server's time into the data hub and makes the calendar
 * records for that day and week. `Fetch` only queues a request, so a NetManager has to be in the
 * scene and some frames must pass before the result can be seen.
 */
using Brackenhold.Backend.Server;

namespace Brackenhold.Game.Tests;

public class ServerTimeTests
{
    static DateTime ServerTime => CardDataManager.instance.serverDataRepository.serverTime;
    static SqlGameRepository Calendar => CardDataManager.instance.sqlGameRepository;

    [Fact]
    public async Task ARealServersTimeMakesTodaysAndThisWeeksRecordsOnce()
    {
        var now = new DateTimeOffset(new DateTime(2031, 2, 5, 12, 0, 0, DateTimeKind.Local));
        using var serverData = new TempFolder();
        await using var server = await BackendServer.StartAsync(new(serverData.Path), new StoppedClock(now));
        using var rig = new SmallGame().Start();
        GameStart.Settings = new() { TimeHost = server.Address };
        new SceneObject("Net").Add<NetManager>();
        ServerTimeService.Fetch();
        // A second reply for the same day must not add a second record.
        ServerTimeService.Fetch();
        rig.Step(3);

        Assert.Equal(now.LocalDateTime, ServerTime);
        // 5 February is day 31 + 5 = 36 of the year, and it lies in week 6.
        Assert.Equal(["2031_2_36"], Calendar.Daily.Keys);
        Assert.Equal(["2031_2_6"], Calendar.Week.Keys);
    }

    /// <summary>
    /// The HTTP status and the `code` in the body must both be 200, and `data` must hold a time;
    /// otherwise the reply is dropped without a log entry.
    /// </summary>
    [Theory]
    [InlineData(500, """{"code":200,"data":{"time":"1800000000"}}""")]
    [InlineData(200, """{"code":404,"data":{"time":"1800000000"}}""")]
    [InlineData(200, """{"code":200}""")]
    [InlineData(200, """{"code":200,"data":[]}""")]
    [InlineData(200, "<html>")]
    [InlineData(200, "")]
    public void AnyOtherReplyChangesNothing(int status, string reply)
    {
        var host = new ScriptedHost { Answer = _ => ScriptedHost.Reply(reply, status) };
        using var rig = new SmallGame(web: host).Start();
        new SceneObject("Net").Add<NetManager>();
        ServerTimeService.Fetch();
        rig.Step(3);

        Assert.Single(host.Heard);
        Assert.Equal((DateTime.MinValue, 0, 0), (ServerTime, Calendar.Daily.Count, Calendar.Week.Count));
        Assert.Empty(rig.Log);
    }
}
