/*
 * Gives each database test its own rig, open database and culture, and takes them down in Dispose.
 */
using System.Globalization;

namespace Brackenhold.Sqlite.Tests;

/// <summary>A real database file in a fresh data folder, under a culture that writes numbers its own way.</summary>
public abstract class DatabaseTest : IDisposable
{
    protected readonly Rig rig = new();
    protected SQLite3Operate db = SQLite3Factory.OpenToWrite("test.db");

    readonly CultureInfo usualCulture = CultureInfo.CurrentCulture;

    /// <summary>
    /// Field initialisers run before this body, so usualCulture already holds the culture to
    /// restore.
    /// </summary>
    protected DatabaseTest() =>
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };

    public static TheoryData<string> HostileTexts =>
        ["", "'", "'quoted'", "x' OR '1'='1", "'); DROP TABLE Hero; --", "\"`?", "a|b&c@d\e1", "nul\0inside", "勇者🗡\r\n", "007"];

    public void Dispose()
    {
        CultureInfo.CurrentCulture = usualCulture;
        db.Dispose();
        rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Closing first means that later reads come from the file. Tests must use the db field
    /// afterwards, since it now holds a new connection.
    /// </summary>
    protected void Reopen()
    {
        db.CloseDb();
        Assert.Equal(0, db.Handle);
        db = SQLite3Factory.OpenToWrite("test.db");
    }
}
