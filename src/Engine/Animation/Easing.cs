namespace Brackenhold.Engine;

/// <summary>Maps the fraction of the time that has passed to the fraction of the way that is covered.</summary>
public delegate float Ease(float t);

/// <summary>The easing curves. Each named curve starts slowly; <see cref="Out"/> and its kin make the other forms of it.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float Quad(float t) => t * t;

    public static float Back(float t) => Back(t, Overshoot);

    public static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    public static float Out(Ease curve, float t) => 1 - curve(1 - t);

    public static float InOut(Ease curve, float t) => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    public static float OutQuad(float t) => Out(Quad, t);

    public static float OutBack(float t) => Out(Back, t);

    public static float InOutBack(float t) => InOut(static t => Back(t, Overshoot * 1.525f), t);
}
