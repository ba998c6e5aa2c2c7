/*
 * Runs the initialisers one after another in Enter and moves on to LoginStatus in the same call,
 * so no step here can wait for a later frame.
 */
namespace Brackenhold.Game;

/// <summary>Starts every service, within one frame.</summary>
public sealed class LoadingDataStatus(ApplicationStart startApp) : BaseStatus(startApp)
{
    public override void Enter()
    {
        EngineLog.Error(3);
        SDKManager.Init();
        GlobalLocalisation.Init();
        MemoryManager.Init();
        Timer.Init();
        UIManager.Init();
        CardDataManager.instance.Init();
        GlobalLogicManager.Init();
        UIManager.Instance.Add<NoticeBoard>();
        EngineLog.Error(4);
        startApp.TransTo<LoginStatus>();
    }
}
