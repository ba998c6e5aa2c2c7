using System.Threading;

namespace Toolkit;

/// <summary>A counting semaphore that refuses, rather than throws at, a release beyond its maximum.</summary>
public class SimpleSemaphore(int initialCount, int maximumCount)
{
    readonly object _locker = new();
    readonly int _maxCount = maximumCount;
    int _count = initialCount;

    public void Wait()
    {
        lock (_locker)
        {
            while (_count == 0)
                Monitor.Wait(_locker);
            _count--;
        }
    }

    public bool TryRelease()
    {
        lock (_locker)
        {
            if (_count >= _maxCount)
                return false;
            _count++;
            Monitor.PulseAll(_locker);
            return true;
        }
    }
}
