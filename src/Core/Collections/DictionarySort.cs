using System.Diagnostics.CodeAnalysis;

namespace Brackenhold.Core;

/// <summary>A map held in two parallel lists, in the order of its keys. A derived class says what that order is.</summary>
public class DictionarySort<TKey, TValue>
{
    readonly List<TKey> keys;
    readonly List<TValue> values;
    readonly CQuickSort.CompareFunction<TKey> compare;

    public DictionarySort(int capacity = 0) => (keys, values, compare) = (new(capacity), new(capacity), CompareFunction);

    public IReadOnlyList<TKey> mListKey => keys;
    public IReadOnlyList<TValue> mListValue => values;

    /// <summary>An absent key reads as the default value.</summary>
    [MaybeNull]
    public TValue this[TKey key]
    {
        get => TryGet(key, out var value) ? value : default;
        set
        {
            if (IndexOf(key) is >= 0 and var index)
                values[index] = value;
            else
                Add(key, value);
        }
    }

    public virtual int CompareFunction(TKey a, TKey b) => 0;

    public bool ContainsKey(TKey key) => IndexOf(key) >= 0;

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var index = IndexOf(key);
        value = index >= 0 ? values[index] : default;
        return index >= 0;
    }

    public void Add(TKey key, TValue value)
    {
        var index = CQuickSort.SearchInsert(keys, key, compare);
        if (index < keys.Count && compare(keys[index], key) == 0)
            throw new ArgumentException($"already have key {key}");
        keys.Insert(index, key);
        values.Insert(index, value);
    }

    /// <exception cref="KeyNotFoundException">The key is absent; the result is never false.</exception>
    public bool Remove(TKey key)
    {
        var index = IndexOf(key);
        if (index < 0)
            throw new KeyNotFoundException($"no key to remove, key:{key}");
        keys.RemoveAt(index);
        values.RemoveAt(index);
        return true;
    }

    int IndexOf(TKey key) => CQuickSort.Search(keys, key, compare);
}

public class DictionaryInt<TValue>(int capacity = 0) : DictionarySort<int, TValue>(capacity)
{
    public override int CompareFunction(int a, int b) => a.CompareTo(b);
}

public class DictionaryStr<TValue>(int capacity = 0) : DictionarySort<string, TValue>(capacity)
{
    // The culture of its making, since a change of order would hide the keys that are already in place.
    readonly StringComparer order = StringComparer.CurrentCulture;

    public override int CompareFunction(string a, string b) => order.Compare(a, b);
}
