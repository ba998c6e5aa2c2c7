using System.Text.Json.Nodes;

namespace Brackenhold.Game;

/// <summary>Logs the player in to the backend, reads its open switch, and keeps the cloud copy of coins and diamonds.</summary>
public sealed class BackendLogin : Component
{
    /// <summary>The text preference that holds the login identifier.</summary>
    public const string UserIdKey = "UserDeviceUniqueIdentifier";

    static BackendLogin? loginInfo;

    /// <summary>The latest successful login; null until there is one.</summary>
    public LoginResult? _result;

    /// <summary>Whether this version may show the menu's extra buttons and the market.</summary>
    public bool canOpen = true;

    /// <summary>Whether start-up may go on to the menu. A failed login leaves it set: the game is playable offline.</summary>
    public bool login = true;

    Action? callBack;

    static BackendLogin() => StaticState.OnReset(() => loginInfo = null);

    public static BackendLogin? loginInstance => loginInfo.Exists() ? loginInfo : loginInfo = World.Find<BackendLogin>();

    public static string OpenSwitchKey => $"Android{App.Version}";

    public BackendClient Client { get; } = new();

    /// <summary>The login identifier. It is as good as a password: never log it.</summary>
    public static string UserId()
    {
        if (!Preferences.Has(UserIdKey))
            Preferences.Set(UserIdKey, App.DeviceId);
        return Preferences.GetText(UserIdKey);
    }

    /// <summary>
    /// What reports and analytics events know the player by: a digest of <see cref="UserId"/>, so it follows the login even
    /// where the device identifier has been made anew, and cannot be turned back into one.
    /// </summary>
    public static string PublicId() => App.PublicIdOf(UserId());

    /// <param name="callback">Runs when the login has ended, well or badly.</param>
    public void Login(Action? callback = null)
    {
        callBack = callback;
        Client.LogIn(UserId(), createAccount: true, OnLoginSuccess, OnLoginFailure);
    }

    /// <summary>Copies the current coins and diamonds to the backend, if a login has succeeded.</summary>
    public void AnsyUserData()
    {
        if (_result is null)
            return;
        Client.SetObject(
            _result.PlayerId, "master_player_account", "coindata", CloudCoinRecord(CardDataManager.instance.UserDataRepository),
            version => EngineLog.Info($"AnsyUserData:{version}"),
            error => EngineLog.Info($"AnsyUserDataError:{error.Message}"));
    }

    protected override void OnStart()
    {
        if (Client.TitleId == "")
            Client.TitleId = GameStart.Settings.BackendTitleId;
        login = true;
        Login();
    }

    protected override void OnFrame() => Client.Pump();

    static JsonObject CloudCoinRecord(UserDataRepository user) => new() { ["coin"] = user.Coin, ["Money"] = user.Diamond };

    void OnLoginSuccess(LoginResult result)
    {
        _result = result;
        SendSampleProfile(GameStart.Settings);
        callBack?.Invoke();
        GetConfig();
        GlobalEvent.DispatchEvent(GlobleEventKey.PlayerLogin);
    }

    void OnLoginFailure(BackendError error)
    {
        EngineLog.Warning("Something went wrong with your first API call.  :(");
        EngineLog.Error("Here's some debug information:");
        EngineLog.Error(error.Report);
        callBack?.Invoke();
    }

    void SendSampleProfile(GameSettings settings)
    {
        Client.SetUserData(
            new() { ["Ancestor"] = settings.SampleAncestor, ["Successor"] = settings.SampleSuccessor },
            () => EngineLog.Info("Successfully updated user data"),
            error => LogFailure($"Got error setting user data Ancestor to {settings.SampleAncestor}", error));
        Client.SetDisplayName("Tamsley");
        Client.SetContactEmail(settings.SampleEmail);
    }

    void GetConfig() => Client.GetTitleData(
        data =>
        {
            var value = data?.GetValueOrDefault(OpenSwitchKey);
            if (value is not null)
                canOpen = value == "1";
            EngineLog.Error($"{OpenSwitchKey}:{value ?? "不存在"}");
            login = true;
        },
        error => LogFailure("Got error getting titleData:", error));

    static void LogFailure(string heading, BackendError error)
    {
        EngineLog.Info(heading);
        EngineLog.Info(error.Report);
    }
}
