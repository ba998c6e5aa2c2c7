namespace Brackenhold.Presentation;

/// <summary>Feeds random offsets to the <see cref="BaseCamera"/> on its object for a short while.</summary>
public class CameraShaker : Component
{
    /// <summary>Asks for a shake to start in the next frame.</summary>
    public bool isShake;

    /// <summary>Whether the shake fades out.</summary>
    public bool isUseAtten;

    public float shakeLastTime = 0.1f, atten;

    /// <summary>The greatest offset along each axis.</summary>
    public Vector3 noise = Vector3.One;

    public Vector3 shakePos;
    public double shakeStartTime, shakeStopTime;

    public BaseCamera cam => field ??= SceneObject.Require<BaseCamera>();

    public static float GetRandom(float f) => EngineRandom.Range(-f, f);

    public void Setup(float shakeLastTime, Vector3 noise, bool isShake) =>
        (this.shakeLastTime, this.noise, this.isShake) = (shakeLastTime, noise, isShake);

    public void OnShake() => isShake = true;

    public float GetAtten() => 1 - (float)(Clock.Time - shakeStartTime) / shakeLastTime;

    protected virtual Vector3 NextOffset() =>
        new Vector3(GetRandom(noise.X), GetRandom(noise.Y), GetRandom(noise.Z)) * (isUseAtten ? GetAtten() : 1);

    protected override void OnFrame()
    {
        if (isShake)
            (isShake, shakeStartTime, shakeStopTime) = (false, Clock.Time, Clock.Time + shakeLastTime);
        cam.shakePos = shakePos = Clock.Time < shakeStopTime ? NextOffset() : Vector3.Zero;
    }
}

/// <summary>A shaker that uses up its noise as it goes, so each shake needs a <see cref="CameraShaker.Setup"/> of its own.</summary>
public sealed class CameraShakerFall : CameraShaker
{
    protected override Vector3 NextOffset()
    {
        noise *= (float)(shakeStopTime - Clock.Time) / shakeLastTime;
        return base.NextOffset();
    }
}
