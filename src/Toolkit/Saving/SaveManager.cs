using System.Diagnostics;
using System.Threading;

namespace Toolkit;

/// <summary>
/// Runs storage tasks one at a time, in order, and reports at most one a frame. It is used from the main thread, and touches
/// saves only there; a derived class decides where the storage work is done. A normal quit of the program first finishes
/// the tasks that are queued, for up to <see cref="quitTimeout"/>; a task queued once the quit has begun, by a hook that
/// runs later in it, is finished as it is queued, within the same time.
/// </summary>
public abstract class SaveManager : IDisposable
{
    /// <summary>Set, on any thread, when the task given to <see cref="BeginTask"/> is done with its target.</summary>
    protected volatile bool _finished;

    readonly Queue<SaveTask> _tasks = new(4);
    bool _disposed;

    // Stays set until a task has been reported, so that one queued by a callback is not begun twice.
    bool _busy;

    // When this manager began to finish its tasks for the quit; zero before.
    long _quitStarted;

    // Finishing for the quit, so that a task queued by a listener meanwhile is left to the loop that runs.
    bool _finishingForQuit;

    // How many tasks at the head of the queue the error log has already named as unfinished.
    int _namedUnfinished;

    protected SaveManager()
    {
        ApplicationKit.update += Update;
        ApplicationKit.quitting += FinishBeforeQuit;
    }

    /// <summary>A task is over, well or badly. A load that failed has reset its save.</summary>
    public event Action<SaveTask>? onTaskFinished;

    public bool hasTask => _tasks.Count > 0;

    /// <summary>
    /// How long a normal quit waits for this manager's tasks, in all, those queued during the quit included; those it could
    /// not finish are named in the error log. The bound is per manager: a quit waits for each manager in turn.
    /// </summary>
    public TimeSpan quitTimeout { get; set; } = TimeSpan.FromSeconds(3);

    /// <summary>Writes the save as it is now; later changes do not reach this write.</summary>
    public void NewSaveTask(Save save, IStorageTarget target) => NewTask(SaveTask.Type.Save, save, target);

    public void NewLoadTask(Save save, IStorageTarget target) => NewTask(SaveTask.Type.Load, save, target);

    public void NewDeleteTask(IStorageTarget target) => NewTask(SaveTask.Type.Delete, null, target);

    public void NewTask(SaveTask.Type type, Save? save, IStorageTarget target)
    {
        if (_disposed)
            throw new ObjectDisposedException(objectName: null, "SaveManager had already disposed.");
        if (type is SaveTask.Type.Load or SaveTask.Type.Save)
            ArgumentNullException.ThrowIfNull(save);
        var task = new SaveTask(type, save, target);
        if (type == SaveTask.Type.Save)
            task.exception = save?.ToBytes(ref task.data);
        _tasks.Enqueue(task);
        BeginNextIfIdle();
        // No frame follows to report it, and the storage work may be on a thread that does not keep the process alive.
        if (ApplicationKit.isQuitting && !_finishingForQuit)
            FinishBeforeQuit();
    }

    /// <summary>Refuses, with an error in the log, while there are tasks.</summary>
    public virtual void Dispose()
    {
        if (_disposed)
            return;
        if (hasTask)
        {
            EngineLog.Error("SaveManager has unfinished task!");
            return;
        }
        ApplicationKit.update -= Update;
        ApplicationKit.quitting -= FinishBeforeQuit;
        OnDispose();
        _disposed = true;
        GC.SuppressFinalize(this);
    }

    protected virtual void Update()
    {
        if (!_finished)
            return;
        var task = _tasks.Dequeue();
        _finished = false;
        if (_namedUnfinished > 0)
            _namedUnfinished--;
        try
        {
            if (task is { type: SaveTask.Type.Load, save: { } save })
            {
                if (task.success)
                    task.exception = save.FromBytes(ref task.data);
                else
                    save.ResetAfterFailure();
            }
            FinishTask(task);
            onTaskFinished?.Invoke(task);
        }
        finally
        {
            // A faulty listener must not strand the saves that wait.
            _busy = false;
            BeginNextIfIdle();
        }
    }

    protected abstract void OnDispose();

    /// <summary>Starts the storage work, which ends by setting <see cref="_finished"/>.</summary>
    protected abstract void BeginTask(SaveTask task);

    /// <summary>On the main thread, just before the listeners hear of the task.</summary>
    protected abstract void FinishTask(SaveTask task);

    // No frame follows a quit to move the queue on, and the storage work may be on a thread that does not keep the process
    // alive, so each task is reported here as soon as it is done.
    void FinishBeforeQuit()
    {
        if (_quitStarted == 0)
            _quitStarted = Stopwatch.GetTimestamp();
        _finishingForQuit = true;
        try
        {
            while (hasTask && SpinWait.SpinUntil(() => _finished, Remaining(_quitStarted)))
            {
                try
                {
                    Update();
                }
                catch (Exception error)
                {
                    EngineLog.Exception(error);
                }
            }
        }
        finally
        {
            _finishingForQuit = false;
        }
        foreach (var task in _tasks.Skip(_namedUnfinished))
            EngineLog.Error($"SaveManager quit with an unfinished {task.type} task: {task.target}");
        _namedUnfinished = _tasks.Count;
    }

    TimeSpan Remaining(long started) =>
        TimeSpan.FromMilliseconds(Math.Clamp((quitTimeout - Stopwatch.GetElapsedTime(started)).TotalMilliseconds, 0, int.MaxValue));

    void BeginNextIfIdle()
    {
        if (_busy || !_tasks.TryPeek(out var next))
            return;
        _busy = true;
        BeginTask(next);
    }
}
