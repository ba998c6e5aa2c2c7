namespace Toolkit;

/// <summary>Owns one or more keys of a <see cref="TextSavableCollection"/>.</summary>
public interface ITextSavable
{
    IReadOnlyList<string> keys { get; }

    void Read(string key, string value);

    /// <summary>Writes the value alone, on one line.</summary>
    void Write(string key, TextWriter writer);

    void Reset(string key);
}

/// <summary>One key, served by callbacks.</summary>
public class TextSavableField(string key, Action<string> read, Action<TextWriter> write, Action reset) : ITextSavable
{
    static readonly string[] SharedKeys = [""];

    readonly string _key = key;
    readonly Action<string> _read = read;
    readonly Action<TextWriter> _write = write;
    readonly Action _reset = reset;

    static TextSavableField() => StaticState.OnReset(() => SharedKeys[0] = "");

    /// <summary>Read it at once: all fields share the one list.</summary>
    public IReadOnlyList<string> keys
    {
        get
        {
            SharedKeys[0] = _key;
            return SharedKeys;
        }
    }

    public void Read(string key, string value) => _read(value);

    public void Write(string key, TextWriter writer) => _write(writer);

    public void Reset(string key) => _reset();
}

/// <summary>
/// A save of "key: value" lines. Reading trims both, takes the last of a repeated key, and resets a key that has no value.
/// </summary>
public sealed class TextSavableCollection : TextSave
{
    readonly OrderedDictionary<string, ITextSavable> _savables;

    /// <exception cref="ArgumentException">A key is given twice.</exception>
    public TextSavableCollection(params IReadOnlyList<ITextSavable> savables)
    {
        _savables = new(savables.Count * 2);
        foreach (var savable in savables)
        {
            foreach (var key in savable.keys)
                _savables.Add(key, savable);
        }
    }

    public override void Read(TextReader reader)
    {
        Dictionary<string, string> values = [];
        while (reader.ReadLine() is { } line)
        {
            if (line.Split(':', 2, StringSplitOptions.TrimEntries) is [not "" and var key, not "" and var value])
                values[key] = value;
        }
        foreach (var (key, savable) in _savables)
        {
            if (values.TryGetValue(key, out var value))
                savable.Read(key, value);
            else
                savable.Reset(key);
        }
    }

    /// <exception cref="InvalidDataException">A line would not read back: it holds a line break, or its key a colon.</exception>
    public override void Write(TextWriter writer)
    {
        foreach (var (key, savable) in _savables)
        {
            using var value = new StringWriter(writer.FormatProvider);
            savable.Write(key, value);
            var line = $"{key}: {value}";
            if (key.Contains(':') || line.ContainsAny('\r', '\n'))
                throw new InvalidDataException($"\"{key}\" cannot be saved: it has a colon in its key or a line break.");
            writer.Write(line + '\n');
        }
    }

    public override void Reset()
    {
        foreach (var (key, savable) in _savables)
            savable.Reset(key);
    }
}
