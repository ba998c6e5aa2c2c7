namespace Brackenhold.Core;

public delegate void EventHandle(params object[] args);

/// <summary>
/// Notifications between parts that do not know each other, under a text or an enumeration value. Handlers run at once, in
/// the order they were added; what they throw is logged. Dispatching a key that has one-shot handlers drops the whole key.
/// </summary>
public static class GlobalEvent
{
    static readonly Dictionary<Enum, EventHandle?> mEventDic = [];
    static readonly HandlerLists<Enum> mUseOnceEventDic = new();
    static readonly HandlerLists<string> m_stringEventDic = new(), m_stringOnceEventDic = new();

    static GlobalEvent() => StaticState.OnReset(() =>
    {
        RemoveAllEvent();
        m_stringOnceEventDic.DropAll();
    });

    /// <summary>A lasting handler that is added twice is called twice.</summary>
    public static void AddEvent(Enum type, EventHandle handle, bool isUseOnce = false)
    {
        if (isUseOnce)
            mUseOnceEventDic.Add(type, handle);
        else
            mEventDic[type] = mEventDic.GetValueOrDefault(type) + handle;
    }

    /// <summary>A handler that is already there is refused with a warning.</summary>
    public static void AddEvent(string eventKey, EventHandle handle, bool isUseOnce = false) =>
        (isUseOnce ? m_stringOnceEventDic : m_stringEventDic).Add(eventKey, handle);

    public static void RemoveEvent(Enum type, EventHandle handle)
    {
        if (mUseOnceEventDic.Remove(type, handle) == 0)
            mUseOnceEventDic.Drop(type);
        if (mEventDic.ContainsKey(type))
            mEventDic[type] -= handle;
    }

    public static void RemoveEvent(string eventKey, EventHandle handle)
    {
        m_stringEventDic.Remove(eventKey, handle);
        m_stringOnceEventDic.Remove(eventKey, handle);
    }

    public static void RemoveEvent(Enum type)
    {
        mEventDic.Remove(type);
        mUseOnceEventDic.Drop(type);
    }

    public static void RemoveEvent(string eventKey)
    {
        m_stringEventDic.Drop(eventKey);
        m_stringOnceEventDic.Drop(eventKey);
    }

    /// <summary>Leaves only the one-shot handlers of text keys.</summary>
    public static void RemoveAllEvent()
    {
        mEventDic.Clear();
        mUseOnceEventDic.DropAll();
        m_stringEventDic.DropAll();
    }

    /// <summary>A lasting handler that throws keeps the lasting ones after it from being called.</summary>
    public static void DispatchEvent(Enum type, params object[] args)
    {
        if (mEventDic.GetValueOrDefault(type) is { } handlers)
            Call(handlers, args);
        if (mUseOnceEventDic.Dispatch(type, args))
            RemoveEvent(type);
    }

    public static void DispatchEvent(string eventKey, params object[] args)
    {
        m_stringEventDic.Dispatch(eventKey, args);
        if (m_stringOnceEventDic.Dispatch(eventKey, args))
            RemoveEvent(eventKey);
    }

    static void Call(EventHandle handle, object[] args) => ErrorGuard.Run(static call => call.handle(call.args), (handle, args));

    sealed class HandlerLists<TKey> where TKey : notnull
    {
        readonly Dictionary<TKey, LiveList<EventHandle>> lists = [];

        public void Add(TKey key, EventHandle handle)
        {
            if (!lists.TryGetValue(key, out var list))
                lists[key] = list = [];
            if (list.Contains(handle))
                EngineLog.Warning($"already existing EventType: {key} handle: {nameof(EventHandle)}");
            else
                list.Add(handle);
        }

        /// <summary>Returns how many handlers the key has left.</summary>
        public int Remove(TKey key, EventHandle handle)
        {
            var list = lists.GetValueOrDefault(key);
            list?.Remove(handle);
            return list?.Count ?? 0;
        }

        public void Drop(TKey key)
        {
            // Emptying it ends a dispatch that is under way.
            if (lists.Remove(key, out var list))
                list.Clear();
        }

        public void DropAll() => lists.Keys.ToList().ForEach(Drop);

        /// <summary>Returns whether the key has a list.</summary>
        public bool Dispatch(TKey key, object[] args)
        {
            if (!lists.TryGetValue(key, out var list))
                return false;
            foreach (var handle in list)
            {
                foreach (var callback in Delegate.EnumerateInvocationList(handle))
                    Call(callback, args);
            }
            return true;
        }
    }
}
