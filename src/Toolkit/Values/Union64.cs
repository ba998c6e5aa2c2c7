/*
 * Lays primitive fields over the same eight bytes, so a value stored through one can be read back
 * through another with its bits unchanged. Constructors and the implicit operators towards Union64
 * store through the field of the source type, and the operators out of it read the field of the
 * target type. Nothing records which type was stored, so the caller must know which view is
 * meaningful. The indexer behind the byte transfers works on ulongValue and therefore reaches all
 * the fields.
 */
using System.Runtime.InteropServices;

namespace Toolkit;

/// <summary>Eight bytes, least significant first, seen as any primitive type or as a row of smaller ones.</summary>
[StructLayout(LayoutKind.Explicit)]
public partial struct Union64
{
    /// <summary>
    /// The attribute applies to both names in a declaration, so boolValue and bool0 are one storage
    /// place. The numbered fields follow one rule: number n of a type starts at n times its size.
    /// </summary>
    [FieldOffset(0)] public bool boolValue, bool0;
    [FieldOffset(0)] public byte byteValue, byte0;
    [FieldOffset(0)] public sbyte sbyteValue, sbyte0;
    [FieldOffset(0)] public char charValue, char0;
    [FieldOffset(0)] public short shortValue, short0;
    [FieldOffset(0)] public ushort ushortValue, ushort0;
    [FieldOffset(0)] public int intValue, int0;
    [FieldOffset(0)] public uint uintValue, uint0;
    [FieldOffset(0)] public float floatValue, float0;
    [FieldOffset(0)] public long longValue;
    /// <summary>
    /// The byte indexer spans this field, so it has to start at 0 and cover the whole struct.
    /// </summary>
    [FieldOffset(0)] public ulong ulongValue;
    [FieldOffset(0)] public double doubleValue;

    /// <summary>
    /// For ulongValue 0x0807060504030201, byte1 is 2 and byte7 is 8 on a little-endian machine.
    /// </summary>
    [FieldOffset(1)] public bool bool1;
    [FieldOffset(1)] public byte byte1;
    [FieldOffset(1)] public sbyte sbyte1;

    [FieldOffset(2)] public bool bool2;
    [FieldOffset(2)] public byte byte2;
    [FieldOffset(2)] public sbyte sbyte2;
    /// <summary>
    /// The second two-byte slot shares its storage with byte2 and byte3, so writing char1 changes
    /// both.
    /// </summary>
    [FieldOffset(2)] public char char1;
    [FieldOffset(2)] public short short1;
    [FieldOffset(2)] public ushort ushort1;

    [FieldOffset(3)] public bool bool3;
    [FieldOffset(3)] public byte byte3;
    [FieldOffset(3)] public sbyte sbyte3;

    [FieldOffset(4)] public bool bool4;
    [FieldOffset(4)] public byte byte4;
    [FieldOffset(4)] public sbyte sbyte4;
    [FieldOffset(4)] public char char2;
    [FieldOffset(4)] public short short2;
    [FieldOffset(4)] public ushort ushort2;
    /// <summary>
    /// The upper half: ulongValue 0x0000000200000001 reads as int0 = 1 and int1 = 2.
    /// </summary>
    [FieldOffset(4)] public int int1;
    [FieldOffset(4)] public uint uint1;
    [FieldOffset(4)] public float float1;

    [FieldOffset(5)] public bool bool5;
    [FieldOffset(5)] public byte byte5;
    [FieldOffset(5)] public sbyte sbyte5;

    [FieldOffset(6)] public bool bool6;
    [FieldOffset(6)] public byte byte6;
    [FieldOffset(6)] public sbyte sbyte6;
    [FieldOffset(6)] public char char3;
    [FieldOffset(6)] public short short3;
    [FieldOffset(6)] public ushort ushort3;

    [FieldOffset(7)] public bool bool7;
    [FieldOffset(7)] public byte byte7;
    [FieldOffset(7)] public sbyte sbyte7;

    /// <summary>
    /// Fields a constructor does not assign start at zero, so the bytes above a narrow value are
    /// clear. A sign is not extended: new Union64(-1) stores four bytes, and its longValue is
    /// 4294967295.
    /// </summary>
    public Union64(bool value) => boolValue = value;
    public Union64(byte value) => byteValue = value;
    public Union64(sbyte value) => sbyteValue = value;
    public Union64(char value) => charValue = value;
    public Union64(short value) => shortValue = value;
    public Union64(ushort value) => ushortValue = value;
    public Union64(int value) => intValue = value;
    public Union64(uint value) => uintValue = value;
    public Union64(float value) => floatValue = value;
    public Union64(long value) => longValue = value;
    public Union64(ulong value) => ulongValue = value;
    public Union64(double value) => doubleValue = value;

    /// <summary>
    /// The static type of the source picks the width, so a plain literal such as 1 is stored as an
    /// int.
    /// </summary>
    public static implicit operator Union64(bool value) => new(value);
    public static implicit operator Union64(byte value) => new(value);
    public static implicit operator Union64(sbyte value) => new(value);
    public static implicit operator Union64(char value) => new(value);
    public static implicit operator Union64(short value) => new(value);
    public static implicit operator Union64(ushort value) => new(value);
    public static implicit operator Union64(int value) => new(value);
    public static implicit operator Union64(uint value) => new(value);
    public static implicit operator Union64(float value) => new(value);
    public static implicit operator Union64(long value) => new(value);
    public static implicit operator Union64(ulong value) => new(value);
    public static implicit operator Union64(double value) => new(value);

    /// <summary>
    /// Tests the byte, so that any nonzero value counts as true even if it is not 1. Only the
    /// lowest byte is looked at: a union made from the int 256 gives false.
    /// </summary>
    public static implicit operator bool(Union64 union) => union.byteValue != 0;
    /// <summary>
    /// From here on bits are reinterpreted and not converted: a union made from 1f gives the int
    /// 1065353216, not 1.
    /// </summary>
    public static implicit operator byte(Union64 union) => union.byteValue;
    public static implicit operator sbyte(Union64 union) => union.sbyteValue;
    public static implicit operator char(Union64 union) => union.charValue;
    public static implicit operator short(Union64 union) => union.shortValue;
    public static implicit operator ushort(Union64 union) => union.ushortValue;
    public static implicit operator int(Union64 union) => union.intValue;
    public static implicit operator uint(Union64 union) => union.uintValue;
    public static implicit operator float(Union64 union) => union.floatValue;
    public static implicit operator long(Union64 union) => union.longValue;
    public static implicit operator ulong(Union64 union) => union.ulongValue;
    public static implicit operator double(Union64 union) => union.doubleValue;
}
