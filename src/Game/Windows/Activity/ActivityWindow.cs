namespace Brackenhold.Game;

/// <summary>The daily and the weekly gift on their own.</summary>
public sealed class ActivityWindow : UIWindowBase
{
    public ActivityWindow(SceneObject root)
    {
        var column = Theme.Dialog(root, this, "Gifts", CloseWindow, width: 260);
        foreach (var (gift, claim) in ((Gift, Action)[])[(Gifts.Daily, GetDailyGift), (Gifts.Weekly, GetWeekGift)])
        {
            var card = column.Panel(Skin.Card).Sized(0, 44);
            gift.Card(card);
            card.Button(Skin.Green, "Claim", claim).Pin(Align.Right, -6, 0, 52, 30).Name = gift.Key;
        }
    }

    public void GetDailyGift() => Gifts.ClaimDaily();

    public void GetWeekGift() => Gifts.ClaimWeekly();

    /// <summary>The wheel is in the gifts window, so no button leads here.</summary>
    public void ChouJiang() { }
}
