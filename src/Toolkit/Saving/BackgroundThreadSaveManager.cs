using System.Threading;

namespace Toolkit;

/// <summary>Does the storage work on a thread of its own, which does not keep the process alive.</summary>
public class BackgroundThreadSaveManager : SaveManager
{
    readonly AutoResetEvent _event = new(initialState: false);
    Thread? _thread;
    volatile SaveTask? _task;

    public BackgroundThreadSaveManager()
    {
        _thread = new(BackgroundThread) { Name = "Background Thread", IsBackground = true, Priority = ThreadPriority.Lowest };
        _thread.Start();
    }

    protected override void BeginTask(SaveTask task)
    {
        _task = task;
        _event.Set();
    }

    protected override void FinishTask(SaveTask task) { }

    protected override void OnDispose()
    {
        // Woken without a task, the worker ends.
        _event.Set();
        _thread?.Join();
        _event.Dispose();
        _thread = null;
    }

    static void Perform(SaveTask task)
    {
        try
        {
            switch (task)
            {
                case { type: SaveTask.Type.Load }: task.data = task.target.Read(); break;
                case { type: SaveTask.Type.Save, success: true, data: { } data }: task.target.Write(data); break;
                case { type: SaveTask.Type.Delete }: task.target.Delete(); break;
            }
        }
        catch (Exception error)
        {
            task.exception = error;
        }
    }

    void BackgroundThread()
    {
        while (_event.WaitOne() && _task is { } task)
        {
            Perform(task);
            _task = null;
            // Last, as this volatile write is what hands the task's outcome to the main thread.
            _finished = true;
        }
    }
}
