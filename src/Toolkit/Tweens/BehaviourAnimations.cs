/*
 * Drives a component's enabled state and a distance along a path from an eased float; a missing or
 * destroyed target is left alone.
 */
namespace Toolkit;

/// <summary>Keeps a component enabled while the value is above the critical one.</summary>
[TweenAnimation("Other/Behaviour Enabled", "Behaviour Enabled")]
public class TweenBehaviourEnabled : TweenFloat
{
    public Component? targetBehaviour;
    public float criticalValue = 0.5f;

    public override float current
    {
        // Reads half a unit either side of the threshold so that writing it back keeps the state:
        // 1 or 0 at the default 0.5.
        get => criticalValue + (Alive(targetBehaviour) is { Enabled: false } ? -0.5f : 0.5f);
        set => Alive(targetBehaviour)?.Enabled = criticalValue < value;
    }
}

[TweenAnimation("Other/Move Along Path", "Move Along Path")]
public class TweenMoveAlongPath : TweenFloat
{
    public MoveAlongPath? targetMoveAlongPath;

    public override float current
    {
        get => Alive(targetMoveAlongPath)?.distance ?? 0;
        set
        {
            if (!targetMoveAlongPath.Exists())
                return;
            targetMoveAlongPath.distance = value;
            targetMoveAlongPath.PlaceOnPath();
        }
    }
}
