namespace Brackenhold.Presentation;

public enum ShakeState { FadingIn, Sustained, FadingOut, Inactive }

/// <summary>A smooth, random tremble that swells and then dies away, or holds until it is told to stop.</summary>
/// <param name="magnitude">The greatest offset along an axis.</param>
/// <param name="roughness">Changes of course a second.</param>
public sealed class NoiseShake(float magnitude, float roughness, float fadeInTime = 0, float fadeOutTime = 0)
{
    readonly int seed = EngineRandom.Range(0, int.MaxValue);
    float strength = fadeInTime > 0 ? 0 : 1;
    double travelled;
    long frame = -1;
    int track;

    public float Magnitude { get; set; } = magnitude;
    public float Roughness { get; set; } = roughness;
    public Vector3 PositionInfluence { get; set; } = Vector3.One;
    public Vector3 RotationInfluence { get; set; } = Vector3.One;

    /// <summary>Whether it stays at full strength until <see cref="FadeOut"/>.</summary>
    public bool Sustain { get; init; }

    public bool DeleteWhenInactive { get; set; } = true;
    public ShakeState State { get; private set; }

    public void FadeOut(float seconds) => (State, fadeOutTime) = (ShakeState.FadingOut, seconds);

    /// <summary>Time moves on at a frame's first call only; further calls give offsets unrelated to the first.</summary>
    public Vector3 Update()
    {
        if (frame != Clock.Frame)
        {
            (frame, track) = (Clock.Frame, 0);
            Advance(Clock.Delta);
        }
        return new Vector3(Noise(track++), Noise(track++), Noise(track++)) * (Magnitude * strength);
    }

    void Advance(float seconds)
    {
        travelled += seconds * Roughness;
        if (State == ShakeState.FadingIn)
        {
            strength = fadeInTime > 0 ? Math.Min(1, strength + seconds / fadeInTime) : 1;
            if (strength == 1)
                State = Sustain ? ShakeState.Sustained : ShakeState.FadingOut;
        }
        else if (State == ShakeState.FadingOut)
        {
            strength = fadeOutTime > 0 ? Math.Max(0, strength - seconds / fadeOutTime) : 0;
            if (strength == 0)
                State = ShakeState.Inactive;
        }
    }

    /// <summary>Eases from one random height to the next, one a unit of <see cref="travelled"/>.</summary>
    float Noise(int onTrack)
    {
        var step = (int)Math.Floor(travelled);
        var t = (float)(travelled - step);
        return float.Lerp(HeightAt(step), HeightAt(step + 1), t * t * (3 - 2 * t));

        float HeightAt(int place)
        {
            var bits = (uint)(seed + place * 1_000_003 + onTrack * 7919);
            for (var round = 0; round < 3; round++)
                bits = (bits ^ (bits >> 15)) * 0x9E3779B1;
            return (int)bits / (float)int.MaxValue;
        }
    }
}
