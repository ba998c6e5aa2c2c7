/*
 * Drives logins and ticketed calls through Rig's in-process backend and compares the HTTP status
 * with what Stored reads back from the database. A login yields a player id and a ticket, which
 * the tests pair rightly or wrongly. Both are kept in the data folder, so they outlast Stop.
 */
namespace Brackenhold.Backend.Tests;

public class AccountTests : Rig
{
    [Fact]
    public async Task An_account_is_made_only_when_asked_for_and_outlives_a_restart()
    {
        Assert.Equal(NotFound, (await TryLogIn(createAccount: false)).Status);
        var first = await TryLogIn();
        await Stop();

        var again = await TryLogIn(createAccount: false);
        // JsonElement turns a JSON true into "True", hence the capitals; the same playerId shows
        // the account was found again, not made anew.
        Assert.Equal(("True", "False", first["playerId"]), (first["created"], again["created"], again["playerId"]));
        Assert.Equal(OK, (await SetCoins((first["playerId"], first["ticket"]), 1)).Status);
        // The hash kept in the database does not work as a device id.
        Assert.Equal(NotFound, (await TryLogIn(Stored.Players[0].DeviceHash, createAccount: false)).Status);
    }

    [Fact]
    public async Task Every_player_call_needs_a_live_ticket()
    {
        var expired = await LogIn();
        // Moves the clock by exactly one ticket life, so the first ticket must already be refused
        // at that very moment.
        Clock.Now += Limits.TicketLife;
        var live = await LogIn();

        foreach (var call in new[] { "user-data", "display-name", "contact-email", "title-data", "objects" })
        {
            foreach (var ticket in new[] { null, live.Id, Secret.Hash(live.Ticket), expired.Ticket })
                Assert.Equal(Unauthorized, (await Post($"/backend/{call}", "{}", ticket)).Status);
        }
    }

    [Fact]
    public async Task A_ticket_reaches_only_its_own_player()
    {
        var (me, other) = (await LogIn(), await LogIn("another device"));

        Assert.Equal(Forbidden, (await SetCoins((other.Id, me.Ticket), 0)).Status);
        await SetCoins(me, 5);
        // This body and the next two name no player, so the ticket alone decides whose data
        // changes.
        await Post("/backend/user-data", new { data = new { Ancestor = "Ada" } }, me.Ticket);
        await Post("/backend/display-name", new { displayName = "Tamsley" }, me.Ticket);
        await Post("/backend/contact-email", new { email = "hero@example.com" }, me.Ticket);

        var untouched = Stored.Players.Single(player => player.Id == other.Id);
        Assert.Equal((null, null, 0), (untouched.DisplayName, untouched.ContactEmail, untouched.ProfileVersion));
        Assert.Empty(untouched.Objects.Concat(untouched.UserData));
    }
}
