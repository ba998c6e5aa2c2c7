namespace Brackenhold.Engine;

/// <summary>Every object lies on one of 32 layers. Cameras and ray casts choose among them with a mask, one bit a layer.</summary>
public static class Layers
{
    public const int Default = 0, UI = 5;
    public const int Everything = -1;

    public static int Mask(int layer) => 1 << layer;

    public static bool IsIn(this SceneObject sceneObject, int mask) => (mask & Mask(sceneObject.Layer)) != 0;
}
