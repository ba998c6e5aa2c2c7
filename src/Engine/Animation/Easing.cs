namespace Brackenhold.Engine;

/// <summary>Maps the fraction of the time that has passed to the fraction of the way that is covered.</summary>
public delegate float Ease(float t);

/// <summary>The easing curves. Each named curve starts slowly; <see cref="Out"/> and its kin make the other forms of it.</summary>
public static class Easing
{
    public const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float Quad(float t) => t * t;

    public static float Cubic(float t) => t * t * t;

    public static float Quart(float t) => t * t * t * t;

    public static float Quint(float t) => t * t * t * t * t;

    public static float Sine(float t) => 1 - float.CosPi(t / 2);

    public static float Expo(float t) => t == 0 ? 0 : float.Exp2(10 * (t - 1));

    public static float Bounce(float t) => Out(OutBounce, t);

    public static float Back(float t) => Back(t, Overshoot);

    public static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    public static float Out(Ease curve, float t) => 1 - curve(1 - t);

    public static float InOut(Ease curve, float t) => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    /// <summary>Slows to a stop half way, then sets off again.</summary>
    public static float OutIn(Ease curve, float t) => t < 0.5f ? Out(curve, 2 * t) / 2 : (1 + curve(2 * t - 1)) / 2;

    public static float OutQuad(float t) => Out(Quad, t);

    public static float OutBack(float t) => OutBack(t, Overshoot);

    public static float OutBack(float t, float overshoot) => 1 - Back(1 - t, overshoot);

    public static float InOutBack(float t) => InOutBack(t, Overshoot);

    /// <summary>Each half is half as high, so the overshoot is raised to swing as far as in the one-sided forms.</summary>
    public static float InOutBack(float t, float overshoot) =>
        t < 0.5f ? Back(2 * t, overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, overshoot * 1.525f) / 2;

    /// <summary>A fall and three rebounds, each a quarter as high as the one before.</summary>
    public static float OutBounce(float t) => OutBounce(t, 0.5f);

    /// <summary>A fall and three rebounds, each keeping that share of the speed.</summary>
    public static float OutBounce(float t, float rebound)
    {
        // Counted in the time of the fall, a rebound at some speed takes twice that speed to land.
        var time = t * (1 + 2 * (rebound + Quad(rebound) + Cubic(rebound)));
        if (time < 1)
            return Quad(time);
        var (sinceLanding, speed) = (time - 1, rebound);
        for (var rebounds = 1; rebounds < 3 && sinceLanding >= 2 * speed; rebounds++)
            (sinceLanding, speed) = (sinceLanding - 2 * speed, speed * rebound);
        return 1 - Quad(speed) + Quad(sinceLanding - speed);
    }
}
