namespace Brackenhold.Game;

/// <summary>Shows an amount of coins or diamonds that the player has received.</summary>
public sealed partial class GiftWindow : UIWindowBase
{
    public const int Coins = 0, Diamonds = 1;

    /// <summary><see cref="Coins"/>, or any other value for diamonds.</summary>
    public int type { get; set; }

    public int number { get; set; }

    /// <summary>Pays an amount and shows it.</summary>
    public static void Give(int type, int number)
    {
        Player.Receive(diamonds: type != Coins, number);
        var window = UIManager.OpenUIWindow<GiftWindow>();
        (window.type, window.number) = (type, number);
        window.Load();
    }

    public override void OnOpen() => Load();

    public void Load()
    {
        coinobj.SetActive(type == Coins);
        diamondobj.SetActive(type != Coins);
        (type == Coins ? coin : diamond).Text = $"x{number}";
    }

    public void ConfirmClick() => CloseWindow();
}
