namespace Brackenhold.Presentation;

/// <summary>A screen fade that lasts as long as the scene.</summary>
public sealed class CameraFade : ScreenFade<CameraFade>
{
    public static void KillAll()
    {
        instance?.SceneObject.Destroy();
        instance = null;
    }

    protected override void OnCallBackFailed(Exception error) => EngineLog.Error($"Camera Fade Call back Exception :{error}");
}
