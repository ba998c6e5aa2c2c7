/*
 * Tests the toolkit's small value types: the seeded generator, ranges and boxes, and the
 * eight-byte union. Each test builds its own values and compares them with numbers worked out by
 * hand, so a failure points at one rule of one type. The generator tests fix the seed, which makes
 * even the statistical checks repeat exactly from run to run.
 */
namespace Toolkit.Tests;

public class ValueTests
{
    /// <summary>
    /// The kept state is one less than the Lehmer value: seed 0 gives 1 * 48271 - 1 = 48270. Seeds
    /// wrap at 2147483646, so that seed acts like 0, and uint.MaxValue acts like 3: 4 * 48271 - 1 =
    /// 193083.
    /// </summary>
    [Theory]
    [InlineData(0u, 48270u, 182605793u, 1291394885u)]
    [InlineData(2147483646u, 48270u, 182605793u, 1291394885u)]
    [InlineData(uint.MaxValue, 193083u)]
    public void TheGeneratorGivesTheLehmerSequence(uint seed, params uint[] states)
    {
        var random = Random.Create(seed);
        foreach (var state in states)
        {
            Assert.Equal(state / 2147483646.0, random.Next01());
            Assert.Equal(state, random.seed);
        }
    }

    /// <summary>
    /// The second bound is left out in either direction: 3 to 0 draws 1, 2 and 3. Equal bounds give
    /// that number itself.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5, 5)]
    [InlineData(-2, 2, -2, 1)]
    [InlineData(3, 0, 1, 3)]
    public void WholeNumbersLeaveOutTheSecondBound(int from, int to, int least, int greatest)
    {
        var random = Random.Create(7);
        var drawn = Enumerable.Range(0, 200).Select(_ => random.Range(from, to)).ToList();
        Assert.Equal((least, greatest), (drawn.Min(), drawn.Max()));
    }

    [Fact]
    public void DrawsFollowTheirDistributions()
    {
        var random = Random.Create(7);
        double Mean(Func<double> draw) => Enumerable.Range(0, 20_000).Average(_ => draw());

        // The span is 4,000,000,000, more than an int holds, so a width computed as an int would
        // overflow and shift the mean.
        Assert.Equal(0, Mean(() => random.Range(-2_000_000_000, 2_000_000_000) / 2e9), 0.02);
        Assert.Equal(4, Mean(() => random.Range(2f, 6f)), 0.05);
        Assert.Equal(0.3, Mean(() => random.Test(0.3f) ? 1 : 0), 0.02);
        Assert.Equal(9, Mean(() => Math.Pow(random.Normal(10, 3) - 10, 2)), 0.3);
        // The squares of the three coordinates add up to 1 and none is favoured, so each averages
        // a third.
        Assert.Equal(1 / 3.0, Mean(() => Math.Pow(random.OnUnitSphere().Z, 2)), 0.02);
        // Dividing by the radii turns the ellipse into a unit disc, whose inner half radius covers
        // a quarter of the area. Drawing the radius evenly would crowd the centre and give a half.
        Assert.Equal(1 / 4.0, Mean(() => (random.InsideEllipse(new(2, 8)) / new Vector2(2, 8)).Length() < 0.5f ? 1 : 0), 0.02);
        Assert.Equal(1 / 8.0, Mean(() => random.InsideEllipsoid(new(4)).Length() < 2 ? 1 : 0), 0.02);
        Assert.Equal(15, Mean(() => random.InsideRange3(new(new Vector3(0, 0, 10), new(1, 1, 20))).Z), 0.1);
        Assert.NotEqual(Random.Create().seed, Random.Create().seed);
    }

    [Fact]
    public void AReversedRangeHoldsNothingUntilItIsSorted()
    {
        var range = new Range(5, 1);
        Assert.False(range.Contains(3));
        // Only the lower end moves: 4 is below 5 and replaces it, while the upper end stays at 1
        // and the range stays reversed.
        range.Encapsulate(4);
        Assert.Equal(new(4, 1), range);
        range.SortMinMax();
        Assert.True(range.Contains(1) && range.Contains(4));
    }

    [Fact]
    public void BoxesWorkAxisByAxis()
    {
        var box = new Range3(new Vector3(0, 10, 20), new(2, 14, 26));
        var outside = new Vector3(-3, 18, 21);
        Assert.Equal((new(-3, 4, 0), 5), (box.SignedDistance3(outside), box.Distance(outside)));
        Assert.Equal(new(0, 14, 21), box.Closest(outside));

        // Resizing keeps the centre (1, 12, 23), so x runs from -1 to 3. The shift makes that 0 to
        // 4, the point stretches it to -3 to 4, and expanding adds 1 at both ends: -4 to 5.
        box.size = new(4, 4, 4);
        box.center += Vector3.One;
        box.Encapsulate(outside);
        box.Expand(1);
        Assert.Equal(new Range3(new(-4, 5), new(10, 19), new(20, 27)), box);

        var (square, beside) = (new Range2(Vector2.Zero, new(2, 2)), new Range2(new Vector2(1, 3), new(5, 4)));
        Assert.False(square.Intersects(beside));
        // The boxes now share just the edge y = 2, which counts as meeting and gives an
        // intersection without height.
        beside.Move(new(0, -1));
        Assert.True(square.Intersects(beside));
        Assert.Equal(new(new Vector2(1, 2), new(2, 2)), square.GetIntersection(beside));
    }

    [Fact]
    public void EveryFieldOfAUnionLiesWhereItsNameSays()
    {
        Assert.Equal(8, System.Runtime.CompilerServices.Unsafe.SizeOf<Union64>());
        // The lowest byte comes first, and a field's number counts in its own width: int1 is bytes
        // 4 to 7, ushort2 bytes 4 and 5.
        Union64 union = 0x0807060504030201;
        Assert.Equal((0x08070605, 0x0605, 4, 8), (union.int1, union.ushort2, union.sbyte3, union[7]));
        Assert.Equal(1, (long)(Union64)1);
        // The short fills two bytes and the rest stay zero, so its sign is not carried into the
        // long.
        Assert.Equal(0xFFFF, (long)(Union64)(short)-1);
        Assert.True((bool)(Union64)2 == (bool)(Union64)true);
        Assert.Throws<IndexOutOfRangeException>(() => union[8] = 0);
    }

    [Fact]
    public void AUnionMovesOnlyTheBytesAskedFor()
    {
        var (buffer, offset) = (new byte[6], 1);
        new Union64(0x04030201).WriteInt(buffer, ref offset);
        Assert.Equal(5, offset);
        Assert.Equal([0, 1, 2, 3, 4, 0], buffer);

        Union64 union = -1L;
        offset = 1;
        union.ReadShort(buffer, ref offset);
        Assert.Equal(0xFFFF_FFFF_FFFF_0201, union.ulongValue);

        var stream = new MemoryStream();
        new Union64(0x0C0B0A).Write(stream, 3);
        stream.Position = 0;
        // The three bytes that were there are stored before the exception, and the fourth keeps
        // its earlier 0xFF.
        Assert.Throws<EndOfStreamException>(() => union.Read(stream, 4));
        Assert.Equal(0xFF0C0B0A, union.uintValue);
    }
}
