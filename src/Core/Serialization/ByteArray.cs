/*
 * Packs values into a growing list of bytes and reads them back in the order of writing. Writes
 * append and leave Postion alone, while reads go through Take, which moves it on, so both can be
 * mixed on one object. ByteTool gets an object's bytes from the Serializer's text instead.
 */
using System.Runtime.InteropServices;
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Brackenhold.Core;

/// <summary>Bytes that are written at the end and read from <see cref="Postion"/> on. Numbers are big-endian.</summary>
public sealed class ByteArray
{
    public List<byte> Bytes { get; } = [];
    public int Postion { get; set; }
    public int Length => Bytes.Count;

    /// <summary>A copy of the bytes.</summary>
    public byte[] Buffer => [.. Bytes];

    public void clear()
    {
        Bytes.Clear();
        Postion = 0;
    }

    public void Add(ReadOnlySpan<byte> bytes) => Bytes.AddRange(bytes);

    public void WriteALLBytes(ReadOnlySpan<byte> bytes) => Add(bytes);

    public void WriteBoolean(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteByte(byte value) => Bytes.Add(value);

    public void WriteInt8(int value) => WriteByte((byte)value);

    /// <summary>
    /// Keeps the low 16 bits: 65535 is stored as FF FF, which ReadUShort returns as 65535 and
    /// ReadInt16 as -1.
    /// </summary>
    public void WriteShort(int value) => WriteInt16BigEndian(Grow(sizeof(short)), (short)value);

    public void WriteInt(int value) => WriteInt32BigEndian(Grow(sizeof(int)), value);

    public void WriteDouble(double value) => WriteDoubleBigEndian(Grow(sizeof(double)), value);

    /// <summary>Two bytes of length, then UTF-8.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The length does not fit; nothing has been written.</exception>
    public void WriteString(string? content)
    {
        var bytes = Encoding.UTF8.GetBytes(content ?? "");
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bytes.Length, ushort.MaxValue, nameof(content));
        // To read the text back, pass the result of ReadUShort to ReadUTFBytes; ReadInt16 would
        // turn lengths above 32767 negative.
        WriteShort(bytes.Length);
        Add(bytes);
    }

    public bool ReadBoolean() => ReadByte() != 0;

    public byte ReadByte() => Take(1)[0];

    public sbyte ReadInt8() => (sbyte)ReadByte();

    public short ReadInt16() => ReadInt16BigEndian(Take(sizeof(short)));

    public ushort ReadUShort() => (ushort)ReadInt16();

    public int ReadInt32() => ReadInt32BigEndian(Take(sizeof(int)));

    public uint ReadUInt() => (uint)ReadInt32();

    public double ReadDouble() => ReadDoubleBigEndian(Take(sizeof(double)));

    public string ReadUTFBytes(int length) => Encoding.UTF8.GetString(Take(length));

    public byte[] ReadBytes(int length) => Take(length).ToArray();

    /// <summary>
    /// Returns a view of the new last bytes, which SetCount leaves unset. Fill it at once: later
    /// growth may move the storage and leave the span behind.
    /// </summary>
    Span<byte> Grow(int length)
    {
        CollectionsMarshal.SetCount(Bytes, Length + length);
        return CollectionsMarshal.AsSpan(Bytes)[^length..];
    }

    /// <summary>
    /// Returns a view, not a copy. Slice throws when fewer bytes remain, and Postion then stays
    /// where it was.
    /// </summary>
    ReadOnlySpan<byte> Take(int length)
    {
        var taken = CollectionsMarshal.AsSpan(Bytes).Slice(Postion, length);
        Postion += length;
        return taken;
    }
}

public static class ByteTool
{
    /// <summary>The object's whole state, private fields included: equal states give equal bytes.</summary>
    public static byte[] Object2Bytes(object obj) =>
        Encoding.UTF8.GetBytes(Serializer.Serialize(obj, includeTypeInfoForDerivedTypes: true, includePrivateFields: true));
}
