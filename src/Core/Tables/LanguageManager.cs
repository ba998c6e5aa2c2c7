/*
 * Turns a language choice into one loaded DataTable per module, then answers text lookups from
 * those tables. Init reads LanguageConfig and hands the device language to SetLanguage, which
 * swaps the whole set of tables and then dispatches LanguageChange. Lookups by module and ID or by
 * slash key both end in RowOf, so they find nothing until Init has run. The static state goes back
 * to empty through the StaticState reset.
 */
using System.Text.RegularExpressions;

namespace RediZidavAvez;

/// <summary>Dispatched with the language that is now in use.</summary>
public enum LanguageEvent { LanguageChange }

/// <summary>Texts by module and ID, from one text table for each language and module.</summary>
public static partial class LanguageManager
{
    public const string DefaultModule = "default";

    static Dictionary<string, DataTable> tables = [];
    static string[] languages = [], modules = [];
    static SystemLanguage defaultLanguage;

    static LanguageManager() => StaticState.OnReset(() =>
        (tables, languages, modules, defaultLanguage, CurrentLanguage) = ([], [], [], default, default));

    public static SystemLanguage CurrentLanguage { get; private set; }

    /// <summary>
    /// Nine digits at most keep int.Parse within range; "{01}" does not match and stays as written.
    /// </summary>
    [GeneratedRegex(@"\{(0|[1-9][0-9]{0,8})\}")]
    private static partial Regex Placeholder { get; }

    public static void Init()
    {
        EngineLog.Info($"当前语言: {App.Device.Language}");
        var config = ConfigManager.GetData("LanguageConfig");
        defaultLanguage = config["DefaultLanguage"].GetEnum<SystemLanguage>();
        (languages, modules) = (config["languageFields"].GetStringArray(), config["Module"].GetStringArray());
        SetLanguage(App.Device.Language);
    }

    /// <summary>A language that the configuration does not list gives way to the default one.</summary>
    public static void SetLanguage(SystemLanguage lang)
    {
        var language = languages.Contains(lang.ToString()) ? lang : defaultLanguage;
        var folder = App.IsRunning ? "" : $"Language/{language}/";
        // Distinct matters because ToDictionary throws on a repeated module. The field is assigned
        // only after the whole dictionary is built, so an exception on the way leaves the old
        // texts and CurrentLanguage in place.
        tables = modules.Distinct()
            .ToDictionary(module => module, module => DataManager.GetData($"{folder}LangData_{language}_{module}"));
        // Set before the event, so that handlers already read the new language and texts.
        CurrentLanguage = language;
        GlobalEvent.DispatchEvent(LanguageEvent.LanguageChange, language);
    }

    public static string GetContent(string contentID) => GetContent(null, contentID);

    /// <summary>The text with "{0}", "{1}" and so on filled in. One that is missing is logged and shows as its key.</summary>
    public static string GetContent(string? moduleName, string contentID, params object[] contentParams)
    {
        moduleName = string.IsNullOrEmpty(moduleName) ? DefaultModule : moduleName;
        if (RowOf(moduleName, contentID) is not { } row)
        {
            EngineLog.Error($"There is no text ->{moduleName}/{contentID}<-");
            return $"{moduleName}/{contentID}";
        }
        // Replaces in a single pass, so a parameter that itself contains "{1}" is not filled in
        // again. With one parameter, "{0} of {1}" keeps its "{1}".
        var text = Placeholder.Replace(row.GetString("value"), found =>
            int.Parse(found.Groups[1].ValueSpan) is var index && index < contentParams.Length
                ? $"{contentParams[index]}"
                : found.Value);
        var marked = ApplicationManager.AppMode == AppMode.Developing && ApplicationManager.Instance is { showLanguageValue: true };
        return marked ? $"[{text}]" : text;
    }

    public static string GetContentByKey(string moduleName_key, params object[] contentParams)
    {
        var (module, id) = ChangeKey2ModuleID(moduleName_key);
        return GetContent(module, id, contentParams);
    }

    public static bool HaveKey(string moduleName_key)
    {
        var (module, id) = ChangeKey2ModuleID(moduleName_key);
        return RowOf(module, id) is not null;
    }

    /// <summary>"menu/bag/title" is the ID "title" of the module "menu_bag".</summary>
    public static (string Module, string ID) ChangeKey2ModuleID(string moduleName_key)
    {
        // Only the last slash divides module from ID. A key without one is logged and looked up
        // whole in the default module.
        if (moduleName_key.LastIndexOf('/') is >= 0 and var slash)
            return (moduleName_key[..slash].Replace('/', '_'), moduleName_key[(slash + 1)..]);
        EngineLog.Error($"多语言key格式错误 ：{moduleName_key}");
        return (DefaultModule, moduleName_key);
    }

    static SingleData? RowOf(string module, string id) => tables.GetValueOrDefault(module)?.GetLineFromKey(id);
}
