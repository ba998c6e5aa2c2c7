namespace Brackenhold.Core;

/// <summary>Makes its object pulse without end about the scale that it awoke with.</summary>
public sealed class GrowAndShrink : Component
{
    /// <summary>Seconds to each half of the pulse.</summary>
    public float _speed = 1;

    public float _scaleCeiling = 1.1f, _scaleFloor = 0.9f, _initialScale = 1;

    protected override bool Ticks => false;

    public Tweener ScaleUp(SceneObject target) => target.Transform.ScaleTo(new(_initialScale * _scaleCeiling), _speed);

    public Tweener ScaleDown(SceneObject target) => target.Transform.ScaleTo(new(_initialScale * _scaleFloor), _speed);

    protected override void OnAwake()
    {
        _initialScale = Transform.LocalScale.X;
        Pulse();
    }

    void Pulse()
    {
        if (!IsDestroyed)
            ScaleUp(SceneObject).Then(() => ScaleDown(SceneObject).Then(Pulse));
    }
}
