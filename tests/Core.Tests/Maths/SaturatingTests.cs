/*
 * Checks that Saturating arithmetic returns the exact result when it fits the type and otherwise
 * the bound on that side. Chosen edge cases cover int, while sbyte and byte are tried with all
 * pairs of values against the same sum done in int. Both routes go through Apply.
 */
using System.Numerics;

namespace Brackenhold.Core.Tests;

public sealed class SaturatingTests
{
    const int Max = int.MaxValue, Min = int.MinValue;

    /// <summary>
    /// 46340 squared still fits, while 46341 squared is 2147488281 and passes the maximum of
    /// 2147483647. Min times -1 is one more than Max, but -1 minus Min is exactly Max and needs no
    /// clamping.
    /// </summary>
    [Theory]
    [InlineData(Max - 7, '+', 10, Max)]
    [InlineData(Max, '+', Max, Max)]
    [InlineData(Min, '+', -1, Min)]
    [InlineData(Min, '+', Min, Min)]
    [InlineData(Max, '+', Min, -1)]
    [InlineData(5, '+', -3, 2)]
    [InlineData(Min, '-', 1, Min)]
    [InlineData(Max, '-', -1, Max)]
    [InlineData(-1, '-', Min, Max)]
    [InlineData(-1, '-', Max, Min)]
    [InlineData(3, '-', 5, -2)]
    [InlineData(Max, '*', 2, Max)]
    [InlineData(Min, '*', -1, Max)]
    [InlineData(-1, '*', Min, Max)]
    [InlineData(Min, '*', 2, Min)]
    [InlineData(Max, '*', -2, Min)]
    [InlineData(46341, '*', 46341, Max)]
    [InlineData(46340, '*', 46340, 2147395600)]
    [InlineData(-46341, '*', 46341, Min)]
    [InlineData(Max, '*', -1, -Max)]
    [InlineData(0, '*', Min, 0)]
    [InlineData(6, '*', -7, -42)]
    public void AnIntegerStopsAtTheBoundItWouldPass(int a, char operation, int b, int result)
    {
        Assert.Equal(result, Apply(a, operation, b));
    }

    /// <summary>The rule does not depend on the width, so the narrowest types, signed and not, can be tried whole.</summary>
    [Theory]
    [InlineData('+')]
    [InlineData('-')]
    [InlineData('*')]
    public void EveryPairOfBytesGivesTheExactResultHeldWithinItsType(char operation)
    {
        EveryPair<sbyte>(operation);
        EveryPair<byte>(operation);
    }

    static void EveryPair<T>(char operation) where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        // The counters are int because one of type T would wrap at its maximum and the loop would
        // not end.
        var (low, high) = (int.CreateTruncating(T.MinValue), int.CreateTruncating(T.MaxValue));
        for (var a = low; a <= high; a++)
        {
            for (var b = low; b <= high; b++)
            {
                // Int holds the exact result with room to spare, the largest product being 255 *
                // 255 = 65025.
                var exact = operation switch { '+' => a + b, '-' => a - b, _ => a * b };
                var seen = Apply(T.CreateTruncating(a), operation, T.CreateTruncating(b));
                if (seen != T.CreateSaturating(exact))
                    Assert.Fail($"{typeof(T).Name}: {a} {operation} {b} gave {seen}, not {T.CreateSaturating(exact)}.");
            }
        }
    }

    /// <summary>
    /// Any character other than plus or minus multiplies, here as in EveryPair, so a new operation
    /// needs an arm in both.
    /// </summary>
    static T Apply<T>(T a, char operation, T b) where T : IBinaryInteger<T>, IMinMaxValue<T> => operation switch
    {
        '+' => Saturating.Add(a, b),
        '-' => Saturating.Subtract(a, b),
        _ => Saturating.Multiply(a, b),
    };
}
