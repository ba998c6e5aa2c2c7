namespace Brackenhold.Game;

/// <summary>Reports the menu's opening, asks the web service for its two switches, and answers the menu's video button.</summary>
public sealed class PunchScaleGroup : Component
{
    public SceneObject? AdButton { get; set; }
    public bool showAd { get; private set; }
    public bool showShop { get; internal set; } = true;
    public string url { get; } = GameSettings.Address(GameStart.Settings.WebHost, "/Brackenhold/public/user/word");

    public void ClickAd() => ADManager.instance.ShowRewardVideo(watched =>
    {
        if (watched)
            GiftWindow.Give(GiftWindow.Diamonds, 1);
    });

    public void CheckButton() => NetManager.Get(url, reply =>
    {
        var text = reply.error ? "error" : reply.requsetStr ?? "";
        SDKManager.Custom("NetInfo", new Dictionary<string, object> { ["NetInfo"] = text });
        if (text.Split(',') is not [var ad, var shop, ..])
            return;
        showAd |= ad == "1";
        showShop |= shop == "1";
    });

    /// <summary>Keeps the video button shown exactly while there is a video and the switch allows it.</summary>
    public IEnumerable<Wait> LoopAdButton()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            AdButton?.SetActive(ADManager.instance.IsRewardedVideoAvailable() && showAd);
        }
    }

    protected override void OnStart()
    {
        SDKManager.Custom("PlayerOpen", "Menu");
        CheckButton();
    }
}
