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

    public void ClickZhuanPan()
    {
        if (Player.Hub.sqlGameRepository.UseWheelGift())
            UIManager.OpenUIWindow<DailyChouJiangWindow>();
        else
            Say.Toast("WheelTimeLess");
    }
}
