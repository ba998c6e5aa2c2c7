namespace Brackenhold.Game;

/// <summary>Offers a fallen hero a new life. Opened with the number of revivals left and the health that a video gives.</summary>
public sealed class ReLifeWindow : UIWindowBase
{
    const int FullHealthPrice = 5;

    readonly Label tittle, adRelifeNumber;

    public ReLifeWindow(SceneObject root)
    {
        var column = Theme.Dialog(root, this, "Revive", CloseWindow);
        tittle = column.Text(Align.Center).Growing();
        var health = column.Row(28).Strip(spacing: 4);
        health.Picture("icon_heart");
        adRelifeNumber = health.Text(color: Theme.Good).Fitted();
        var choices = column.Row(30);
        choices.Button(Skin.Green, "Watch", ClickAddOneHealth, "icon_play").Place(0, 0, 86, 30);
        choices.PriceButton(Skin.Blue, "FullHealth", "icon_diamond", CLickAddMaxHealth, new(90, 0, 126, 30))
            .Show(FullHealthPrice, Player.Purse.Diamond);
    }

    /// <summary>Told whether the hero rises, and with how much health.</summary>
    public Action<bool, int>? watchCallback { get; set; }

    (int Count, int Health) objects => ((int)objs[0], (int)objs[1]);

    public override void OnOpen() =>
        (tittle.Text, adRelifeNumber.Text) = (Say.Text("OneTime", objects.Count), $"x {objects.Health}");

    public override void CloseWindow() => Report(false, 0);

    public void ClickAddOneHealth() => ADManager.instance.ShowRewardVideo(watched =>
    {
        if (watchCallback is not null)
            Report(watched, objects.Health);
    });

    public void CLickAddMaxHealth()
    {
        // Without anyone to tell, the diamonds would buy nothing.
        if (Player.Purse.Diamond < FullHealthPrice || Player.HeroRow is not { } hero || watchCallback is null || IsClosing)
            return;
        Player.Purse.Diamond -= FullHealthPrice;
        Report(true, Saturating.Add(hero.HP[0], Saturating.Multiply(hero.everyLevelHealth, Player.Hero.Level)));
    }

    /// <summary>Tells the opener, if it asked, and closes; the close button closes also when nobody asked.</summary>
    void Report(bool revived, int health)
    {
        // A video's result comes a moment after its end, when the window may have been answered already.
        if (IsClosing)
            return;
        watchCallback?.Invoke(revived, health);
        base.CloseWindow();
    }
}
