/*
 * Copies bytes between a Union64 and a byte list or stream, one at a time, through an indexer that
 * exposes the struct's own storage. The methods named after a type choose only the count, by
 * sizeof, and hand over to the general list versions. Those advance the caller's offset, so
 * successive calls walk through a buffer; the stream versions rely on the stream's own position.
 * Bytes travel in memory order with no swapping, so both sides must agree on it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Toolkit;

// A read fills the first bytes and leaves the others as they were. A write never grows the buffer.
public partial struct Union64
{
    /// <summary>
    /// Views ulongValue as a span of eight bytes, so an index outside 0 to 7 throws. UnscopedRef
    /// lets the reference point into this struct itself, which makes an assignment through it
    /// change the union in place.
    /// </summary>
    [UnscopedRef]
    public ref byte this[int index] => ref MemoryMarshal.AsBytes(new Span<ulong>(ref ulongValue))[index];

    /// <summary>
    /// With offset 3, a count of 4 takes bytes 3 to 6 and leaves offset at 7. If an index fails,
    /// offset stays at the failing byte and the earlier bytes are already stored.
    /// </summary>
    public void Read(IList<byte> buffer, ref int offset, int count)
    {
        for (var i = 0; i < count; i++, offset++)
            this[i] = buffer[offset];
    }

    public void Write(IList<byte> buffer, ref int offset, int count)
    {
        for (var i = 0; i < count; i++, offset++)
            buffer[offset] = this[i];
    }

    /// <exception cref="EndOfStreamException">The stream ran out; the bytes it did give are stored.</exception>
    public void Read(Stream stream, int count)
    {
        // ReadByte gives -1 at the end of the stream, so the sign is tested before the cast, which
        // would turn -1 into 255.
        for (var i = 0; i < count; i++)
            this[i] = stream.ReadByte() is >= 0 and var read ? (byte)read : throw new EndOfStreamException();
    }

    public void Write(Stream stream, int count)
    {
        for (var i = 0; i < count; i++)
            stream.WriteByte(this[i]);
    }

    /// <summary>
    /// Only sizeof bytes change: reading the byte 0xFF into a union whose intValue is 0x11223344
    /// gives 0x112233FF on a little-endian machine.
    /// </summary>
    public void ReadBool(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(bool));
    public void ReadByte(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(byte));
    public void ReadSByte(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(sbyte));
    public void ReadChar(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(char));
    public void ReadShort(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(short));
    public void ReadUShort(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(ushort));
    public void ReadInt(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(int));
    public void ReadUInt(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(uint));
    public void ReadFloat(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(float));
    public void ReadLong(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(long));
    public void ReadULong(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(ulong));
    public void ReadDouble(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(double));

    public void WriteBool(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(bool));
    public void WriteByte(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(byte));
    public void WriteSByte(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(sbyte));
    public void WriteChar(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(char));
    public void WriteShort(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(short));
    public void WriteUShort(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(ushort));
    public void WriteInt(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(int));
    public void WriteUInt(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(uint));
    public void WriteFloat(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(float));
    public void WriteLong(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(long));
    public void WriteULong(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(ulong));
    public void WriteDouble(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(double));
}
