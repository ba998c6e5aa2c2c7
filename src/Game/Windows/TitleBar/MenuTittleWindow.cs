/*
 * Keeps the top bar in step with the player's data. OnOpen writes each value once and then
 * subscribes, so that later changes to the purse, level and login rewrite just their own label.
 * OnClose removes the same four handlers.
 */
namespace Brackenhold.Game;

/// <summary>The bar across the top of the menu: who the player is and what they have to spend.</summary>
public sealed partial class MenuTittleWindow : UIWindowBase
{
    public override void OnOpen()
    {
        CoinChange();
        MoneyChange();
        Name.Text = $"{Say.Text("playerName")}Hero";
        ChangeLevel();
        Player.Purse.coinChanged += CoinChange;
        Player.Purse.moneyChanged += MoneyChange;
        // Called directly as well as on the event, because the login may already be over when the
        // bar opens.
        PlayerLogin();
        GlobalEvent.AddEvent(GlobleEventKey.PlayerLevelUp, ChangeLevel);
        GlobalEvent.AddEvent(GlobleEventKey.PlayerLogin, PlayerLogin);
    }

    public override void OnClose()
    {
        base.OnClose();
        // Without these removals the purse and the global events would go on calling a closed
        // window.
        Player.Purse.coinChanged -= CoinChange;
        Player.Purse.moneyChanged -= MoneyChange;
        GlobalEvent.RemoveEvent(GlobleEventKey.PlayerLevelUp, ChangeLevel);
        GlobalEvent.RemoveEvent(GlobleEventKey.PlayerLogin, PlayerLogin);
    }

    void CoinChange() => _coinText?.Text = $"{Player.Purse.Coin}";

    void MoneyChange() => _diamendText?.Text = $"{Player.Purse.Diamond}";

    void ChangeLevel(params object[] _) => Level.Text = $"{Say.Text("levelnumber")}LV{Player.Hero.Level}";

    void PlayerLogin(params object[] _)
    {
        if (BackendLogin.loginInstance?._result is { } login)
            UserID.Text = $"ID:{login.PlayerId}";
    }
}
