/*
 * Composes asset paths from two folder names as compile-time constants, and script paths from
 * App.ContentFolder as properties. The properties are evaluated at each read because that folder
 * is not a constant. Changing a folder name here changes every path that interpolates it.
 */
namespace Brackenhold.Game;

/// <summary>Paths for tools that package assets. The running game reads none of them.</summary>
public static class ConstPath
{
    public const string c_ResourceFolder = "AssetPackage";
    public const string c_ConfigFolder = "UFConfig";
    public const string c_ResourceParentPath = $"/{c_ResourceFolder}/";
    public const string UICreatPath = $"{c_ResourceFolder}/UI";
    public const string UIPath = "UI/UIManager.prefab";
    /// <summary>
    /// Gives "Assets/AssetPackage/UFConfig", the folder under which the four text files below are
    /// placed.
    /// </summary>
    public const string assetsManifesttxtFolder = $"Assets/{c_ResourceFolder}/{c_ConfigFolder}";
    public const string assetsManifesttxt = $"{assetsManifesttxtFolder}/Manifest.txt";
    public const string addressAssetsManifesttxt = $"{assetsManifesttxtFolder}/addressAssetsConfig.txt";
    public const string assetsRuletxt = $"{assetsManifesttxtFolder}/Rules.txt";
    public const string addressAssetsRuletxt = $"{assetsManifesttxtFolder}/AddressRules.txt";
    public const string LIGHTMAP_RESOURCE_PATH = "Assets/Resources/Lightmaps/";
    public const string singleBundle = "singlebundle";
    public const string sharedBundle = "shared/";

    public static string UIWindowClassTemplate => ScriptTemplate("UIWindowClassTemplate");
    public static string AddOnWindowTemplate => ScriptTemplate("AddOnWindowTemplate");
    public static string AddOnWidgetTemplate => ScriptTemplate("AddOnWidgetTemplate");

    /// <summary>A format that takes a window's group and its name.</summary>
    public static string UIScriptSavePath => App.ContentFolder + "/Script/UI/{0}/{1}";

    static string ScriptTemplate(string name) => $"{App.ContentFolder}/GameFrameWork/Script/Core/Editor/res/{name}.txt";
}
