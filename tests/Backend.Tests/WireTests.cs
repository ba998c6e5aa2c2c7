/*
 * Runs the same requests against the in-process backend and against a server on a real port, so
 * that both keep to one wire format. One test follows a full first session and checks the answers,
 * the stored rows and the raw bytes of the database. The other sends malformed requests and checks
 * that nothing but the login was stored. UseRealServer comes before the first call in both, and
 * after any change to Options.
 */
using System.Net;
using System.Text;

namespace Brackenhold.Backend.Tests;

/// <summary>What must be the same in-process and on a real port.</summary>
public class WireTests : Rig
{
    [Theory, InlineData(false), InlineData(true)]
    public async Task A_first_start_is_answered_and_stored_without_its_secrets(bool real)
    {
        // The characters &, =, % and + have a meaning in form encoding, so they show whether the
        // trace is encoded and decoded exactly once.
        const string trace = "at 战斗.Turn(a & b = 100%+)\n  at Main()";
        // Sent, stored and answered with only the escapes that JSON needs.
        const string awkward = """{"s":"<b>&'\"+`\\ é战😀\n","n":1.50}""";
        // The default JSON encoder would escape the angle brackets, the apostrophe and the
        // accented letter, but the title data must carry them plain.
        const string news = "<b>Tamsley's</b> é😀";
        Options = Options with { TitleData = new Dictionary<string, string> { ["Android1.0"] = "0", ["News"] = news } };
        await UseRealServer(real);

        Assert.Equal(new(OK, """{"code":200,"data":{"time":"1800000000"}}"""), await Get(TimePath));
        Assert.Equal(new(OK, "1,1"), await Get(WordPath));
        var me = await LogIn();
        await Post("/backend/user-data", """{"data":{"Ancestor":"Ada","Successor":"Bo"}}""", me.Ticket);
        // Names only Successor, so Ancestor must survive; the apostrophe and the braces would
        // upset SQL or format strings put together by hand.
        await Post("/backend/user-data", """{"data":{"Successor":"O'Cy {0}"}}""", me.Ticket);
        await Post("/backend/display-name", new { displayName = "Tamsley" }, me.Ticket);
        await Post("/backend/contact-email", new { email = "hero@example.com" }, me.Ticket);
        // Setting the same address again succeeds, and the malformed one after it must leave it in
        // place.
        Assert.Equal(OK, (await Post("/backend/contact-email", new { email = "hero@example.com" }, me.Ticket)).Status);
        Assert.Equal(BadRequest, (await Post("/backend/contact-email", new { email = "hero@" }, me.Ticket)).Status);
        Assert.Equal(new(OK, $$$"""{"data":{"Android1.0":"0","News":"{{{news}}}"}}"""),
            await Post("/backend/title-data", "{}", me.Ticket));
        // The version starts at 0 and goes up by one with each accepted objects call, here to 1
        // and then 2.
        Assert.Equal("1", (await SetCoins(me, 100))["profileVersion"]);
        Assert.Equal("2", (await SetCoins(me, 120))["profileVersion"]);
        await Post("/backend/objects", ObjectsBody(me.Id, $$"""{"e":{{awkward}}}"""), me.Ticket);
        Assert.Equal(new(OK, "ok"), await Report(trace));
        Assert.Equal(new(OK, "{}"), await Event("PlayGame", new { hero = "1", coins = 120 }));

        var player = Assert.Single(Stored.Players);
        Assert.Matches("^[0-9A-F]{8}$", me.Id);
        Assert.Equal((me.Id, "Tamsley", "hero@example.com"), (player.Id, player.DisplayName, player.ContactEmail));
        Assert.Equal(new Dictionary<string, string> { ["Ancestor"] = "Ada", ["Successor"] = "O'Cy {0}" }, player.UserData);
        // The second SetCoins has replaced the first, and the third call has added e beside it.
        // The awkward text returns unchanged, down to the zero in 1.50.
        Assert.Equal(new Dictionary<string, string> { ["coindata"] = """{"coin":120,"Money":3}""", ["e"] = awkward },
            player.Objects);
        // The report was sent with the plain device id but is stored with its hash, the same one
        // the player has.
        Assert.Equal(new(Clock.Now, "Exception", trace, player.DeviceHash, "1.0"), Assert.Single(Stored.Reports));
        var sent = Assert.Single(Stored.Events);
        // A record compares a dictionary by reference, so the event's own parameters are put into
        // the expected value and their contents are checked separately below.
        Assert.Equal(
            new(Clock.Now, "PlayGame", sent.Parameters, "KEY", "Linux", player.DeviceHash, "Anonymous", 10, "English"), sent);
        Assert.Equal(new Dictionary<string, object> { ["hero"] = "1", ["coins"] = 120 }, sent.Parameters);

        await Stop();
        // Latin-1 maps each byte to one character, so ASCII text can be searched for in a binary
        // file. Stop comes first, so that the backend is done with it and only one file remains.
        var file = File.ReadAllText(Assert.Single(Directory.GetFiles(Options.DataFolder)), Encoding.Latin1);
        // Finding the hash proves that the search works, which gives the two absences below their
        // weight.
        Assert.Contains(Secret.Hash(Device), file);
        Assert.DoesNotContain(Device, file);
        Assert.DoesNotContain(me.Ticket, file);
    }

    [Theory, InlineData(false), InlineData(true)]
    public async Task Malformed_requests_get_a_4xx_and_store_nothing(bool real)
    {
        await UseRealServer(real);
        var me = await LogIn();
        // Uses the player's own id, so that only the type or the objects can be the reason for a
        // refusal.
        string Objects(string objects, string type = "master_player_account") => ObjectsBody(me.Id, objects, type);
        (string Path, object Body, HttpStatusCode Status)[] cases =
        [
            ("/backend/nothing", "{}", NotFound),
            (TimePath, "", MethodNotAllowed),
            (ReportPath, new string('x', Limits.BodyBytes + 1), RequestEntityTooLarge),
            (ReportPath, $"type=Exception&user={Device}&version=1", BadRequest),
            (ReportPath, "%%%&=&", BadRequest),
            ("/backend/login", "", BadRequest),
            ("/backend/login", "null", BadRequest),
            ("/backend/login", new string('[', 5000), BadRequest),
            ("/backend/login", new { customId = Device }, BadRequest),
            ("/backend/login", new { titleId = "T1", customId = "", createAccount = true }, BadRequest),
            ("/backend/login", new { titleId = "T1", customId = Device, createAccount = Device }, BadRequest),
            ("/backend/user-data", """{"data":null}""", BadRequest),
            ("/backend/user-data", """{"data":{"good":"1","bad":null}}""", BadRequest),
            ("/backend/user-data", new { data = new { big = new string('x', Limits.ValueLength + 1) } }, BadRequest),
            ("/backend/display-name", new { displayName = new string('x', Limits.NameLength + 1) }, BadRequest),
            ("/backend/contact-email", new { email = "nobody" }, BadRequest),
            ("/backend/objects", Objects("""{"coindata":{}}""", type: "guild"), BadRequest),
            ("/backend/objects", Objects("""{"coindata":7}"""), BadRequest),
            ("/backend/objects", Objects("""{"coindata":{"half a letter":"\ud800"}}"""), BadRequest),
            ("/analytics/events", EventBody("E", """{"a":1.5}"""), BadRequest),
            ("/analytics/events", EventBody("E", """{"a":1,"a":2}"""), BadRequest),
            ("/analytics/events", new ByteArrayContent(Encoding.Latin1.GetBytes(EventBody("E", """{"a":"ÿ"}"""))), BadRequest),
        ];

        // The ticket is valid, so each refusal comes from the request itself. In the case with one
        // good and one bad entry, the good one must not be stored either. The ÿ is sent as the
        // single byte 0xFF, which is not valid UTF-8.
        await Assert.AllAsync(cases, async bad =>
        {
            var answer = await Post(bad.Path, bad.Body, me.Ticket);
            Assert.Equal(bad.Status, answer.Status);
            // Reading the message also requires each refusal to be a JSON object with that member.
            Assert.DoesNotContain(Device, answer["message"]);
        });
        // No ticket is sent here, and still the answer is NotFound rather than Unauthorized.
        Assert.Equal("""{"error":"NotFound","message":"There is no such route."}""", (await Post("/backend/nothing", "{}")).Body);
        // An id that belongs to no player is answered as forbidden, not as unknown.
        Assert.Equal("""{"error":"Forbidden","message":"The entity is not the ticket holder's."}""",
            (await SetCoins(("someone", me.Ticket), 1)).Body);

        var player = Assert.Single(Stored.Players);
        Assert.Equal((null, null, 0), (player.DisplayName, player.ContactEmail, player.ProfileVersion));
        // Counts cannot be negative, so a sum of 0 means that each of them is 0.
        Assert.Equal(0, player.UserData.Count + player.Objects.Count + Stored.Reports.Count + Stored.Events.Count);
    }
}
