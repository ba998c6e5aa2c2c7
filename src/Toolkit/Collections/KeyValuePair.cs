namespace Toolkit;

/// <summary>A key and a value that, unlike the class library's pair, can be changed in place.</summary>
public record struct KeyValuePair<TKey, TValue>(TKey key, TValue? value)
{
    public TKey key = key;
    public TValue? value = value;

    public KeyValuePair(TKey key) : this(key, default) { }
}
