namespace Brackenhold.Presentation;

/// <summary>Widens the orthographic camera on its object, once, so that it shows at least <see cref="devWidth"/>.</summary>
public sealed class CameraScale : Component
{
    public float devHeight = 9.6f, devWidth = 6.4f;

    protected override void OnStart()
    {
        var (camera, aspect) = (SceneObject.Require<Camera>(), Screen.Width / (float)Screen.Height);
        var cameraWidth = 2 * camera.OrthographicSize * aspect;
        EngineLog.Info($"screenHeight = {Screen.Height}");
        EngineLog.Info(FormattableString.Invariant($"cameraWidth = {cameraWidth}"));
        if (cameraWidth >= devWidth)
            return;
        camera.OrthographicSize = devWidth / (2 * aspect);
        EngineLog.Info(FormattableString.Invariant($"new orthographicSize = {camera.OrthographicSize}"));
    }
}
