/*
 * Exercises save managers, mainly the one with a background thread, against real files and the
 * in-memory Probe. Tests queue tasks on the main thread, Drain steps frames until the queue is
 * empty, and outcomes come back through onTaskFinished into the finished list. The rig supplies
 * the frames, the data folder and the captured errors and exceptions. The quit tests call
 * Runtime.Quit instead of stepping; where a gate blocks the worker, they open it and drain
 * afterwards, so that the final Dispose finds an empty queue.
 */
using System.Threading;

namespace Toolkit.Tests;

public sealed class SaveManagerTests : IDisposable
{
    readonly Rig rig = new(launch => launch with { AfterFirstScene = ApplicationKit.Initialize });
    readonly Note note = new("note");
    readonly TextSavableCollection save;
    readonly BackgroundThreadSaveManager manager = new();
    readonly List<SaveTask> finished = [];

    public SaveManagerTests()
    {
        save = new(note.Field);
        // Subscribed before any listener that a test adds, so a task is recorded even when a later
        // listener throws.
        manager.onTaskFinished += finished.Add;
    }

    public void Dispose()
    {
        manager.Dispose();
        rig.Dispose();
    }

    [Fact]
    public void ALongMixedQueueRunsInOrderAndReportsEachOutcomeOnAFrameOfItsOwn()
    {
        var file = new FileStorageTarget("slots/first/save.txt");
        var mainThread = Thread.CurrentThread;
        List<(SaveTask.Type, bool, string?)> expected = [], reported = [];
        HashSet<long> frames = [];
        manager.onTaskFinished += task =>
        {
            Assert.Same(mainThread, Thread.CurrentThread);
            // Add returns false for a frame already in the set, so two reports in one frame fail
            // here.
            Assert.True(frames.Add(Clock.Frame));
            // The text is read during the report, because a later load in the queue overwrites it.
            reported.Add((task.type, task.success, task.type == SaveTask.Type.Load ? note.Text : null));
        };

        // The fixed seed gives the same mix of tasks on each run, so a failure can be repeated.
        var dice = new System.Random(9);
        string? stored = null;
        for (var i = 0; i < 300; i++)
        {
            var (type, sound) = ((SaveTask.Type)dice.Next(3), dice.Next(4) > 0);
            // The text format refuses a value with a line break, so about one save in four fails.
            // No frame is stepped in this loop, so a save must carry the text of the moment it was
            // queued; by the time of Drain the note has moved on.
            note.Text = sound ? $"round: {i}" : "two\nlines";
            // The switch below models the file: a load succeeds only if something is stored, a
            // failed save keeps the old content, and a delete succeeds even when there is nothing
            // to delete.
            manager.NewTask(type, save, file);
            (stored, var success) = type switch
            {
                SaveTask.Type.Load => (stored, stored is not null),
                SaveTask.Type.Save => (sound ? note.Text : stored, sound),
                _ => (null, true),
            };
            // A load that finds no file is expected to reset the note to its default.
            expected.Add((type, success, type == SaveTask.Type.Load ? stored ?? Note.Default : null));
        }
        Drain();
        Assert.Equal(expected, reported);
    }

    [Fact]
    public void AFileIsReplacedWholeOrNotAtAll()
    {
        var (file, path) = (new FileStorageTarget("slots/save.txt"), rig.Data["slots/save.txt"]);
        // Nothing has been saved yet, so this also shows that deleting a missing file counts as
        // success.
        manager.NewDeleteTask(file);
        manager.NewSaveTask(save, file);
        Drain();
        // A folder in the way of the temporary file stands in for a full disk.
        Directory.CreateDirectory(path + ".writing");
        note.Text = "newer";
        manager.NewSaveTask(save, file);
        // The target is the folder that holds the save, not a file, so this delete has to fail.
        manager.NewDeleteTask(new FileStorageTarget("slots"));
        Drain();
        Assert.Equal([true, true, false, false], finished.Select(task => task.success));
        // The failed save had "newer" to write; the earlier content must still be there in full.
        Assert.Equal("note: unread\n", File.ReadAllText(path));
    }

    /// <summary>
    /// A kill in the middle of a write leaves its temporary file, whole or in part, beside the last good one. A kill between
    /// the two renames of a replacement that keeps the previous version leaves no file, the previous version, and the newest
    /// content in the temporary file only. A folder in the way stands in for a temporary file that cannot be removed.
    /// </summary>
    [Theory]
    [InlineData(SaveTask.Type.Load, true, false, false, true, "unread", false)]
    [InlineData(SaveTask.Type.Delete, true, false, false, true, null, false)]
    [InlineData(SaveTask.Type.Load, false, false, false, false, Note.Default, false)]
    [InlineData(SaveTask.Type.Load, false, true, false, false, Note.Default, true)]
    [InlineData(SaveTask.Type.Delete, false, true, false, true, null, true)]
    [InlineData(SaveTask.Type.Load, true, false, true, true, "unread", true)]
    [InlineData(SaveTask.Type.Delete, true, false, true, true, null, true)]
    public void AWriteThatWasCutOffIsClearedAwayByTheNextLoadOrDeleteUnlessItMayHoldTheNewest(
        SaveTask.Type type, bool saved, bool previous, bool blocked, bool success, string? read, bool left)
    {
        var (file, path) = (new FileStorageTarget("slots/save.txt"), rig.Data["slots/save.txt"]);
        var cutOff = SafeFile.TemporaryOf(path);
        if (saved)
            manager.NewSaveTask(save, file);
        // Lets the good save finish before the leftovers are planted, as a save of its own would
        // use the same temporary path.
        Drain();
        // Without a save the folder does not exist yet, and the writes below need it.
        Directory.CreateDirectory(rig.Data["slots"]);
        if (previous)
            File.WriteAllText(SafeFile.BackupOf(path), "note: older");
        if (blocked)
            Directory.CreateDirectory(cutOff);
        else
            File.WriteAllText(cutOff, "note: half");

        // Differs from the saved and the default text, so it survives only if the task does not
        // touch the note, as with a delete.
        note.Text = "changed";
        manager.NewTask(type, save, file);
        Drain();
        var fileStays = saved && type == SaveTask.Type.Load;
        // Path.Exists is true for a file and for a folder, so it covers the blocked cases too.
        Assert.Equal((success, left, fileStays), (finished[^1].success, System.IO.Path.Exists(cutOff), File.Exists(path)));
        Assert.Equal(read ?? "changed", note.Text);
        // A temporary file that is kept may hold the newest content, so its text must be unchanged
        // as well.
        if (left && !blocked)
            Assert.Equal("note: half", File.ReadAllText(cutOff));
    }

    [Fact]
    public void FaultyCallbacksNeitherHideAFailureNorStrandTheQueue()
    {
        // Reading and resetting both throw, with different types, so the assertion can tell which
        // of the two a task reports.
        var broken = new BinarySavableField(_ => throw new FormatException(), _ => { }, () => throw new NotSupportedException());
        manager.onTaskFinished += _ => throw new InvalidOperationException();
        manager.NewLoadTask(new BinarySavableCollection(broken), new Probe());
        manager.NewLoadTask(new BinarySavableCollection(broken), new FileStorageTarget("missing"));
        manager.NewSaveTask(save, new Probe());
        Drain();
        Assert.Equal(
            [typeof(FormatException), typeof(FileNotFoundException), null], finished.Select(task => task.exception?.GetType()));
        // Two failed loads each add an exception from the reset, and the three finished tasks each
        // add one from the listener. The read failures are not among them; they are in
        // task.exception.
        Assert.Equal(2 + 3, rig.TakeExceptions().Count);
    }

    [Fact]
    public void ATaskQueuedByAListenerIsBegunOnce()
    {
        using var counting = new CountingManager();
        counting.onTaskFinished += task =>
        {
            // Only the load queues a follow-up; queuing one for the save too would go on without
            // end.
            if (task.type == SaveTask.Type.Load)
                counting.NewSaveTask(save, task.target);
        };
        counting.NewLoadTask(save, new Probe());
        rig.Step(3);
        // One load and one save make 2. A save begun both when it is queued and when the manager
        // moves on would make 3.
        Assert.Equal((2, false), (counting.Begun, counting.hasTask));
    }

    [Fact]
    public void DisposalIsRefusedUntilTheQueueIsEmptyAndThenEndsTheWorker()
    {
        var probe = new Probe();
        manager.NewSaveTask(save, probe);
        // Refused with an error because the save is still queued; the manager must go on taking
        // tasks, as the next line shows.
        manager.Dispose();
        manager.NewDeleteTask(probe);
        Drain();
        Assert.Equal(2, finished.Count);
        var worker = Assert.IsType<Thread>(probe.Caller);
        Assert.Equal(("Background Thread", true, true), (worker.Name, worker.IsBackground, worker.IsAlive));

        manager.Dispose();
        // Checked with no wait, so Dispose must not return before the worker has ended.
        Assert.False(worker.IsAlive);
        Assert.Equal(["SaveManager has unfinished task!"], rig.Errors);
        var refusal = Assert.Throws<ObjectDisposedException>(() => manager.NewSaveTask(save, probe));
        Assert.Equal("SaveManager had already disposed.", refusal.Message);
    }

    [Fact]
    public void ANormalQuitFinishesTheQueuedTasksFirst()
    {
        string[] names = ["slots/1.txt", "slots/2.txt", "slots/3.txt"];
        foreach (var name in names)
        {
            note.Text = name;
            manager.NewSaveTask(save, new FileStorageTarget(name));
        }

        // No frame is stepped by the test, so the quit itself has to run the three tasks to their
        // end and report them.
        rig.Runtime.Quit();

        Assert.Equal(names.Select(name => $"note: {name}\n"), names.Select(name => File.ReadAllText(rig.Data[name])));
        Assert.Equal([true, true, true], finished.Select(task => task.success));
    }

    /// <summary>A quit hook that runs after the hub's queues its saves when the quit has begun.</summary>
    [Fact]
    public void ASaveQueuedByALaterQuitHookIsFinishedOrNamed()
    {
        using var gate = new ManualResetEventSlim();
        var late = new SceneObject("late").Add<QuitSaver>();
        // The first save can finish, the second waits at the closed gate, and the delete behind it
        // never gets its turn. So one task is reported as finished and two are named in the
        // errors.
        late.Queue = () =>
        {
            note.Text = "last words";
            manager.NewSaveTask(save, new FileStorageTarget("late.txt"));
            manager.NewSaveTask(save, new Probe(gate));
            manager.NewDeleteTask(new FileStorageTarget("never.txt"));
        };
        manager.quitTimeout = TimeSpan.FromMilliseconds(100);

        rig.Runtime.Quit();

        Assert.Equal("note: last words\n", File.ReadAllText(rig.Data["late.txt"]));
        Assert.Equal([SaveTask.Type.Save], finished.Select(task => task.type));
        Assert.Equal(
            ["SaveManager quit with an unfinished Save task: Probe", $"SaveManager quit with an unfinished Delete task: {rig.Data["never.txt"]}"],
            rig.Errors);
        // Frees the worker, so that the queue can empty before the gate and the manager are
        // disposed.
        gate.Set();
        Drain();
    }

    [Fact]
    public void AQuitGivesUpOnWhatCannotFinishInTimeAndNamesIt()
    {
        using var gate = new ManualResetEventSlim();
        var (stuck, file) = (new Probe(gate), new FileStorageTarget("after.txt"));
        manager.quitTimeout = TimeSpan.FromMilliseconds(50);
        manager.NewSaveTask(save, stuck);
        // Would succeed at once on its own, but tasks run in order and the one before it is stuck.
        manager.NewDeleteTask(file);

        rig.Runtime.Quit();

        Assert.Equal(
            ["SaveManager quit with an unfinished Save task: Probe", $"SaveManager quit with an unfinished Delete task: {rig.Data["after.txt"]}"],
            rig.Errors);
        Assert.Empty(finished);
        gate.Set();
        Drain();
    }

    // The worker lives in real time, so the limit that keeps a fault from hanging the run is real too.
    void Drain() => Assert.True(SpinWait.SpinUntil(() =>
    {
        // Outcomes are reported on frames, so waiting alone would not empty the queue; each poll
        // has to step one.
        rig.Step();
        return !manager.hasTask;
    }, TimeSpan.FromMinutes(2)));

    /// <summary>Writes nothing, once the gate is open.</summary>
    sealed class Probe(ManualResetEventSlim? gate = null) : IStorageTarget
    {
        /// <summary>
        /// The thread that ran the last Write, which gives the disposal test a hold on the worker.
        /// It stays null until the gate has let the write through.
        /// </summary>
        public Thread? Caller { get; private set; }

        public void Write(byte[] data)
        {
            gate?.Wait();
            Caller = Thread.CurrentThread;
        }

        public byte[] Read() => [];

        public void Delete() { }

        /// <summary>
        /// The manager's error for an unfinished task contains this text.
        /// </summary>
        public override string ToString() => nameof(Probe);
    }

    sealed class QuitSaver : ScriptableComponent
    {
        public Action? Queue { get; set; }

        protected override void OnQuit() => Queue?.Invoke();
    }

    sealed class CountingManager : SaveManager
    {
        public int Begun { get; private set; }

        /// <summary>
        /// Marks the task as finished at once, with no worker, so the base class can complete it on
        /// the frames that follow and the count does not depend on timing.
        /// </summary>
        protected override void BeginTask(SaveTask task) => (Begun, _finished) = (Begun + 1, true);

        protected override void FinishTask(SaveTask task) { }

        protected override void OnDispose() { }
    }
}
