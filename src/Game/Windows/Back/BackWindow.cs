/*
 * Confirms leaving a battle and shows the coins of the run. A watched video stores the current
 * coin count and hides both the video button and Cancel, which leaves Leave as the remaining
 * choice. Confirming closes the dialog, ends the battle and then loads the menu scene.
 */
namespace Brackenhold.Game;

/// <summary>Asks whether to leave a battle, and offers to double the run's coins for a video.</summary>
public sealed class BackWindow : UIWindowBase
{
    readonly Label coinText, coinTextMesh;
    readonly SceneObject adButton, confirmButton, cancelButton;

    public BackWindow(SceneObject root)
    {
        var column = Theme.Dialog(root, this, "LeaveBattle", onClose: null);
        var coins = column.Row(28).Strip(spacing: 4);
        coins.Picture("icon_coins");
        coinText = coins.Text(color: Theme.Gold).Fitted();
        adButton = column.Row(30);
        coinTextMesh = adButton.Button(Skin.Blue, "DoubleCoin", ClickWatchVideo, "icon_play").Stretch().GetBelow<Label>().First();
        // The buttons come back in the order in which they are listed here, and the next line
        // relies on that.
        var choices = column.Choices((Skin.Grey, "Cancel", ClickCancel), (Skin.Red, "Leave", ClickConfirm));
        (cancelButton, confirmButton) = (choices[0], choices[1]);
    }

    public override void OnOpen()
    {
        (coinText.Text, coinTextMesh.Text) = ($"{Player.Run.GetCurrentCoin()}", Say.Text("DoubleCoin"));
        adButton.SetActive(ADManager.instance.IsRewardedVideoAvailable());
    }

    public void ClickWatchVideo() => ADManager.instance.ShowRewardVideo(watched =>
    {
        if (!watched)
            return;
        // Holds the count before doubling: with 150 coins it stores 150, and the label reads 150 *
        // 2.
        Player.Run.adRewardCoin = Player.Run.GetCurrentCoin();
        coinText.Text = $"{Player.Run.adRewardCoin} * 2";
        adButton.SetActive(false);
        cancelButton.SetActive(false);
    });

    public void ClickCancel() => CloseWindow();

    public void ClickConfirm()
    {
        CloseWindow();
        BattleTempRepository.Instance.BattleEnd();
        GoToMenu();
    }

    public void GoToMenu() => Scenes.Load(SceneNames.Menu);
}
