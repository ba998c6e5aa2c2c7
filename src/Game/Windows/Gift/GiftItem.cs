namespace Brackenhold.Game;

/// <summary>A label that shows an amount after a fixed title.</summary>
public sealed class GiftItem : Component
{
    public required Label giftNum { get; init; }
    public string gifttittle { get; init; } = "";

    public void SetText(int number, bool fitSize)
    {
        giftNum.Text = $"{gifttittle}{number}";
        if (!fitSize)
            return;
        giftNum.Transform.LocalScale = Vector3.One;
        giftNum.SceneObject.GetOrAdd<ContentFitter>().FitsHeight = true;
        giftNum.FontSize = 50;
    }
}
