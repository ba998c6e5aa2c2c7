using System.Net;

namespace Brackenhold.Backend.Tests;

public class LimitTests : Rig
{
    [Fact]
    public async Task Only_the_newest_reports_and_events_are_kept_and_long_texts_are_cut()
    {
        Options = Options with { Limits = new() { Reports = 2, Events = 3 } };
        for (var i = 1; i <= 4; i++)
        {
            await Report($"{i}");
            await Event($"{i}", new { });
        }
        var fits = new string('x', Limits.TraceLength - 1);
        await Report(fits + "😀 and more");
        await Event("NetInfo", new { NetInfo = fits });
        var crowd = Enumerable.Range(0, Limits.ParametersPerEvent + 1).ToDictionary(i => $"p{i}");
        Assert.Equal(BadRequest, (await Event("Crowded", crowd)).Status);

        Assert.Equal(["4", fits], Stored.Reports.Select(report => report.Trace));
        Assert.Equal(["3", "4", "NetInfo"], Stored.Events.Select(sent => sent.Name));
        Assert.Equal(fits[..Limits.ParameterLength], Stored.Events[^1].Parameters["NetInfo"]);
    }

    [Fact]
    public async Task An_object_is_measured_as_it_was_sent()
    {
        var me = await LogIn();
        static string Times(int count, string character) => string.Concat(Enumerable.Repeat(character, count));
        string Objects(string text) => ObjectsBody(me.Id, $$$"""{"e":{"s":"{{{text}}}"}}""");

        // The object {"s":"…"} is eight characters more than its text.
        (string Body, HttpStatusCode Status)[] cases =
        [
            (Objects(Times(341, "é")), OK),
            (Objects(Times(200, "😀")), OK),
            (Objects(Times(Limits.ValueLength - 8, "<")), OK),
            (Objects(Times(Limits.ValueLength / 2 - 4, "\\\"")), OK),
            (Objects(Times(Limits.ValueLength - 7, "é")), BadRequest),
        ];

        await Assert.AllAsync(cases, async sent =>
            Assert.Equal(sent.Status, (await Post("/backend/objects", sent.Body, me.Ticket)).Status));
    }

    [Fact]
    public async Task New_logins_push_out_only_that_players_oldest_ticket()
    {
        var (other, oldest, next) = (await LogIn("another device"), await LogIn(), await LogIn());
        for (var i = 1; i < Limits.TicketsPerPlayer; i++)
            await LogIn();

        Assert.Equal(Unauthorized, (await SetCoins(oldest, 1)).Status);
        Assert.Equal(OK, (await SetCoins(next, 1)).Status);
        Assert.Equal(OK, (await SetCoins(other, 1)).Status);
    }

    [Fact]
    public async Task What_is_full_takes_nothing_new_but_still_serves_what_it_holds()
    {
        Options = Options with { Limits = new() { Players = 1 } };
        await LogIn();
        Assert.Equal(Forbidden, (await TryLogIn("another device")).Status);

        var me = await LogIn();
        Task<Answer> Set(object data) => Post("/backend/user-data", new { data }, me.Ticket);
        await Set(Enumerable.Range(0, Limits.EntriesPerPlayer).ToDictionary(i => $"k{i}", _ => "old"));
        Assert.Equal(BadRequest, (await Set(new { k0 = "new", extra = "new" })).Status);
        Assert.Equal(OK, (await Set(new { k1 = "new" })).Status);
        Assert.Equal(OK, (await SetCoins(me, 1)).Status);
        Assert.Equal(["k1"], Stored.Players[0].UserData.Where(entry => entry.Value == "new").Select(entry => entry.Key));
    }
}
