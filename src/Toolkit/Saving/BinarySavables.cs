namespace Toolkit;

/// <summary>One stretch of a <see cref="BinarySavableCollection"/>. It reads exactly as much as it wrote.</summary>
public interface IBinarySavable
{
    void Read(BinaryReader reader);

    void Write(BinaryWriter writer);

    void Reset();
}

/// <summary>A stretch served by callbacks.</summary>
public class BinarySavableField(Action<BinaryReader> read, Action<BinaryWriter> write, Action reset) : IBinarySavable
{
    readonly Action<BinaryReader> _read = read;
    readonly Action<BinaryWriter> _write = write;
    readonly Action _reset = reset;

    public void Read(BinaryReader reader) => _read(reader);

    public void Write(BinaryWriter writer) => _write(writer);

    public void Reset() => _reset();
}

/// <summary>A save of bare values with no header or names, so the order of the savables is the format.</summary>
public sealed class BinarySavableCollection(params IReadOnlyList<IBinarySavable> savables) : BinarySave
{
    readonly IReadOnlyList<IBinarySavable> _savables = savables;

    public override void Read(BinaryReader reader)
    {
        foreach (var savable in _savables)
            savable.Read(reader);
    }

    public override void Write(BinaryWriter writer)
    {
        foreach (var savable in _savables)
            savable.Write(writer);
    }

    public override void Reset()
    {
        foreach (var savable in _savables)
            savable.Reset();
    }
}
