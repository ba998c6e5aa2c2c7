using System.Diagnostics.CodeAnalysis;

namespace Toolkit;

// Arc length, from a table that is built when first needed and kept until the curve or the allowed error changes.
public partial class CubicSpline
{
    public const float minLengthError = 0.001f, maxLengthError = 1000;

    internal const float UsualLengthError = 0.01f;
    internal const int _minSegments = 6, _maxSegments = 1_000_000;

    const float _segmentsFactor = 0.2f;

    // The components of a sample.
    const int Time = 0, Length = 1;

    float _lengthError = UsualLengthError;
    List<Vector2>? _samples;

    /// <summary>How far a length may be off the sum of the short chords by which the curve is measured.</summary>
    public float lengthError
    {
        get => _lengthError;
        set
        {
            _lengthError = Math.Clamp(value, minLengthError, maxLengthError);
            InvalidateSamples();
        }
    }

    public float length => GetLength(1);

    [MemberNotNullWhen(true, nameof(_samples))]
    public bool isSamplesValid => _samples is [_, ..];

    /// <summary>The arc length from the start.</summary>
    public float GetLength(float t) => LookUp(Time, t)[Length];

    /// <summary>The t that lies so far along the curve.</summary>
    public float GetLocationByLength(float length) => LookUp(Length, length)[Time];

    public void InvalidateSamples() => _samples?.Clear();

    /// <summary>Adds up short chords, and keeps only the sums that a straight line between their neighbours would miss.</summary>
    [MemberNotNull(nameof(_samples))]
    public void ValidateSamples()
    {
        if (isSamplesValid)
            return;
        var roughLength = 0f;
        for (var i = 1; i <= _minSegments; i++)
            roughLength += Chord(i, _minSegments);
        var steps = Math.Clamp((int)(roughLength * (_segmentsFactor / _lengthError)), _minSegments, _maxSegments);
        _samples ??= new(steps / 10 + 4);
        _samples.Add(default);

        // In double precision, or a million tiny chords would be lost in the rounding of their sum.
        (double T, double Length) kept = default, previous = default;
        // The slopes of the lines from the kept sample that pass within the error of every step since.
        var (lowest, highest) = (double.MinValue, double.MaxValue);
        for (var i = 1; i <= steps; i++)
        {
            var (t, sum) = ((double)i / steps, previous.Length + Chord(i, steps));
            if (SlopeTo(t, sum) < lowest || SlopeTo(t, sum) > highest)
            {
                (kept, lowest, highest) = (previous, double.MinValue, double.MaxValue);
                _samples.Add(new((float)kept.T, (float)kept.Length));
            }
            lowest = Math.Max(lowest, SlopeTo(t, sum - _lengthError));
            highest = Math.Min(highest, SlopeTo(t, sum + _lengthError));
            previous = (t, sum);
        }
        _samples.Add(new(1, (float)previous.Length));

        double SlopeTo(double t, double sum) => (sum - kept.Length) / (t - kept.T);
    }

    /// <summary>The distance covered in one of so many steps, factored so as not to subtract two nearly equal points.</summary>
    float Chord(int step, int steps)
    {
        var (a, b) = ((step - 1f) / steps, (float)step / steps);
        return (_f1 + _f2 * (a + b) + _f3 * (a * a + a * b + b * b)).Length() / steps;
    }

    /// <summary>The sample, blended from the two around it, that has this value in one of its components.</summary>
    Vector2 LookUp(int component, float value)
    {
        ValidateSamples();
        var last = _samples[^1];
        if (value >= last[component])
            return last;
        if (value <= 0)
            return default;

        var next = Math.Clamp((int)(value / last[component] * _samples.Count), 1, _samples.Count - 1);
        while (_samples[next - 1][component] > value)
            next--;
        while (_samples[next][component] < value)
            next++;
        var (from, to) = (_samples[next - 1], _samples[next]);
        return Vector2.Lerp(from, to, Maths.InverseLerp(from[component], to[component], value));
    }
}
