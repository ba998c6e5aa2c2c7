namespace Brackenhold.Game;

/// <summary>One material. Opened with its ID.</summary>
public sealed partial class MatShowWindow : UIWindowBase
{
    Materials_Data mat_data => Player.Material((string)objs[0]);

    public override void OnOpen()
    {
        (name.Text, des.Text, sealCoin.Text) = (mat_data.GetName(), mat_data.GetDes(), $"{mat_data.Seal}");
        image.ShowSprite(mat_data.Sprite);
        rarityRoot.ShowRarity(mat_data.Rarity);
    }

    /// <summary>Materials cannot be sold, so no button leads here.</summary>
    public void SealMat() { }
}
