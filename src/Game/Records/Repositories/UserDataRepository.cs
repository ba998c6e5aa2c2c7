/*
 * Reads and writes the player's currencies and experience straight through the preferences, with
 * no copy held here. Setting coins or diamonds also raises an event and calls the backend login if
 * there is one; experience is only stored. PlayerData keeps its count in a field, which is 0 until
 * Init.
 */
namespace Brackenhold.Game;

/// <summary>The player's coins, diamonds and experience. Whoever spends them checks first that there are enough.</summary>
public sealed class UserDataRepository
{
    const int StartingDiamonds = 30;

    public event Action? coinChanged, moneyChanged;

    public int Coin
    {
        get => Preferences.GetInt(PreferenceKeys.Coin);
        set => SetCurrency(PreferenceKeys.Coin, value, coinChanged);
    }

    public int Diamond
    {
        get => Preferences.GetInt(PreferenceKeys.Diamond, StartingDiamonds);
        set => SetCurrency(PreferenceKeys.Diamond, value, moneyChanged);
    }

    public int Exp
    {
        get => Preferences.GetInt(PreferenceKeys.Exp);
        set => Preferences.Set(PreferenceKeys.Exp, value);
    }

    public void Init() { }

    static void SetCurrency(string key, int value, Action? changed)
    {
        // Stored before the event, so that a handler reading the property gets the new value.
        Preferences.Set(key, value);
        changed?.Invoke();
        BackendLogin.loginInstance?.AnsyUserData();
    }
}

/// <summary>Counts the starts of the game.</summary>
public sealed class PlayerData
{
    public const string LoginTimes = "LoginTimes";

    int loginTimes;

    public int LoginTime
    {
        get => loginTimes;
        set => Preferences.Set(LoginTimes, loginTimes = value);
    }

    /// <summary>
    /// Each call counts as one start, so it belongs once in a run.
    /// </summary>
    public void Init() => LoginTime = Saturating.Add(Preferences.GetInt(LoginTimes), 1);
}
