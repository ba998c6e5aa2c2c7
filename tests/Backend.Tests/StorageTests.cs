/*
 * Tests the database layer beneath the backend: recovery after an interrupted write, read-only
 * access and failures to open. The first test stores a state through the backend, stops it, and
 * then uses Connection directly to build a crashed copy. StoredData must read that copy as the
 * last committed state.
 */
using SQLitePCL;

namespace Brackenhold.Backend.Tests;

public class StorageTests : Rig
{
    [Fact]
    public async Task What_a_kill_left_half_written_reads_as_the_last_stored_state()
    {
        await SetCoins(await LogIn(), 1);
        await Stop();
        var stored = File.ReadAllBytes(DatabaseFile);

        // The files as a kill would leave them: a write too large to wait in memory has reached the database.
        var crashed = Directory.CreateDirectory(Path.Combine(Options.DataFolder, "..", "crashed")).FullName;
        var copy = Path.Combine(crashed, "backend.db");
        using (var writer = new Connection(DatabaseFile, readOnly: false, lockWaitSeconds: 0))
        using (writer.Begin())
        {
            // A cache of ten pages cannot hold the megabyte inserted next, so SQLite writes
            // changed pages to the database before any commit and keeps the old ones in the
            // journal.
            writer.Run("PRAGMA cache_size = 10; UPDATE entries SET value = '{}'", []);
            writer.Run("INSERT INTO reports VALUES (1, 0, '', $p0, '', '')", [new string('x', 1 << 20)]);
            // The journal must come along, because only it can lead the copy back to its earlier
            // state.
            foreach (var file in new[] { "backend.db", "backend.db-journal" })
            {
                // The writer holds the file open, so the copy reads it with the writer's leave.
                using var from = new FileStream(
                    Path.Combine(Options.DataFolder, file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                using var to = File.Create(Path.Combine(crashed, file));
                from.CopyTo(to);
            }
        }
        // Guards the setup: had nothing reached the database early, the rest would pass without
        // testing recovery.
        Assert.NotEqual(stored, File.ReadAllBytes(copy));

        var read = StoredData.Read(crashed);
        Assert.Equal(("""{"coin":1,"Money":3}""", 0), (read.Players[0].Objects["coindata"], read.Reports.Count));
        // Reading has rolled the journal back into the copy, which now matches the stored bytes
        // again.
        Assert.Equal(stored, File.ReadAllBytes(copy));
        using var reader = new Connection(copy, readOnly: true, lockWaitSeconds: 0);
        Assert.Throws<DatabaseFault>(() => reader.Run("DELETE FROM players", []));
    }

    [Fact]
    public void A_database_that_cannot_be_opened_is_a_fault_in_sqlites_words()
    {
        // SQLite creates a missing database but not a missing folder.
        var missing = Path.Combine(Options.DataFolder, "missing", "backend.db");
        Assert.Equal(
            "unable to open database file", Assert.Throws<DatabaseFault>(() => new Connection(missing, false, 0)).Message);

        // Without the memory for a connection, SQLite makes none.
        raw.sqlite3_hard_heap_limit64(raw.sqlite3_memory_used() + 1);
        try
        {
            foreach (var readOnly in new[] { false, true })
                Assert.Equal("out of memory", Assert.Throws<DatabaseFault>(() => new Connection(missing, readOnly, 0)).Message);
        }
        finally
        {
            // The heap limit holds for the whole process, and 0 lifts it; left in place, it would
            // starve later tests.
            raw.sqlite3_hard_heap_limit64(0);
        }
    }
}
