namespace Brackenhold.Core;

/// <summary>The game's rule for an integer times a fraction: single precision, cut toward zero.</summary>
public static class IntExtends
{
    public static int MultiInt(this int number, float muti) => (int)(number * muti);

    /// <summary><paramref name="muti"/> per cent of the number. The product is taken whole, as it can pass the integers' bound.</summary>
    public static int MultiHInt(this int number, int muti) => (int)((long)number * muti * 0.01f);
}

public static class FloatExtends
{
    public static float DivisionFloat(this int number, int number2) => (float)number / number2;
}
