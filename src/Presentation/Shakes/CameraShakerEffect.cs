/*
 * Adds overlapping shakes into one offset and one set of angles for a camera. On waking it enters
 * itself in CameraShakerManager under its tag, and it leaves again when destroyed. In between,
 * each frame drops the finished shakes, advances the rest and overwrites the transform with the
 * sums.
 */
namespace Brackenhold.Presentation;

/// <summary>Sets its object's local position and angles to the sum of its shakes, so the camera belongs under a holder.</summary>
public sealed class CameraShakerEffect : Component
{
    public Vector3 DefaultPosInfluence = new(0.15f), DefaultRotInfluence = Vector3.One;
    public Vector3 posAddShake, rotAddShake;

    /// <summary>Its key with the <see cref="CameraShakerManager"/>; the object's name when left empty.</summary>
    public string cameraTag = "";

    /// <summary>Whether the depth stays at <see cref="UI_Z"/>.</summary>
    public bool isUICamera;

    public float UI_Z;

    readonly List<NoiseShake> cameraShakeInstances = [];
    bool isRegistered;

    /// <summary>
    /// A new list on each call: adding to it or removing from it changes nothing here, though the
    /// shakes in it are the live ones.
    /// </summary>
    public List<NoiseShake> ShakeInstances => [.. cameraShakeInstances];

    public NoiseShake Shake(NoiseShake instance)
    {
        cameraShakeInstances.Add(instance);
        return instance;
    }

    public NoiseShake ShakeOnce(
        float magnitude, float roughness, float fadeInTime, float fadeOutTime,
        Vector3? posInfluence = null, Vector3? rotInfluence = null) =>
        Shake(new(magnitude, roughness, fadeInTime, fadeOutTime), posInfluence, rotInfluence);

    /// <summary>
    /// Holds after the fade-in until FadeOut is called on the returned shake, so the caller has to
    /// keep it.
    /// </summary>
    public NoiseShake StartShake(
        float magnitude, float roughness, float fadeInTime, Vector3? posInfluence = null, Vector3? rotInfluence = null) =>
        Shake(new(magnitude, roughness, fadeInTime) { Sustain = true }, posInfluence, rotInfluence);

    protected override void OnAwake()
    {
        if (string.IsNullOrEmpty(cameraTag))
            cameraTag = SceneObject.Name;
        isRegistered = CameraShakerManager.AddCameraShaker(cameraTag, this);
        // Replaces any depth set before, and must be read here because OnFrame overwrites the
        // position.
        UI_Z = Transform.LocalPosition.Z;
    }

    protected override void OnFrame()
    {
        posAddShake = rotAddShake = Vector3.Zero;
        cameraShakeInstances.RemoveAll(static shake => shake is { State: ShakeState.Inactive, DeleteWhenInactive: true });
        foreach (var shake in cameraShakeInstances)
        {
            if (shake.State == ShakeState.Inactive)
                continue;
            posAddShake += shake.Update() * shake.PositionInfluence;
            // This second call in the frame moves no time on; it reads three further noise tracks,
            // so the angles do not mirror the position.
            rotAddShake += shake.Update() * shake.RotationInfluence;
        }
        if (isUICamera)
            posAddShake.Z = UI_Z;
        (Transform.LocalPosition, Transform.LocalAngles) = (posAddShake, rotAddShake);
    }

    protected override void OnDestroyed()
    {
        if (isRegistered)
            CameraShakerManager.RemoveCameraShaker(cameraTag);
    }

    NoiseShake Shake(NoiseShake shake, Vector3? posInfluence, Vector3? rotInfluence)
    {
        shake.PositionInfluence = posInfluence ?? DefaultPosInfluence;
        shake.RotationInfluence = rotInfluence ?? DefaultRotInfluence;
        return Shake(shake);
    }
}
