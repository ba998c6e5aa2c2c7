/*
 * Keeps the pose from before a clip and mixes it into the clip's pose each late frame, with a
 * weight that grows from 0 to 1, then disables itself.
 */
namespace Brackenhold.Core;

/// <summary>Starts a clip and, for a while, blends what it poses with how the object and those below it stood before.</summary>
sealed class CrossFade(Animator animator) : Component
{
    (Transform Node, Vector3 Position, Quaternion Rotation, Vector3 Scale)[] before = [];
    float elapsed, duration;

    public Animator Animator => animator;
    /// <summary>
    /// A duration of 0 gives 1 without dividing; 0.1 of 0.5 seconds gives 0.2, a fifth of the new
    /// clip.
    /// </summary>
    public float Progress => elapsed < duration ? elapsed / duration : 1;

    public void Start(Clip clip, float seconds)
    {
        // Read before Play changes the pose. A fade begun during another starts from the
        // half-blended pose, so nothing jumps.
        var nodes = SceneObject.SelfAndDescendants().Select(below => below.Transform);
        before = [.. nodes.Select(node => (node, node.LocalPosition, node.LocalRotation, node.LocalScale))];
        (elapsed, duration, Enabled) = (0, seconds, true);
        animator.Play(clip);
        Blend();
    }

    protected override void OnLateFrame()
    {
        elapsed += Clock.Delta;
        Blend();
        Enabled = Progress < 1;
    }

    void Blend()
    {
        // The result overwrites the pose it was mixed from, so the clip must pose the nodes anew
        // before each blend.
        foreach (var (node, position, rotation, scale) in before)
        {
            node.LocalPosition = Vector3.Lerp(position, node.LocalPosition, Progress);
            node.LocalRotation = Quaternion.Slerp(rotation, node.LocalRotation, Progress);
            node.LocalScale = Vector3.Lerp(scale, node.LocalScale, Progress);
        }
    }
}
