/*
 * Lets a tween fade, tint or fill canvas groups, graphics, images and sprites. The base class
 * works out the blended value and hands it to current, whose setter passes it to the target if
 * that still exists. The colour getters also matter while playing, because the base reads back the
 * channels that are not toggled.
 */
namespace Toolkit;

[TweenAnimation("2D and UI/Canvas Group Alpha", "Canvas Group Alpha")]
public class TweenCanvasGroupAlpha : TweenFloat
{
    public CanvasGroup? targetCanvasGroup;

    public override float current
    {
        // A missing group reads as fully opaque.
        get => Alive(targetCanvasGroup)?.Alpha ?? 1;
        set => Alive(targetCanvasGroup)?.Alpha = value;
    }
}

[TweenAnimation("2D and UI/Graphic Color", "Graphic Color")]
public class TweenGraphicColor : TweenColor
{
    public Graphic? targetGraphic;

    public override Color current
    {
        get => Alive(targetGraphic)?.Color ?? Color.White;
        set => Alive(targetGraphic)?.Color = value;
    }
}

[TweenAnimation("2D and UI/Image Fill Amount", "Image Fill Amount")]
public class TweenImageFillAmount : TweenFloat
{
    public Image? targetImage;

    public override float current
    {
        get => Alive(targetImage)?.FillAmount ?? 1;
        set => Alive(targetImage)?.FillAmount = value;
    }
}

[TweenAnimation("2D and UI/Sprite Color", "Sprite Color")]
public class TweenSpriteColor : TweenColor
{
    public SpriteRenderer? targetRenderer;

    public override Color current
    {
        get => Alive(targetRenderer)?.Color ?? Color.White;
        set => Alive(targetRenderer)?.Color = value;
    }
}
