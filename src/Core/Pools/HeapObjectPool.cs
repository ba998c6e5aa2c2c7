namespace Brackenhold.Core;

/// <summary>The spare objects of one type. They come back as they were put.</summary>
public static class HeapObjectPool<T> where T : new()
{
    static readonly Stack<T> Spare = [];

    static HeapObjectPool() => StaticState.OnReset(Spare.Clear);

    public static T GetObject() => Spare.TryPop(out var spare) ? spare : new();

    public static void PutObject(T spare) => Spare.Push(spare);

    public static int GetCount() => Spare.Count;
}

/// <summary>Spare maps from text to object, always empty when handed out.</summary>
public static class HeapObjectPool
{
    public static Dictionary<string, object> GetSODict() => HeapObjectPool<Dictionary<string, object>>.GetObject();

    public static void PutSODict(Dictionary<string, object> map)
    {
        map.Clear();
        HeapObjectPool<Dictionary<string, object>>.PutObject(map);
    }
}
