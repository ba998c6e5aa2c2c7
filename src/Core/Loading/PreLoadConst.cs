namespace Brackenhold.Core;

/// <summary>The groups of the preload pool and the labels of the address list.</summary>
public static class PreLoadConst
{
    public const string AssetGroup = "asset";
    public const string TemplateGroup = "GameObject";
    public const string SpriteGroup = "Sprite";

    public const string ConfigLabel = "config";
    public const string PrefabLabel = "prefab";
    public const string PngLabel = "png";
}
