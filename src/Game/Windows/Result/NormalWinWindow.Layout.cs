/*
 * Builds the battle result dialog and gives it its closing touches. The constructor makes the loot
 * rows once, all hidden. On opening, SetReward fills and shows as many rows as there are rewards,
 * and Dress then sets the crest, the loot panel and the note. Dress reads the rewards field, so it
 * has to run after the rewards are gathered.
 */
namespace Brackenhold.Game;

public sealed partial class NormalWinWindow
{
    /// <summary>
    /// A limit on what is shown, not on what is paid: with eight materials, six get a row, while
    /// Grant still adds all eight to the stock.
    /// </summary>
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
        winCoinText = Gain("Coins", "icon_coin", Theme.Gold);
        winExpText = Gain("Exp", "icon_exp", Theme.Ice);

        loot = column.Panel(Skin.Well).AsColumn(new(5, 3, 6, 3));
        for (var i = 0; i < Slots; i++)
        {
            var slot = loot.Row(26).SetActive(false);
            rewardItems.Add(slot.Add(new RewardItem(slot)));
        }

        note = column.Text(Align.Center, Theme.Muted).Growing();
        column.Choices((Skin.Green, "Continue", CloseWindow));

        Label Gain(string key, string icon, Color color)
        {
            var pill = gains.Panel(Skin.Pill).Sized(90, 18);
            pill.Word(key, Align.Right, Theme.Muted).Stretch(right: 6);
            return pill.Amount(icon, color);
        }
    }

    Label WinOrFailText => verdict.Title;

    void Dress(bool won, int battlesLeft)
    {
        verdict.Show(won);
        loot.SetActive(rewards.Count > 0);
        // Battles left take precedence over the outcome. Only a win with none left gives an empty
        // note, whose label is then hidden.
        note.Text = battlesLeft > 0 ? Say.Text("BattlesLeft", battlesLeft) : won ? "" : Say.Text("DefeatHint");
        note.SceneObject.SetActive(note.Text != "");
    }
}
