/*
 * Checks the engine's angle, rotation, curve and gradient functions against results that can be
 * worked out by hand. Rotations are tested on random small vectors, where the expected direction
 * is computed beside the call; the rest use fixed cases. Comparisons of floats allow an error of
 * 1e-4, apart from the gradient's, which are exact.
 */
using CsCheck;

namespace Brackenhold.Engine.Tests;

public class MathsTests
{
    // Small whole numbers, so that zero, parallel and opposite vectors come up often.
    static readonly Gen<Vector3> Vectors = Gen.Int[-2, 2].Array[3].Select(v => new Vector3(v[0], v[1], v[2]));

    static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

    /// <summary>
    /// From 350 to 10 the short way is up by 20, so halfway is 360: the result is not wrapped to 0.
    /// A t of 2 is held at 1 and gives 45.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 0.5f, 360)]
    [InlineData(10, 350, 0.25f, 5)]
    [InlineData(0, 180, 0.5f, 90)]
    [InlineData(30, 45, 2, 45)]
    public void AnglesBlendAlongTheShorterArc(float from, float to, float t, float expected) =>
        Assert.Equal(expected, Maths.LerpAngle(from, to, t), 1e-4f);

    [Fact]
    public void RotationsReachTheirDirectionAndNeverYieldNaN() => Gen.Select(Vectors, Vectors).Sample((a, b) =>
    {
        var (look, turn) = (Directions.LookRotation(a, b), Directions.FromToRotation(a, b));
        if (a == default)
            return look.IsIdentity && turn.IsIdentity;
        // What is left of b once its part along a is taken away. It is zero if b is zero or
        // parallel to a; then no up direction is defined and none is checked.
        var upright = (b - a * Vector3.Dot(a, b) / a.LengthSquared()).Normalized();
        return Near(Vector3.Transform(Vector3.UnitZ, look), a.Normalized())
            && (upright == default || Near(Vector3.Transform(Vector3.UnitY, look), upright))
            && Near(Vector3.Transform(a.Normalized(), turn), (b == default ? a : b).Normalized());
    }, iter: 5000);

    [Fact]
    public void VectorsTurnAlongTheArc()
    {
        // Length blends with direction: halfway between lengths 1 and 3 is 2, at 45 degrees.
        // RotateTowards keeps the length of 2 and stops at the target, so 170 degrees turns by 90.
        Assert.True(Near(new(MathF.Sqrt(2), MathF.Sqrt(2), 0), Directions.Slerp(Vector3.UnitX, Vector3.UnitY * 3, 0.5f)));
        Assert.True(Near(new(MathF.Sqrt(3), 1, 0), Directions.RotateTowards(Vector3.UnitX * 2, Vector3.UnitY, 30)));
        Assert.True(Near(new(0, 2, 0), Directions.RotateTowards(Vector3.UnitX * 2, Vector3.UnitY, 170)));
    }

    [Theory]
    [InlineData(CurveWrap.Clamp, 1.5f, 2.25f)]
    [InlineData(CurveWrap.Clamp, 2.5f, 6.25f)]
    [InlineData(CurveWrap.Clamp, 0, 1)]
    [InlineData(CurveWrap.Clamp, 7, 16)]
    [InlineData(CurveWrap.Loop, 0, 9)]
    [InlineData(CurveWrap.Loop, 5, 4)]
    [InlineData(CurveWrap.PingPong, 0, 4)]
    [InlineData(CurveWrap.PingPong, 5, 9)]
    public void ACurveWithTheSlopesOfASquareIsThatSquare(CurveWrap wrap, float time, float expected)
    {
        // The keys are given out of order and have slope 2t at time t. They span 1 to 4, so Loop
        // moves 5 back by 3 to 2, giving 4, while PingPong mirrors 5 to 3, giving 9.
        var curve = new KeyCurve(new(4, 16, 8, 8), new(1, 1, 2, 2), new(2, 4, 4, 4)) { WrapBefore = wrap, WrapAfter = wrap };
        Assert.Equal(expected, curve.Evaluate(time), 1e-4f);
    }

    [Fact]
    public void AGradientBlendsColourAndOpacityApart()
    {
        var gradient = new ColorGradient
        {
            ColorKeys = [new(1, Color.Blue), new(0, Color.Red)],
            AlphaKeys = [new(0.5f, 1), new(1, 0)],
        };
        // Colour and opacity have their own keys: at 0.75 the colour is three quarters of the way
        // to blue, while the opacity is halfway from 1 to 0.
        Assert.Equal([Color.Red, new(0.25f, 0, 0.75f, 0.5f), new(0, 0, 1, 0)], new[] { -1, 0.75f, 2 }.Select(gradient.Evaluate));
        // A stepped gradient takes the key ahead: 0.25 lies between red at 0 and blue at 1 and
        // gives blue.
        gradient.Blend = GradientBlend.Stepped;
        Assert.Equal(Color.Blue, gradient.Evaluate(0.25f));
    }
}
