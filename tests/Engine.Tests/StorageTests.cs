/*
 * Checks that preferences outlive restarts, damaged files, interrupted replacements and refused
 * writes, and also covers public ids, launch folders and asset loading. A storage test usually
 * lays files through prepareData or makes a write fail while the game runs, then starts the engine
 * again and compares Preferences, Notices and the files on disk. The cases turn on which of three
 * versions exist and can be read: the file itself, the previous one at SafeFile.BackupOf and the
 * newest copy at SafeFile.TemporaryOf. Notices.Take uses up the notice that it returns and gives
 * null when none waits, so the order of those asserts matters.
 */
namespace Brackenhold.Engine.Tests;

public sealed class StorageTests
{
    /// <summary>
    /// Declares coins as an int, so that a start can tell that a stored "many" or 1.5 is of the
    /// wrong kind. The with expression copies the launch and replaces nothing but PreferenceTypes.
    /// </summary>
    static Launch CoinsAreANumber(Launch launch) =>
        launch with { PreferenceTypes = new Dictionary<string, Type> { ["coins"] = typeof(int) } };

    /// <summary>
    /// The values are picked to strain the file format: a negative number, a character outside
    /// ASCII, and a quote and a line feed, which JSON has to escape. The key "none" was not set, so
    /// its answer must be the fallback of 30.
    /// </summary>
    [Fact]
    public void PreferencesAndTheDeviceIdSurviveASuddenEnd()
    {
        using var rig = new Rig();
        Preferences.Set("coins", -7);
        Preferences.Set("name", "蕨\"\n");
        // Read before the restart, so that the assert compares the ids of two runs and not two
        // reads in one run.
        var id = App.DeviceId;
        rig.Restart();
        Assert.Equal(
            (-7, "蕨\"\n", 30, id),
            (Preferences.GetInt("coins"), Preferences.GetText("name"), Preferences.GetInt("none", 30), App.DeviceId));
    }

    /// <summary>
    /// The answers come from a SHA-256 tool outside the code, given the UTF-8 bytes of "Brackenhold public identifier", a line
    /// feed and the identifier.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef", "14aeaea1439088a9ab9b76f3e530efc6")]
    [InlineData("蕨", "ac300978922b9962892f9c12334916ae")]
    public void APublicIdIsTheDigestThatAnyoneCanWorkOutAgain(string id, string expected) =>
        Assert.Equal(expected, App.PublicIdOf(id));

    /// <summary>
    /// The damage is an empty file, an object cut short, a sound array where an object belongs, and
    /// a sound object with more text after it. The two writes of coins leave 2 in the file and 1 in
    /// the previous version, so reading 1 proves where the value came from.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": 2} 3")]
    public void ADamagedFileIsSetAsideAndThePreviousVersionTakesItsPlace(string damage)
    {
        using var rig = new Rig(CoinsAreANumber);
        Preferences.Set("coins", 1);
        Preferences.Set("coins", 2);
        // The second round shows that a restore leaves a previous version to restore from again,
        // and that the second damaged copy gets its own number instead of replacing the first.
        foreach (var round in new[] { 1, 2 })
        {
            File.WriteAllText(rig.Data[Preferences.FileName], damage);
            rig.Restart();
            Assert.Equal(1, Preferences.GetInt("coins"));
            Assert.Equal(NoticeKind.FileRestored, Notices.Take()?.Kind);
            Assert.Equal(damage, File.ReadAllText(rig.Data[$"{Preferences.FileName}.damaged-{round}"]));
        }
        // With no new damage this start has to be silent, which shows that a restore is not
        // reported again.
        rig.Restart();
        Assert.Null(Notices.Take());
    }

    /// <summary>What stands between a name and a sound value, what is dropped, and the coins that are left.</summary>
    public static TheoryData<string, string, int> WrongKinds => new()
    {
        { "\"coins\": \"many\"", "coins", 7 },
        { "\"coins\": 1e40", "coins", 7 },
        { "\"coins\": 1.5", "coins", 7 },
        { "\"coins\": null", "coins", 7 },
        { "\"coins\": [1], \"flag\": true", "coins\nflag", 7 },
        { "\"flag\": {}, \"coins\": 2", "flag", 2 },
        { "\"label\": \"\\ud800\"", "label", 7 },
        { "\"\\ud800\": 2, \"\\u0063oins\": 3", "\\ud800", 3 },
        { $"\"coins\": {new string('[', 1_000)}{new string(']', 1_000)}", "coins", 7 },
        { "\"coins\": \"x\", \"coins\": 5", "", 5 },
        { "\"coins\": 5, \"coins\": \"x\"", "coins", 7 },
    };

    [Theory]
    [MemberData(nameof(WrongKinds))]
    public void AValueOfTheWrongKindCostsOnlyItsOwnKeyAndIsReportedOnce(string members, string dropped, int coins)
    {
        // The tested members stand between two sound values, so that a reader which gave up at the
        // bad one would lose "sound", and one which started afresh would lose "name".
        var edited = $$"""{"name": "Bo", {{members}}, "sound": 1}""";
        using var rig = new Rig(CoinsAreANumber, prepareData: data => File.WriteAllText(data[Preferences.FileName], edited));
        var path = rig.Data[Preferences.FileName];

        // Several dropped names come in one notice, joined by line feeds, as in "coins\nflag". An
        // empty string in the test data means that no notice is due.
        Assert.Equal(dropped is "" ? null : new Notice(NoticeKind.ValuesDropped, path, dropped), Notices.Take());
        Assert.Equal(("Bo", 1, coins), Kept());
        // Dropping a value rewrites the file, and the text as it was edited must then be found as
        // the previous version. Where nothing is dropped, the file keeps the edited text
        // unchanged.
        Assert.Equal(edited, File.ReadAllText(dropped is "" ? path : SafeFile.BackupOf(path)));
        // A wrong value inside readable JSON does not count as damage, so no copy is set aside.
        Assert.Empty(Directory.GetFiles(rig.Data.Path, "*.damaged-*"));

        // This start reads what the last one left behind. A notice here would mean that the
        // dropped value was still in the file.
        rig.Restart();
        Assert.Null(Notices.Take());
        Assert.Equal(("Bo", 1, coins), Kept());

        // The fallback of 7 occurs nowhere as a stored value, so it tells dropped coins from kept
        // ones.
        static (string, int, int) Kept() => (Preferences.GetText("name"), Preferences.GetInt("sound"), Preferences.GetInt("coins", 7));
    }

    /// <summary>
    /// With no file in place, a previous version and a complete newest copy are what remains when a
    /// replacement has moved the old file aside but not yet moved the new one in. The newest copy
    /// has to win, so coins are 2 and not 1.
    /// </summary>
    [Fact]
    public void AReplacementThatWasCutOffBetweenItsRenamesIsFinished()
    {
        using var rig = new Rig(prepareData: data =>
        {
            File.WriteAllText(SafeFile.BackupOf(data[Preferences.FileName]), "{\"coins\": 1}");
            File.WriteAllText(SafeFile.TemporaryOf(data[Preferences.FileName]), "{\"coins\": 2}");
        });
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

    /// <summary>A write cut off by a kill leaves its temporary file beside the last good version, or beside nothing.</summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 7)]
    public void AWriteThatWasCutOffIsClearedAwayByTheNextRead(bool saved, int coins)
    {
        // The temporary text lacks its closing brace, so it cannot be taken for a finished write.
        // With a saved file coins stay 1; without one there is no earlier content to lose, and the
        // start goes on with the fallback of 7.
        using var rig = new Rig(prepareData: data =>
        {
            if (saved)
                File.WriteAllText(data[Preferences.FileName], "{\"coins\": 1}");
            File.WriteAllText(SafeFile.TemporaryOf(data[Preferences.FileName]), "{\"coins\": 2");
        });
        Assert.Equal(coins, Preferences.GetInt("coins", 7));
        Assert.False(File.Exists(SafeFile.TemporaryOf(rig.Data[Preferences.FileName])));
    }

    /// <summary>What a start finds beside a missing file, and the coins that it then reads.</summary>
    [Theory]
    [InlineData("{\"coins\": 555}", 555)]
    [InlineData("", 7)]
    public void AMissingFileIsBroughtBackFromItsPreviousVersion(string previous, int coins)
    {
        using var rig = new Rig(
            CoinsAreANumber, prepareData: data => File.WriteAllText(SafeFile.BackupOf(data[Preferences.FileName]), previous));
        var path = rig.Data[Preferences.FileName];
        Assert.Equal(coins, Preferences.GetInt("coins", 7));
        // An empty previous version brings nothing back, so that case is a fresh start without a
        // notice.
        Assert.Equal(previous is "" ? null : new Notice(NoticeKind.FileRestored, path, ""), Notices.Take());

        // The previous version is now what the first of these wrote.
        Preferences.Set("name", "Bo");
        Preferences.Set("name", "Al");
        rig.Runtime.Dispose();
        File.Delete(path);
        rig.Reboot();
        // "Al" was only in the deleted file, so "Bo" shows that the previous version was read. It
        // also carries the coins of the first start, 555, or none in the empty case, where the
        // fallback of 7 answers again.
        Assert.Equal((coins, "Bo"), (Preferences.GetInt("coins", 7), Preferences.GetText("name")));
        Assert.Equal(NoticeKind.FileRestored, Notices.Take()?.Kind);
    }

    /// <summary>
    /// A replacement can fail before it has moved the old file aside, or after, as Windows' does when another program holds
    /// the file at the wrong moment. Either way the next start finds the newest content that there is.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AReplacementThatFailsHalfWayLeavesTheNewestContentToTheNextRead(bool movesAside, int coins)
    {
        using var rig = new Rig(CoinsAreANumber);
        Preferences.Set("coins", 1);
        // Takes the place of the real replacement and fails at a chosen point. Without the move
        // the old file is still in place, and 1 is read. With it the path is empty, the previous
        // version holds 1 and only the temporary file holds 2, so 2 must be read.
        SafeFile.Replace = (_, path, backup) =>
        {
            if (movesAside)
                File.Move(path, backup, overwrite: true);
            throw new IOException("The file is in use by another program.");
        };
        Preferences.Set("coins", 2);
        Assert.Equal(NoticeKind.WriteFailed, Notices.Take()?.Kind);

        rig.Reboot();
        // The start that sorts this out gives no notice, even where the content came from the
        // temporary file. That file must be gone afterwards in both cases.
        Assert.Equal((coins, null), (Preferences.GetInt("coins"), Notices.Take()));
        Assert.False(File.Exists(SafeFile.TemporaryOf(rig.Data[Preferences.FileName])));
    }

    /// <summary>
    /// After a replacement failed half-way the newest content is only in the temporary file. The next write must not take it
    /// with it when that write fails too, here because another program holds the temporary file, and a kill follows.
    /// </summary>
    [Fact]
    public void AWriteAfterAReplacementThatFailedHalfWayKeepsTheNewestContent()
    {
        using var rig = new Rig(CoinsAreANumber);
        var temporary = SafeFile.TemporaryOf(rig.Data[Preferences.FileName]);
        Preferences.Set("coins", 1);
        // Leaves the path empty, coins 1 in the previous version and coins 2 in the temporary
        // file. The move needs no overwrite, because a single write has been made and no previous
        // version exists yet.
        SafeFile.Replace = (_, path, backup) =>
        {
            File.Move(path, backup);
            throw new IOException("The file is in use by another program.");
        };
        Preferences.Set("coins", 2);
        // The real replacement is back, so that the held temporary file is all that stands in the
        // way of the next write.
        SafeFile.Replace = File.Replace;
        // FileShare.None keeps others from opening the file until the using statement ends, which
        // is after the change to 3 and before the reboot.
        using (new FileStream(temporary, FileMode.Open, FileAccess.Read, FileShare.None))
            Preferences.Set("coins", 3);

        rig.Reboot();
        // The change made while the file was held must arrive as well, so 2 would not be enough
        // here.
        Assert.Equal(3, Preferences.GetInt("coins"));
    }

    /// <summary>An empty file, or none, is a fresh start only where no earlier version held more.</summary>
    [Theory]
    [InlineData("", null, null)]
    [InlineData("", "", null)]
    [InlineData(null, "", "")]
    public void AnEmptyFileBesideNoEarlierContentIsAFreshStart(string? file, string? previous, string? newest)
    {
        // An empty string lays an empty file and null lays none. The fallback of 7 and the missing
        // notice show a plain fresh start. The same empty file beside a previous version with
        // content counts as damage in the test of damaged files.
        using var rig = new Rig(CoinsAreANumber, prepareData: data => Lay(data[Preferences.FileName], file, previous, newest));
        Assert.Equal((7, null), (Preferences.GetInt("coins", 7), Notices.Take()));
    }

    /// <summary>The numbers that a folder's sync fails with, and whether each is a failed write.</summary>
    [Theory]
    [InlineData("EIO", true)]
    [InlineData("ENOSPC", true)]
    [InlineData("EDQUOT", true)]
    [InlineData("EINVAL", false)]
    public void TheFolderIsSyncedAfterTheRenameAndAFailureThereIsAFailedWrite(string error, bool fails)
    {
        using var rig = new Rig(CoinsAreANumber);
        var path = rig.Data[Preferences.FileName];
        // EDQUOT has a different number on macOS than on Linux, while the others are the same on
        // both. EINVAL takes the last arm, 22; a system gives it for a folder that does not
        // support syncing, so it is not a failed write.
        var number = error switch { "EIO" => 5, "ENOSPC" => 28, "EDQUOT" => OperatingSystem.IsMacOS() ? 69 : 122, _ => 22 };
        List<string> synced = [];
        FolderSync.SyncBySystem = folder =>
        {
            // Notes what the file holds at the moment of the sync. Were the folder synced before
            // the rename, the new content would not yet be at this path.
            synced.Add($"{folder}: {File.ReadAllText(path)}");
            // Just the first sync fails, so that a retry can succeed.
            return synced.Count == 1 ? number : 0;
        };
        Preferences.Set("coins", 2);
        Assert.Equal(fails ? NoticeKind.WriteFailed : null, Notices.Take()?.Kind);
        // Passes more than the first wait, so a write that counts as failed has been tried again
        // by now.
        rig.Pass(PendingWrites.FirstRetry * 2);

        var written = $"{rig.Data.Path}: {File.ReadAllText(path)}";
        Assert.Contains("2", written);
        // A failed sync leads to a second write that ends in a sync of its own, hence two equal
        // entries. With EINVAL there is one entry, because nothing is retried.
        Assert.Equal(fails ? [written, written] : [written], synced);
    }

    /// <summary>How each fault is laid at the file's path.</summary>
    static readonly Dictionary<string, Action<string>> NoGoodVersion = new()
    {
        ["not text"] = path => File.WriteAllBytes(path, [0xFF, 0, 3]),
        ["a folder in its place"] = path => Directory.CreateDirectory(path),
        ["a link to itself"] = path => File.CreateSymbolicLink(path, path),
        ["no file beside a damaged previous version"] = path => File.WriteAllText(SafeFile.BackupOf(path), "{\"coins\""),
        ["an empty file beside a damaged previous version"] = path => Lay(path, "", "{\"coins\"", null),
        ["no file, an empty newest copy and a damaged previous version"] = path => Lay(path, null, "{\"coins\"", ""),
        ["no file, a damaged newest copy and an empty previous version"] = path => Lay(path, null, "", "{\"coins\""),
        ["no file, a damaged newest copy and a damaged previous version"] = path => Lay(path, null, "[", "{\"coins\""),
    };

    /// <summary>Lays the file, its previous version and its newest copy; null leaves one out.</summary>
    static void Lay(string path, string? file, string? previous, string? newest)
    {
        foreach (var (name, content) in new[] { (path, file), (SafeFile.BackupOf(path), previous), (SafeFile.TemporaryOf(path), newest) })
        {
            if (content is not null)
                File.WriteAllText(name, content);
        }
    }

    /// <summary>
    /// Hands over the names alone, which serve as readable case names; the test looks up the action
    /// by its key.
    /// </summary>
    public static TheoryData<string> NoGoodVersions => [.. NoGoodVersion.Keys];

    [Theory, MemberData(nameof(NoGoodVersions))]
    public void WithNoGoodVersionStartUpStopsAndTouchesNothing(string fault)
    {
        using var rig = new Rig();
        var path = rig.Data[Preferences.FileName];
        rig.Runtime.Dispose();
        // The rig's own start was sound. Its files are cleared away so that the fault laid next
        // stands alone.
        Array.ForEach(Directory.GetFiles(rig.Data.Path, Preferences.FileName + "*"), File.Delete);
        NoGoodVersion[fault](path);
        // Taken after the fault is laid and before the refused start, so that any file which that
        // start adds, renames or changes shows up in the comparison.
        var laid = Laid();

        var refusal = Assert.Throws<StartupException>(rig.Reboot).Message;
        Assert.Contains(path, refusal);
        Assert.Equal(laid, Laid());

        // Doing what the refusal advises, where it advises more than a repair, starts the game without the file.
        if (System.Text.RegularExpressions.Regex.Match(refusal, "move (.+) away to start without it") is { Success: true } advice)
        {
            var aside = Directory.CreateDirectory(rig.Data["aside"]).FullName;
            // Takes a list in prose apart: "a, b and c" gives the three names a, b and c, which
            // are looked up in the data folder.
            foreach (var name in advice.Groups[1].Value.Split([", ", " and "], StringSplitOptions.None))
                File.Move(rig.Data[name], Path.Combine(aside, name));
            rig.Reboot();
            Assert.Equal(0, Preferences.GetInt("coins"));
        }

        // Lists folders and links as well as files, since some faults are one of these. Content is
        // read for plain files alone, because a link to itself cannot be opened; its target is
        // noted instead.
        string Laid() => string.Join('\n', new DirectoryInfo(rig.Data.Path).GetFileSystemInfos(Preferences.FileName + "*")
            .Select(entry => $"{entry.Name} {entry.Attributes} {entry.LinkTarget} {(entry is FileInfo { LinkTarget: null } ? Hex(entry) : "")}"));

        static string Hex(FileSystemInfo file) => Convert.ToHexString(File.ReadAllBytes(file.FullName));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsReported()
    {
        using var rig = new Rig();
        Preferences.Set("coins", 1);
        // A folder under this name makes the next write fail without touching the preferences
        // file.
        Directory.CreateDirectory(rig.Data[Preferences.FileName + ".writing"]);
        Preferences.Set("coins", 2);
        Assert.Equal((2, NoticeKind.WriteFailed), (Preferences.GetInt("coins"), Notices.Take()?.Kind));
        // The folder is still there, so the 2 that lived in memory is lost and the 1 in the file
        // comes back.
        rig.Restart();
        Assert.Equal(1, Preferences.GetInt("coins"));
    }

    /// <summary>
    /// The occasions on which a change that is still waiting gets written. Public, because a public
    /// test method takes it as a parameter.
    /// </summary>
    public enum Then { FramesPass, AnotherFileChanges, TheGameQuits }

    /// <summary>Another program, or a full disk, keeps a change from its file for a while, and then lets it through.</summary>
    [Theory]
    [InlineData(Then.FramesPass)]
    [InlineData(Then.AnotherFileChanges)]
    [InlineData(Then.TheGameQuits)]
    public void AChangeThatCouldNotBeWrittenIsWrittenOnceTheDiskTakesIt(Then then)
    {
        using var rig = new Rig();
        var path = rig.Data[Preferences.FileName];
        Preferences.Set("coins", 1);
        var obstacle = Directory.CreateDirectory(SafeFile.TemporaryOf(path));
        Preferences.Set("coins", 2);
        // Ten seconds of refusals lengthen the wait between attempts, so that the single frame
        // below does not bring the next one.
        rig.Pass(10);
        obstacle.Delete();

        switch (then)
        {
            case Then.FramesPass:
                // A disk that has refused for a while is not asked again at once.
                rig.Step();
                Assert.Equal(1, Written());
                // However long the wait has grown, it does not exceed LongestWait, so an attempt
                // falls within this time.
                rig.Pass(PendingWrites.LongestWait);
                Assert.Equal(2, Written());

                // Nor is a disk that refuses again long after.
                rig.Pass(PendingWrites.LongestWait);
                obstacle.Create();
                Preferences.Set("coins", 3);
                obstacle.Delete();
                rig.Step();
                Assert.Equal(2, Written());
                // After a success the wait starts from its shortest again, so FirstRetry is enough
                // here where LongestWait was needed above.
                rig.Pass(PendingWrites.FirstRetry);
                break;
            case Then.AnotherFileChanges:
                // No frame passes in this case: a successful write of another file is what brings
                // the waiting one along.
                PendingWrites.Write(rig.Data["other"], () => File.WriteAllText(rig.Data["other"], ""));
                break;
            case Then.TheGameQuits:
                rig.Runtime.Quit();
                // The quit makes a last attempt. It succeeds, so there is no loss to tell the
                // player about.
                Assert.Null(rig.Runtime.ExitMessage);
                break;
        }
        var latest = Preferences.GetInt("coins");
        Assert.Equal((then == Then.FramesPass ? 3 : 2, latest), (latest, Written()));
        Assert.Equal(NoticeKind.WriteFailed, Notices.Take()?.Kind);
        // One notice stands for all the refused attempts, even in the FramesPass case, where the
        // disk refuses on two separate occasions.
        Assert.Null(Notices.Take());
        rig.Restart();
        Assert.Equal(latest, Preferences.GetInt("coins"));

        // Reads the file itself, because Preferences answers with the new value even while it is
        // unwritten.
        int Written() => System.Text.Json.JsonDocument.Parse(File.ReadAllText(path)).RootElement.GetProperty("coins").GetInt32();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChangeThatCannotBeWrittenEvenAtTheQuitIsToldAndLogged(bool displayLost)
    {
        using var rig = new Rig();
        // This folder is not removed, so the last attempt at the quit fails too.
        Directory.CreateDirectory(SafeFile.TemporaryOf(rig.Data[Preferences.FileName]));
        Preferences.Set("coins", 2);
        if (displayLost)
            rig.Send(new HostEvent(HostEventKind.DisplayLost, Text: "The device is gone."));
        else
            rig.Runtime.Quit();

        var told = rig.Runtime.ExitMessage ?? "";
        // A lost display puts its own text first, with the unsaved files after a blank line. At a
        // plain quit the message about the files stands alone.
        Assert.StartsWith(displayLost ? "The device is gone.\n\n" : "Brackenhold could not save", told);
        Assert.Contains($"changes to {Preferences.FileName} in {rig.Data.Path} (", told);
        Assert.Contains("Free some space on that disk, or close any program that holds those files", told);
        // Unsaved changes do not alter the exit code; the 1 comes from the lost display.
        Assert.Equal(displayLost ? 1 : 0, rig.Runtime.ExitCode);
        Assert.Single(rig.Errors, error => error.Contains("could not be written at the quit"));
    }

    [Fact]
    public void UnusableFoldersAreRefusedInPlainWords()
    {
        using var rig = new Rig();
        var launch = rig.Runtime.Launch;
        File.WriteAllText(rig.Data["file"], "");
        Assert.Contains("already running", Refusal(launch));
        Assert.Contains("content folder is missing", Refusal(launch with { ContentFolder = rig.Data["none"] }));
        // "file" is a plain file, so no folder can be made beneath it. The rig's runtime is alive
        // throughout, yet this launch and the one before must be refused for their own faults and
        // not as already running.
        Assert.Contains("cannot be written", Refusal(launch with { DataFolder = rig.Data["file/data"] }));

        string Refusal(Launch other) => Assert.Throws<StartupException>(() => new Runtime(rig.Host, other)).Message;
    }

    [Fact]
    public void AnAssetArrivesOnALaterFrameOrAtOnceWhenLoadedAndNeverFromOutsideTheContent()
    {
        using var rig = new Rig();
        var (first, missing) = (Assets.Load<Sprite>("logo.png"), Assets.Load<Sprite>("none.png"));
        var outside = Assets.Load<TextAsset>("font/glyphs.txt");
        var calls = 0;
        first.WhenDone(_ => calls++);
        missing.WhenDone(_ => calls++);
        Assert.Null(first.Result);
        rig.Step();

        var again = Assets.Load<Sprite>("logo.png");
        again.WhenDone(_ => calls++);
        // The handle already has its result, but its callback waits for the next frame: the count
        // is still 2 here and reaches 3 after the step.
        Assert.Equal(2, calls);
        // Without the throw, two missing results would pass as the same object.
        Assert.Same(first.Result, again.Result ?? throw new InvalidOperationException());
        Assert.All<AssetHandle>([missing, outside], handle => Assert.IsType<FileNotFoundException>(handle.Error));
        rig.Step();
        Assert.Equal(3, calls);
    }
}
