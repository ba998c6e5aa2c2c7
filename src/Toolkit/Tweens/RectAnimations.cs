/*
 * Tweens four layout vectors of a rect transform. The base class interpolates and assigns current;
 * with one axis toggled it first reads current, so the other axis keeps what the target has at
 * that moment. With no live target, reads give zero and writes are dropped.
 */
namespace Toolkit;

[TweenAnimation("Rect Transform/Anchored Position", "Rect Transform Anchored Position")]
public class TweenRectTransformAnchoredPosition : TweenVector2
{
    public Transform? targetRectTransform;

    public override Vector2 current
    {
        // With only x toggled, going from (0, 0) to (100, 50) at factor 0.5 turns a target at (7,
        // 20) into (50, 20).
        get => Alive(targetRectTransform)?.AnchoredPosition ?? Vector2.Zero;
        set => Alive(targetRectTransform)?.AnchoredPosition = value;
    }
}

[TweenAnimation("Rect Transform/Offset Max", "Rect Transform Offset Max")]
public class TweenRectTransformOffsetMax : TweenVector2
{
    public Transform? targetRectTransform;

    public override Vector2 current
    {
        get => Alive(targetRectTransform)?.OffsetMax ?? Vector2.Zero;
        set => Alive(targetRectTransform)?.OffsetMax = value;
    }
}

[TweenAnimation("Rect Transform/Offset Min", "Rect Transform Offset Min")]
public class TweenRectTransformOffsetMin : TweenVector2
{
    public Transform? targetRectTransform;

    public override Vector2 current
    {
        get => Alive(targetRectTransform)?.OffsetMin ?? Vector2.Zero;
        set => Alive(targetRectTransform)?.OffsetMin = value;
    }
}

[TweenAnimation("Rect Transform/Size Delta", "Rect Transform Size Delta")]
public class TweenRectTransformSizeDelta : TweenVector2
{
    public Transform? targetRectTransform;

    public override Vector2 current
    {
        get => Alive(targetRectTransform)?.SizeDelta ?? Vector2.Zero;
        set => Alive(targetRectTransform)?.SizeDelta = value;
    }
}
