namespace Brackenhold.Game;

/// <summary>The daily and the weekly gift on their own.</summary>
public sealed class ActivityWindow : UIWindowBase
{
    public ActivityWindow(SceneObject root)
    {
        var column = Theme.Dialog(root, this, "Gifts", CloseWindow, width: 260);
        Gifts.Daily.Offer(column, "Claim", GetDailyGift, () => Gifts.DailyWaits);
        Gifts.Weekly.Offer(column, "Claim", GetWeekGift, () => Gifts.WeeklyWaits);
    }

    public void GetDailyGift() => Gifts.ClaimDaily();

    public void GetWeekGift() => Gifts.ClaimWeekly();

    /// <summary>The wheel is in the gifts window, so no button leads here.</summary>
    public void ChouJiang() { }
}
