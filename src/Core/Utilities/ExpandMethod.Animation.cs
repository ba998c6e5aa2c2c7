namespace Brackenhold.Core;

/// <summary>An effect that runs by itself, such as a spray of sparks.</summary>
public interface IParticleEffect
{
    void Play();

    void Stop();

    void Pause();
}

// An animator plays one clip at a time, so an object that animates in layers carries one for each: layer 0 is the animator
// that is given, and the further layers are those that follow it.
public static partial class ExpandMethod
{
    /// <summary>Fades into the clip of that name over so many seconds, unless it is the one that plays.</summary>
    public static void CustomCrossFade(this Animator anim, string animName, int layer = 0, float time = 0.5f)
    {
        var animator = anim.Layer(layer);
        var clips = animator.Triggers.Values.Concat(animator.Flags.Values).Append(animator.Idle);
        if (animator.Current?.Name != animName && clips.FirstOrDefault(clip => clip?.Name == animName) is { } next)
            (animator.Fade() ?? animator.SceneObject.Add(new CrossFade(animator))).Start(next, time);
    }

    /// <summary>From 0 to 1; 1 when no fade is under way.</summary>
    public static float GetCrossFadeProgress(this Animator anim, int layer = 0) => anim.Layer(layer).Fade()?.Progress ?? 1;

    public static void RecursionPlay(this SceneObject go) => go.ParticleEffects().ForEach(effect => effect.Play());

    public static void RecursionStop(this SceneObject go) => go.ParticleEffects().ForEach(effect => effect.Stop());

    public static void RecursionPause(this SceneObject go) => go.ParticleEffects().ForEach(effect => effect.Pause());

    static List<IParticleEffect> ParticleEffects(this SceneObject go) => [.. go.GetBelow<IParticleEffect>(includeInactive: true)];

    static Animator Layer(this Animator anim, int layer) =>
        anim.SceneObject.Components.OfType<Animator>().SkipWhile(other => other != anim).ElementAt(layer);

    static CrossFade? Fade(this Animator anim) =>
        anim.SceneObject.Components.OfType<CrossFade>().FirstOrDefault(fade => fade.Animator == anim);
}
