namespace Toolkit;

/// <summary>The toolkit's operations on the class library's types and the engine's.</summary>
public static partial class Extension
{
    public static bool GetBit<T>(this T value, int bit) where T : IBinaryInteger<T> => (value & Mask<T>(bit)) != T.Zero;

    extension<T>(ref T value) where T : struct, IBinaryInteger<T>
    {
        public void SetBit0(int bit) => value &= ~Mask<T>(bit);

        public void SetBit1(int bit) => value |= Mask<T>(bit);

        public void SetBit(int bit, bool is1) => value = is1 ? value | Mask<T>(bit) : value & ~Mask<T>(bit);

        public void ReverseBit(int bit) => value ^= Mask<T>(bit);
    }

    public static bool ContainBits(this int value, int target) => (target & ~value) == 0;

    public static bool IntersectBits(this int value1, int value2) => (value1 & value2) != 0;

    public static void RemoveBits(this ref int value, int target) => value &= ~target;

    // Shifting in the narrow type itself would wrap bit 8 of a byte round to bit 0.
    static T Mask<T>(int bit) where T : IBinaryInteger<T> => T.CreateTruncating(1UL << bit);
}
