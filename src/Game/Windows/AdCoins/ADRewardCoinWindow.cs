/*
 * Pays a fixed number of coins through GiftWindow, but only from the callback that reports the
 * video as watched.
 */
namespace Brackenhold.Game;

/// <summary>Offers coins for watching a video.</summary>
public sealed class ADRewardCoinWindow : UIWindowBase
{
    const int Coins = 200;

    public ADRewardCoinWindow(SceneObject root)
    {
        var column = Theme.Dialog(root, this, "FreeCoins", CloseWindow);
        column.Message("icon_coins", "FreeCoinsNote", Coins);
        column.Choices((Skin.Green, "Watch", ClickButton));
    }

    public void ClickButton() => ADManager.instance.ShowRewardVideo(watched =>
    {
        if (!watched)
            return;
        // The dialog may have been closed while the video ran; the coins are given either way.
        if (!IsClosing)
            CloseWindow();
        GiftWindow.Give(GiftWindow.Coins, Coins);
    });
}
