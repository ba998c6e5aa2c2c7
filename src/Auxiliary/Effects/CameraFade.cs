namespace Wrn.Framework.Tools;

/// <summary>A screen fade that outlasts the scene, so it can hide the change from one to the next.</summary>
public sealed class CameraFade : ScreenFade<CameraFade>
{
    protected override void OnAwake()
    {
        MakeTexture();
        SceneObject.KeepAcrossScenes();
    }
}
