/*
 * Tweens a light's colour, intensity or range: the base class computes the value, and the current
 * setter writes it only while the light exists. Without a light the getters return white, 1 and
 * 10, so reading them needs no check.
 */
namespace Toolkit;

[TweenAnimation("Rendering/Light Color", "Light Color")]
public class TweenLightColor : TweenColor
{
    public Light? targetLight;

    public override Color current
    {
        get => Alive(targetLight)?.Color ?? Color.White;
        set => Alive(targetLight)?.Color = value;
    }
}

[TweenAnimation("Rendering/Light Intensity", "Light Intensity")]
public class TweenLightIntensity : TweenFloat
{
    public Light? targetLight;

    public override float current
    {
        get => Alive(targetLight)?.Intensity ?? 1;
        set => Alive(targetLight)?.Intensity = value;
    }
}

[TweenAnimation("Rendering/Light Range", "Light Range")]
public class TweenLightRange : TweenFloat
{
    public Light? targetLight;

    public override float current
    {
        get => Alive(targetLight)?.Range ?? 10;
        set => Alive(targetLight)?.Range = value;
    }
}
