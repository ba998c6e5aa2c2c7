using System.Security.Cryptography;

namespace Brackenhold.Backend;

/// <summary>Logs players in, and tells whose a ticket is.</summary>
sealed class Accounts(Limits limits, TimeProvider clock)
{
    internal sealed record Login(string TitleId, string CustomId, bool CreateAccount = false);

    internal sealed record LoggedIn(string PlayerId, string Ticket, bool Created);

    public Reply LogIn(Sql sql, Request request)
    {
        var login = Input.Json<Login>(request);
        var title = Input.Name(login.TitleId, "titleId");
        var device = Secret.Hash(Input.Name(login.CustomId, "customId"));
        var known = sql.Value<string>($"SELECT id FROM players WHERE title = {title} AND device_hash = {device}");
        if (known is null && !login.CreateAccount)
            throw new Refusal(Status.NotFound, "There is no such account.");
        var playerId = known ?? Create(sql, title, device);
        return Reply.Json(new LoggedIn(playerId, IssueTicket(sql, playerId), known is null));
    }

    public Player HolderOf(Sql sql, string? ticket)
    {
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        var id = ticket is null
            ? null
            : sql.Value<string>($"SELECT player FROM tickets WHERE hash = {Secret.Hash(ticket)} AND expires > {now}");
        return new(sql, id ?? throw new Refusal(Status.Unauthorized, "The ticket is missing, unknown or expired."));
    }

    string Create(Sql sql, string title, string device)
    {
        if (sql.Value<long>($"SELECT count(*) FROM players") >= limits.Players)
            throw new Refusal(Status.Forbidden, "The backend takes no more accounts.");

        // Ids are short enough for the title bar, and so short enough to collide.
        string id;
        do
            id = RandomNumberGenerator.GetHexString(8);
        while (sql.Value<string>($"SELECT id FROM players WHERE id = {id}") is not null);
        sql.Run($"INSERT INTO players (id, title, device_hash) VALUES ({id}, {title}, {device})");
        return id;
    }

    string IssueTicket(Sql sql, string player)
    {
        var ticket = RandomNumberGenerator.GetHexString(64);
        var expires = (clock.GetUtcNow() + Limits.TicketLife).ToUnixTimeSeconds();
        sql.Run($"INSERT INTO tickets (hash, player, expires) VALUES ({Secret.Hash(ticket)}, {player}, {expires})");
        sql.Run($"""
            DELETE FROM tickets WHERE id IN
                (SELECT id FROM tickets WHERE player = {player} ORDER BY id DESC LIMIT -1 OFFSET {Limits.TicketsPerPlayer})
            """);
        return ticket;
    }
}
