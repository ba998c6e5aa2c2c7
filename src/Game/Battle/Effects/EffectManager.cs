/*
 * Places a copy of the slash template at a given point with a random turn about Z, then runs a
 * routine that destroys it after SlashSeconds.
 */
namespace Brackenhold.Game;

/// <summary>Shows a slash at a point for a moment.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    const float SlashSeconds = 0.75f;

    public Template? SlashEffect;

    public void PlaySlashEffect(float effectPosition_x, float effectPosition_y)
    {
        // Without a template this throws before a routine is started.
        var slash = SlashEffect?.Instantiate() ?? throw new InvalidOperationException("The scene has set no slash effect.");
        (slash.Transform.Position, slash.Transform.Rotation) = (new(effectPosition_x, effectPosition_y, -1), Quaternion.Identity);
        slash.Transform.Rotate(Vector3.UnitZ, EngineRandom.Range(0, 250));
        Run(PlayEffect(slash));
    }

    public IEnumerable<Wait> PlayEffect(SceneObject slashEffect)
    {
        yield return Wait.Seconds(SlashSeconds);
        slashEffect.Destroy();
    }
}
