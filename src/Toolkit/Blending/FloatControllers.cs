/*
 * Supplies the number arithmetic with which BlendEffectController<float> folds its requests: the
 * abstract class fixes equality and scaling, and the concrete classes choose sum, product or
 * maximum as the blend step.
 */
namespace Toolkit;

/// <summary>A timed event, described ahead of its use.</summary>
public struct BlendFloatEvent
{
    public float startDelay, duration;
    public float value;
    public required KeyCurve attenuation;
}

/// <summary>Blends requests on a number.</summary>
public abstract class BlendFloatEffectController : BlendEffectController<float>
{
    public override bool Equals(float a, float b) => a == b;

    public override float Scale(float a, float b) => a * b;

    public void CreateEvent(BlendFloatEvent description) =>
        CreateEvent(description.startDelay, description.duration, description.value, description.attenuation);
}

public class AdditiveFloatEffectController : BlendFloatEffectController
{
    public override float Blend(float a, float b) => a + b;
}

public class MultiplyFloatEffectController : BlendFloatEffectController
{
    public override float Blend(float a, float b) => a * b;
}

/// <summary>
/// The base takes part as well, so over a base of 0 requests of -3 and -1 give 0, not -1.
/// </summary>
public class MaximumFloatEffectController : BlendFloatEffectController
{
    public override float Blend(float a, float b) => MathF.Max(a, b);
}
