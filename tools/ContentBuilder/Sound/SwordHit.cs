namespace Brackenhold.ContentBuilder;

/// <summary>
/// The sound of a blow: the crack of contact, the thud of the body behind it and the ring of the blade. Only the four basic
/// operations are used, because sines and powers differ in their last bit from one platform to the next.
/// </summary>
sealed record SwordHit(int Seed, double ThudPitch, double BladePitch, double RingSeconds)
{
    public const int SampleRate = 44100;
    const int Length = SampleRate / 2;

    /// <summary>Leaves room for the tail of the blow before.</summary>
    const double Peak = 0.75;

    /// <summary>A steel bar's overtones are no multiples of its pitch, and the close pairs among them beat.</summary>
    static readonly (double Ratio, double Loudness, double Life)[] BladeModes =
    [
        (1, 0.2, 1), (1.013, 0.1, 0.9), (1.58, 0.12, 0.7), (2.756, 0.18, 0.75), (2.79, 0.09, 0.6), (3.93, 0.09, 0.45),
        (5.404, 0.1, 0.35), (6.71, 0.05, 0.25), (8.933, 0.04, 0.2),
    ];

    /// <summary>A clean cut, a heavy chop and a glancing clang.</summary>
    public static SwordHit[] All { get; } = [new(1, 130, 1180, 0.095), new(2, 100, 890, 0.08), new(3, 160, 1450, 0.11)];

    public short[] Render()
    {
        var noise = new Random(Seed);
        var mix = new double[Length];
        Add(Hiss(noise, 2000, 11000), loudness: 1.6, life: 0.005);
        Add(Hiss(noise, 1500, 5000), loudness: 0.5, life: 0.035);
        Add(Hiss(noise, 150, 900), loudness: 2.6, life: 0.028);
        Add(Tone(ThudPitch, bend: 1.2), loudness: 0.7, life: 0.03);
        foreach (var (ratio, loudness, life) in BladeModes)
            Add(Tone(BladePitch * ratio, bend: 0), loudness, life * RingSeconds);

        // Rounding off the crack makes the rest louder at the same peak. Both ends fade, or they would click.
        var shaped = mix.Select((x, i) => x / (1 + 0.6 * Math.Abs(x)) * Fade(i)).ToList();
        var gain = Peak * short.MaxValue / shaped.Max(Math.Abs);
        return [.. shaped.Select(x => (short)(x * gain))];

        static double Fade(int i) => Math.Min(1, Math.Min(i / 12.0, (Length - 1 - i) / 4000.0));

        void Add(IEnumerable<double> voice, double loudness, double life)
        {
            foreach (var (i, sample) in voice.Take(Length).Index())
                mix[i] += sample * (loudness *= Decay(life));
        }
    }

    /// <summary>A point going round the unit circle. It starts too fast by the share <paramref name="bend"/> and settles.</summary>
    static IEnumerable<double> Tone(double pitch, double bend)
    {
        for (double x = 1, y = 0; ; bend *= Decay(0.012))
        {
            var t = Math.PI * pitch * (1 + bend) / SampleRate;
            var (cos, sin) = ((1 - t * t) / (1 + t * t), 2 * t / (1 + t * t));
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
            yield return y;
        }
    }

    /// <summary>Noise between two pitches.</summary>
    static IEnumerable<double> Hiss(Random noise, double low, double high)
    {
        for (double belowHigh = 0, belowLow = 0; ;)
        {
            belowHigh += (2 * noise.NextDouble() - 1 - belowHigh) * Smoothing(high);
            belowLow += (belowHigh - belowLow) * Smoothing(low);
            yield return belowHigh - belowLow;
        }

        static double Smoothing(double pitch) => pitch / (pitch + SampleRate / Math.Tau);
    }

    /// <summary>What is left after one sample of a sound that falls to about a third in this many seconds.</summary>
    static double Decay(double seconds) => 1 - 1 / (seconds * SampleRate);
}
