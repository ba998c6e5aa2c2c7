/*
 * Pushes counts and text lengths to their limits and one step past them. Small limits are set
 * through Options before the first call, because the backend receives its options when that call
 * creates it; the other bounds are the constants of Limits. Overflow is handled in two ways:
 * reports, events and tickets drop the oldest, while accounts and entries refuse the new.
 */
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
        // A thumb with its skin tone is one character of four UTF-16 units, and an e with its accent one of two.
        var trace = new string('x', Limits.TraceLength - 1) + "👍🏽";
        // The emoji takes the last free place, TraceLength - 1 + 1, so the cut must fall right
        // behind it and not between its UTF-16 units.
        await Report(trace + " and more");
        var text = new string('x', Limits.ParameterLength - 1) + "e\u0301";
        await Post("/analytics/events", EventBody("NetInfo", $$"""{"NetInfo":"{{text}}y"}"""));
        var crowd = Enumerable.Range(0, Limits.ParametersPerEvent + 1).ToDictionary(i => $"p{i}");
        // One parameter too many refuses the whole event, and the list below shows that it pushed
        // no stored one out.
        Assert.Equal(BadRequest, (await Event("Crowded", crowd)).Status);

        // Five reports with room for two leave the fourth and fifth; five accepted events with
        // room for three leave the last three.
        Assert.Equal(["4", trace], Stored.Reports.Select(report => report.Trace));
        Assert.Equal(["3", "4", "NetInfo"], Stored.Events.Select(sent => sent.Name));
        Assert.Equal(text, Stored.Events[^1].Parameters["NetInfo"]);
    }

    [Fact]
    public async Task Texts_are_measured_in_characters_as_sent()
    {
        var me = await LogIn();
        // Repeats a string, since the string constructor repeats only a single char and these
        // characters take several.
        static string Times(int count, string character) => string.Concat(Enumerable.Repeat(character, count));
        string Objects(string text) => ObjectsBody(me.Id, $$$"""{"e":{"s":"{{{text}}}"}}""");

        // A flag is one character of four UTF-16 units, and the object {"s":"…"} eight characters more than its text.
        (string Path, string Body, HttpStatusCode Status)[] cases =
        [
            ("display-name", $$"""{"displayName":"{{Times(Limits.NameLength, "😀")}}"}""", OK),
            ("display-name", $$"""{"displayName":"{{Times(Limits.NameLength, "🇳🇴")}}"}""", OK),
            ("display-name", $$"""{"displayName":"{{Times(Limits.NameLength + 1, "é")}}"}""", BadRequest),
            ("display-name", $$"""{"displayName":"a{{Times(600, "\u0301")}}"}""", BadRequest),
            ("user-data", $$$"""{"data":{"{{{Times(Limits.NameLength, "👍🏽")}}}":"{{{Times(Limits.ValueLength, "😀")}}}"}}""", OK),
            ("user-data", $$$"""{"data":{"k":"{{{Times(Limits.ValueLength + 1, "é")}}}"}}""", BadRequest),
            ("objects", Objects(Times(341, "é")), OK),
            ("objects", Objects(Times(200, "😀")), OK),
            ("objects", Objects(Times(Limits.ValueLength - 8, "😀")), OK),
            ("objects", Objects(Times(Limits.ValueLength - 8, "<")), OK),
            ("objects", Objects(Times(Limits.ValueLength / 2 - 4, "\\\"")), OK),
            ("objects", Objects(Times(Limits.ValueLength - 7, "é")), BadRequest),
        ];

        // The limit is tried from both sides: ValueLength - 8 letters plus the 8 of the wrapper
        // just fit, and ValueLength - 7 are one too many. An escaped quote counts as the two
        // characters sent, so half the limit less 4 fits as well. The letter with 600 accents is a
        // single character and still refused, so characters are not the only measure.
        await Assert.AllAsync(cases, async sent =>
            Assert.Equal(sent.Status, (await Post($"/backend/{sent.Path}", sent.Body, me.Ticket)).Status));
    }

    [Fact]
    public async Task New_logins_push_out_only_that_players_oldest_ticket()
    {
        // The tuple is evaluated from left to right, which fixes the age of the tickets. With a
        // limit of 3 the loop adds two, the player has had four, and only the oldest goes. The
        // clock stands still meanwhile, so the issue time alone cannot tell them apart.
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

        // The device already has its account, so the full house does not keep it out.
        var me = await LogIn();
        Task<Answer> Set(object data) => Post("/backend/user-data", new { data }, me.Ticket);
        await Set(Enumerable.Range(0, Limits.EntriesPerPlayer).ToDictionary(i => $"k{i}", _ => "old"));
        // k0 exists and extra does not; the call is refused as a whole, and the last assertion
        // shows that k0 kept its old value.
        Assert.Equal(BadRequest, (await Set(new { k0 = "new", extra = "new" })).Status);
        Assert.Equal(OK, (await Set(new { k1 = "new" })).Status);
        // Adds a first object while the user data is full, so the two are not counted together.
        Assert.Equal(OK, (await SetCoins(me, 1)).Status);
        Assert.Equal(["k1"], Stored.Players[0].UserData.Where(entry => entry.Value == "new").Select(entry => entry.Key));
    }
}
