namespace Brackenhold.Game;

/// <summary>Hands over to the menu once the player counts as logged in. It stays the current status from then on.</summary>
public sealed class LoginStatus(ApplicationStart startApp) : BaseStatus(startApp)
{
    public override void Enter()
    {
        if (BackendLogin.loginInstance is { login: true } backend)
        {
            backend.AnsyUserData();
            Scenes.Load(SceneNames.Menu);
        }
        else
        {
            UIManager.OpenUIWindow<NoTNetWorkWindow>().callback += LoginSuccessful;
        }
    }

    /// <summary>Logs in again and, whatever the answer, makes the same test.</summary>
    public void LoginSuccessful() => BackendLogin.loginInstance?.Login(Enter);
}
