/*
 * Fills one loot row with a material's picture, name and count; the widgets are made once, on the
 * row passed in, and SetReward overwrites what they show.
 */
namespace Brackenhold.Game;

/// <summary>One material in the result of a battle.</summary>
public sealed class RewardItem(SceneObject row) : Component
{
    readonly Image itemSprite = row.Picture().Pin(Align.Left, 0, 0, 24, 24);
    readonly Label NameText = row.Text().Stretch(left: 30, right: 36);
    readonly Label numberText = row.Text(Align.Right, Theme.Good).Stretch();

    public void SetReward(string id, int number)
    {
        var material = Player.Material(id);
        (NameText.Text, numberText.Text) = (material.GetName(), $"{number}");
        itemSprite.ShowSprite(material.Sprite);
    }
}
