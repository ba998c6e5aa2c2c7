namespace Brackenhold.Game;

public sealed partial class NormalWinWindow
{
    public const int Slots = 6;

    readonly List<RewardItem> rewardItems = [];
    readonly Label winCoinText, winExpText, note;
    readonly Verdict verdict;
    readonly SceneObject loot;

    public NormalWinWindow(SceneObject root)
    {
        var column = Theme.Dialog(root, this, title: null, onClose: null, width: 210);
        verdict = new(column);

        var gains = column.Row(20).Strip(spacing: 6);
        winCoinText = gains.Panel(Skin.Pill).Sized(72, 18).Amount("icon_coin", Theme.Gold);
        var experience = gains.Panel(Skin.Pill).Sized(92, 18);
        winExpText = experience.Amount("icon_exp", Theme.Ice);
        experience.Word("Exp", Align.Right, Theme.Muted).Stretch(right: 6);

        loot = column.Panel(Skin.Well).AsColumn(new(5, 3, 6, 3));
        for (var i = 0; i < Slots; i++)
        {
            var slot = loot.Row(26).SetActive(false);
            rewardItems.Add(slot.Add(new RewardItem(slot)));
        }

        note = column.Text(Align.Center, Theme.Muted).Growing();
        column.Choices((Skin.Green, "Continue", CloseWindow));
    }

    Label WinOrFailText => verdict.Title;

    void Dress(bool won, int battlesLeft)
    {
        verdict.Show(won);
        loot.SetActive(rewards.Count > 0);
        note.Text = battlesLeft > 0 ? Say.Text("BattlesLeft", battlesLeft) : won ? "" : Say.Text("DefeatHint");
        note.SceneObject.SetActive(note.Text != "");
    }
}
