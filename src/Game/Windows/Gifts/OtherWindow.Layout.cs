/*
 * Lays out the gifts window: a header of pictures, then one card per gift with its button. Each
 * condition is passed as a function and not as a value, because Offer evaluates it once while
 * building and again on a tap, when a claim may have changed the answer.
 */
namespace Brackenhold.Game;

public sealed partial class OtherWindow
{
    public OtherWindow(SceneObject root)
    {
        var list = Theme.Window(root, this, "Gifts", CloseWindow);
        list.Add(new LineLayout { Spacing = 5, FillsAcross = true });
        var head = list.Row(98);
        head.Picture("ui_rays").Turning();
        head.Picture("icon_gifts", zoom: 2);
        head.Picture("icon_coins", x: -62, y: 8, zoom: 2);
        head.Picture("icon_diamonds", x: 62, y: 8, zoom: 2);

        Gifts.Daily.Offer(list, "Claim", ClickDailyGift, () => Gifts.DailyWaits);
        Gifts.Weekly.Offer(list, "Claim", ClickWeekGift, () => Gifts.WeeklyWaits);
        Gifts.Level.Offer(list, "Claim", UpGradeLevelGift, () => Gifts.UnclaimedLevel is not null);
        Gifts.Video.Offer(list, "Watch", WatchVideo, () => true);
        Gifts.Wheel.Offer(list, "Spin", ClickZhuanPan, () => Gifts.SpinsLeft > 0, () => Say.Text("SpinsLeft", Gifts.SpinsLeft));
    }
}
