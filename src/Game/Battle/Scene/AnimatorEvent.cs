namespace Brackenhold.Game;

/// <summary>Passes the key frames of an attack clip on to the fighter. The clip calls the three methods in this order.</summary>
public abstract class AnimatorEvent : Component
{
    public event Action? beforeAttack, attack, afterAttack;

    public void BeforeAttack() => beforeAttack?.Invoke();

    public void Attack() => attack?.Invoke();

    public void AfterAttack() => afterAttack?.Invoke();
}

public sealed class HeroAnimatorEvent : AnimatorEvent;

public sealed class EnemyAnimatorEvent : AnimatorEvent;
