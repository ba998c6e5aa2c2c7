/*
 * Runs the SQLite wrapper against real database files, from plain statements to opening, closing
 * and the preference store built on it. The constructor fills a Hero table with three rows before
 * each test, as xUnit makes a new instance per test, and the tests read it back through All.
 * Statement failures show as false or an empty result plus an entry in rig.Errors, whereas bad
 * arguments throw. Tests of packaged files and preferences also go through the rig's data folder.
 */
using System.Threading;

namespace Brackenhold.Sqlite.Tests;

public class StatementTests : DatabaseTest
{
    public StatementTests()
    {
        // Power has no declared type, so SQLite keeps each value in the type it was bound with.
        // ValuesComeBackByTheirStoredType depends on that.
        db.CreateTable("Hero", ["GUID INTEGER PRIMARY KEY", "Name TEXT", "Power"]);
        db.Insert("Hero", 1, "Ash", 1.5f);
        db.Insert("Hero", 2, "Bo", 5_000_000_000);
        db.Insert("Hero", 3, null, true);
    }

    /// <summary>
    /// The condition GUID &gt; 0 matches every row used here. The expected lists rely on rows
    /// arriving in GUID order.
    /// </summary>
    IEnumerable<object?> All(string column) => db.SelectObject(column, "Hero", ["GUID"], [">"], [0]).Select(row => row[0]);

    [Fact]
    public void ValuesComeBackByTheirStoredType()
    {
        db.Insert("INSERT INTO Hero VALUES(4, 'Cy', x'00ff')");
        Assert.Equal([1.5, 5_000_000_000L, 1, new byte[] { 0, 255 }], All("Power"));
        // Row 2 matches the pattern and row 3 the null. Plain SQL never finds a null with =, so
        // the wrapper has to compare null values differently.
        Assert.Equal(
            [[2, "Bo"], [3, null]],
            db.SelectObject("GUID, Name", "Hero", ["Name", "Name"], ["like", "="], ["B%", null], [" or "]));
        // Row 1 exists, but * yields three columns and so no single value. The next line gets null
        // because there is no row 9.
        Assert.Null(db.SelectSingleObject("*", "Hero", "GUID", 1));
        Assert.Null(db.SelectSingleObject("Name", "Hero", "GUID", 9));
    }

    [Fact]
    public void UpdatesAndDeletesTouchOnlyTheirRows()
    {
        Assert.True(db.UpdateMultiValue("Hero", ["Name", "Power"], ["Di", 0], "GUID > 2"));
        Assert.True(db.Update("Hero", "Name", "Al", "GUID = 1"));
        Assert.Equal(["Al", "Bo", "Di"], All("Name"));
        // Power is now 1.5, 5,000,000,000 and 0, so only row 2 exceeds 2.
        Assert.True(db.Delete("Hero", "Power", ">", 2));
        Assert.Equal([1, 3], All("GUID"));
        Assert.True(db.DeleteAll("Hero"));
        Assert.Empty(All("GUID"));
        Assert.Empty(rig.Errors);
    }

    [Theory, MemberData(nameof(HostileTexts))]
    public void AValueIsOnlyEverAValue(string text)
    {
        Assert.False(db.ValueExists("Hero", "Name", text) || db.TableExists(text) || db.FieldExists("Hero", text));
        // Only Bo's row takes the text, and deleting by that text must remove just that row. Text
        // that ran as SQL would disturb rows 1 and 3.
        db.Update("Hero", "Name", text, "Name", "Bo");
        Assert.Equal(["Ash", text, null], All("Name"));
        db.Delete("Hero", "Name", text);
        Assert.Equal([1, 3], All("GUID"));
    }

    [Fact]
    public void ANameIsOnlyEverANameAndOperatorsAreChecked()
    {
        // SQLite can read an unknown double-quoted name as a string, which would make "Typo" =
        // 'Typo' true for every row. Likewise null compared with null could match them all.
        Assert.False(db.Delete("Hero` --", "GUID", 9) || db.Delete("Hero", "Typo", "Typo") || db.Delete("Hero", "null", null));
        // Taken as expressions, names such as 1 or true would be at least 0 for every row and
        // empty the table.
        Assert.All(
            ["1 = 1 OR GUID", "1", "true", "False", "current_date", ""], name => Assert.False(db.Delete("Hero", name, ">=", 0)));
        Assert.Throws<ArgumentException>(() => db.Delete("Hero", "GUID", "> 0 OR GUID =", 9));
        Assert.Throws<ArgumentException>(() => db.SelectObject("*", "Hero", ["GUID", "GUID"], ["=", "="], [8, 9], ["OR 1 OR"]));
        Assert.Equal([1, 2, 3], All("GUID"));
        Assert.True(db.CreateTable("order `by", ["a"]) && db.Insert("order `by", 1) && db.DropTable("order `by"));
    }

    [Fact]
    public void AColumnIsAddedUnlessOneHasThatWholeName()
    {
        bool Add(string table, string column, SQLite3Constraint constraint = SQLite3Constraint.Default) =>
            db.AlterAddColumn(table, column, SQLite3DataType.Integer, constraint);

        // The elements run in order. ID is added although GUID contains it, then id is refused
        // because SQLite ignores case in column names. A missing table gives false without a
        // logged error.
        Assert.Equal([true, false, false], [Add("Hero", "ID"), Add("Hero", "id"), Add("Nobody", "ID")]);
        Assert.Empty(rig.Errors);
        // SQLite cannot add a primary key column to an existing table.
        Assert.False(Add("Hero", "SecondKey", SQLite3Constraint.PrimaryKey));
    }

    [Fact]
    public void FailuresAreLoggedAndBadArgumentsThrown()
    {
        // The second call runs only because the first returns false, so the log holds both errors
        // in this order.
        Assert.False(db.Exec("NONSENSE") || db.Insert("Hero", 1, "Twin", 0));
        Assert.Collection(
            rig.Errors,
            error => Assert.StartsWith("NONSENSE\nError: near", error),
            error => Assert.EndsWith("\nError: UNIQUE constraint failed: Hero.GUID", error));

        Assert.Throws<ArgumentNullException>(() => new SQLite3Operate("", SQLite3OpenFlags.ReadOnly));
        // Assert.Throws wants the exact type: empty lists give ArgumentNullException, lists of
        // unequal length a plain ArgumentException.
        Assert.Throws<ArgumentNullException>(() => db.UpdateMultiValue("Hero", [], [], "1"));
        Assert.Throws<ArgumentException>(() => db.UpdateMultiValue("Hero", ["Name"], [1, 2], "1"));
    }

    [Fact]
    public void ClosingWaitsForTheCallersStatementAndThenEverythingFails()
    {
        // The open statement keeps the connection busy, so the first CloseDb only logs and the
        // database stays usable. Once the statement is disposed, closing succeeds and Handle
        // becomes 0.
        Assert.True(db.ExecuteQuery("SELECT * FROM Hero", out var statement));
        db.CloseDb();
        Assert.StartsWith("Busy\n", Assert.Single(rig.Errors));
        Assert.True(db.TableExists("Hero"));

        statement.Dispose();
        db.CloseDb();
        Assert.False(db.Handle != 0 || db.TableExists("Hero") || db.DeleteAll("Hero") || All("GUID").Any());
    }

    [Theory]
    [InlineData(false, "current", "Changed")]
    [InlineData(true, "current", "Changed")]
    [InlineData(true, "packaged", "Ash")]
    [InlineData(true, null, "Ash")]
    public void ThePackagedDatabaseIsCopiedWhenMissingOrNotVouchedFor(bool check, string? digestOf, string expected)
    {
        using var content = new TempFolder();
        File.Copy(rig.Data["test.db"], content["world.db"]);
        using var game = new Rig(launch => launch with { ContentFolder = content.Path });
        // Opening copies the packaged file into the data folder. The connection is read-only, so
        // DeleteAll must fail.
        using (var first = SQLite3Factory.OpenToRead("world.db"))
            Assert.True(first.TableExists("Hero") && !first.DeleteAll("Hero"));
        using (var writer = SQLite3Factory.OpenToWrite("world.db"))
            writer.Update("Hero", "Name", "Changed", "1");
        // The writer is closed by now, so its change is in the file. With the check on, a digest
        // of the changed copy keeps "Changed", while the packaged file's digest, or none
        // registered, brings the packaged "Ash" back.
        var digest = SQLite3Utility.GetFileMD5((digestOf == "current" ? game.Data : content)["world.db"]);
        if (digestOf is not null)
            Assets.Register("SQLite3Version", () => new SQLite3Version { DbName = "world.db", DbMd5 = digest });

        using var reader = SQLite3Factory.OpenToRead("world.db", check);

        Assert.Equal(expected, reader.SelectSingleObject("Name", "Hero", "GUID", 1));
    }

    [Fact]
    public void ADatabaseThatWasNeverPackagedFailsToOpen()
    {
        using var missing = SQLite3Factory.OpenToRead("missing.db");
        Assert.False(missing.Handle != 0 || missing.Exec("VACUUM"));
        Assert.StartsWith("www error ", rig.Errors.First());
        Assert.Equal(["unable to open database file", "Database failed to open."], rig.Errors.Skip(1));
    }

    [Fact]
    public void PreferencesOutliveARestartUntilDeleted()
    {
        SQLite3Prefs.SetInt("it's", 1);
        SQLite3Prefs.SetInt("it's", -2);
        SQLite3Prefs.SetFloat("volume", 0.1f);
        SQLite3Prefs.SetString("name", "'007'");
        // The restart comes without warning, so each value must already be in the file.
        rig.Restart();

        Assert.Equal(
            (-2, 0.1f, "'007'"), (SQLite3Prefs.GetInt("it's"), SQLite3Prefs.GetFloat("volume"), SQLite3Prefs.GetString("name")));
        SQLite3Prefs.DeleteKey("it's");
        Assert.Equal((7, false, true), (SQLite3Prefs.GetInt("it's", 7), SQLite3Prefs.HasKey("it's"), SQLite3Prefs.HasKey("name")));
        SQLite3Prefs.DeleteAll();
        Assert.Equal("none", SQLite3Prefs.GetString("name", "none"));
        Assert.True(File.Exists(rig.Data[MD5Utility.GetStringMD5("SQLite3Prefs.db")]));
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// Another connection holds a write of its own on the store's file, and lets go soon or only later. An exclusive hold
    /// keeps out the look-up of the key too, and a failed look-up must not be taken for a missing key.
    /// </summary>
    [Theory]
    [InlineData("IMMEDIATE", true, true, 2)]
    [InlineData("IMMEDIATE", false, false, 1)]
    [InlineData("EXCLUSIVE", true, true, 2)]
    [InlineData("EXCLUSIVE", false, false, 1)]
    public void APreferenceWaitsForAnotherWriterAndSaysSoWhenItGivesUp(string hold, bool releasedSoon, bool written, int stored)
    {
        // This creates the store and its row before the other connection opens the same file.
        SQLite3Prefs.SetInt("coins", 1);
        using var other = SQLite3Factory.OpenToWrite(MD5Utility.GetStringMD5("SQLite3Prefs.db"));
        Assert.True(other.Exec($"BEGIN {hold}"));
        // SetInt blocks this thread while it waits, so the lock has to be released from another
        // one.
        var releaser = new Thread(() =>
        {
            Thread.Sleep(200);
            other.Exec("COMMIT");
        });
        if (releasedSoon)
            releaser.Start();

        var result = SQLite3Prefs.SetInt("coins", 2);

        // The hold must end before GetInt below, since an exclusive one would block that read too.
        if (releasedSoon)
            releaser.Join();
        else
            other.Exec("ROLLBACK");
        Assert.Equal((written, stored), (result, SQLite3Prefs.GetInt("coins")));
        Assert.Equal(written ? [] : ["database is locked"], rig.Errors.Select(error => error.Split("Error: ")[^1]));
    }
}
