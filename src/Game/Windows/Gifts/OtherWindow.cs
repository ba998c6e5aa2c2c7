namespace Brackenhold.Game;

/// <summary>The gifts, and the way to the lucky wheel.</summary>
public sealed partial class OtherWindow : UIWindowBase
{
    public void ClickDailyGift() => Gifts.ClaimDaily();

    public void ClickWeekGift() => Gifts.ClaimWeekly();

    public void UpGradeLevelGift() => Gifts.ClaimLevel();

    public void WatchVideo() => ADManager.instance.ShowRewardVideo(watched =>
    {
        if (watched)
            Gifts.Video.Pay();
    });

    /// <summary>Opens the wheel while today has a spin left; the wheel counts the spin when it pays.</summary>
    public void ClickZhuanPan()
    {
        if (DailyChouJiangWindow.Turning is not null)
            return;
        if (Gifts.SpinsLeft > 0)
            UIManager.OpenUIWindow<DailyChouJiangWindow>();
        else
            Say.Toast("WheelTimeLess");
    }
}
