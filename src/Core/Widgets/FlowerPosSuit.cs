namespace Brackenhold.Core;

/// <summary>Places its object between two points, by how tall the screen is.</summary>
public sealed class FlowerPosSuit : Component
{
    public Vector3 pointSmall, pointLarge, finalPos;
    public float baseSmall = 1.333f, baseLarge = 2.165f, baseRange = 0.832f;

    protected override void OnStart()
    {
        var aspect = ScreenAdaptationTool.Aspect;
        Transform.Position = finalPos = aspect < baseSmall ? pointSmall
            : aspect > baseLarge ? pointLarge
            : (pointSmall * (baseLarge - aspect) + pointLarge * (aspect - baseSmall)) / baseRange;
    }
}
