namespace Brackenhold.Core;

/// <summary>A button with two states, told apart by a sprite or by a colour.</summary>
public sealed class SlideCaseButton : Component
{
    public enum SlideType { World, Rank, Inbox, Task }

    public SlideType type;
    public required Image image;
    public Sprite? activeSprite, inActiveSprite;
    public bool useSprite, toggle;
    public Color NormalColor = Color.White, ActiveColor = Color.White;

    /// <summary>Runs when it turns on.</summary>
    public Action? act_normal;

    /// <summary>Runs when it turns off.</summary>
    public Action? act_onfouce;

    protected override bool Ticks => false;

    public void ChangeButtonStatus()
    {
        toggle = !toggle;
        if (useSprite)
            image.Sprite = toggle ? activeSprite : inActiveSprite;
        else
            image.Color = toggle ? ActiveColor : NormalColor;
        (toggle ? act_normal : act_onfouce)?.Invoke();
    }
}
