/*
 * Supplies the vector arithmetic with which BlendEffectController<Vector2> folds its requests:
 * equality and scaling are shared, and the concrete classes differ only in blending by sum,
 * product or maximum.
 */
namespace Toolkit;

/// <summary>A timed event, described ahead of its use.</summary>
public struct BlendVector2Event
{
    public float startDelay, duration;
    public Vector2 value;
    public required KeyCurve attenuation;
}

/// <summary>Blends requests on a vector, each component by itself.</summary>
public abstract class BlendVector2EffectController : BlendEffectController<Vector2>
{
    public override bool Equals(Vector2 a, Vector2 b) => a == b;

    public override Vector2 Scale(Vector2 a, float b) => a * b;

    public void CreateEvent(BlendVector2Event description) =>
        CreateEvent(description.startDelay, description.duration, description.value, description.attenuation);
}

public class AdditiveVector2EffectController : BlendVector2EffectController
{
    public override Vector2 Blend(Vector2 a, Vector2 b) => a + b;
}

public class MultiplyVector2EffectController : BlendVector2EffectController
{
    public override Vector2 Blend(Vector2 a, Vector2 b) => a * b;
}

/// <summary>
/// The larger x and the larger y are picked separately, so (3, 1) and (2, 5) give (3, 5), a vector
/// that neither request held.
/// </summary>
public class MaximumVector2EffectController : BlendVector2EffectController
{
    public override Vector2 Blend(Vector2 a, Vector2 b) => Vector2.Max(a, b);
}
