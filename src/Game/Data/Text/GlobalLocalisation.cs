/*
 * Loads the localisation sheet into one table per language and answers text lookups from the table
 * of the current language. Init fills the tables, then takes the stored language or else the
 * device's, and SetLanguage tells the listeners to refresh. Until Init has run, and after a reset,
 * no table is chosen and GetText falls back to the key.
 */
namespace Brackenhold.Game;

[Worksheet("Localization_Language", rows: 141)]
public sealed class Localization_Data : SheetRow<Localization_Data>
{
    public string English = "", Chinese = "";
}

/// <summary>The interface texts, in the language chosen at start-up.</summary>
public static class GlobalLocalisation
{
    public enum LanguageType { EN, CN }

    public const string saveKey = PreferenceKeys.Language;

    static GlobalLocalisation() => StaticState.OnReset(Forget);

    public static Dictionary<string, string> chinese { get; } = [];
    public static Dictionary<string, string> english { get; } = [];
    public static LanguageType current { get; private set; }
    public static Dictionary<string, string>? currentLanguage { get; private set; }

    public static void Init()
    {
        Forget();
        foreach (var row in Sheets.Preloaded<Localization_Data>())
        {
            // The first row of an ID wins. A repeated one is logged and reaches neither table, so
            // both keep the same keys and the Add below meets no duplicate.
            if (chinese.TryAdd(row.ID, row.Chinese))
                english.Add(row.ID, row.English);
            else
                EngineLog.Error(row.ID);
        }

        // TryParse also accepts numbers, so a stored "7" would parse; IsDefined turns it away and
        // the device's language is used.
        if (Enum.TryParse<LanguageType>(Preferences.GetText(saveKey), out var stored) && Enum.IsDefined(stored))
        {
            SetLanguage(stored);
            return;
        }
        SetLanguage(App.Device.Language switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => LanguageType.CN,
            _ => LanguageType.EN,
        });
        Preferences.Set(saveKey, current.ToString());
    }

    /// <summary>
    /// Switches the running game only; storing the choice under saveKey is left to the caller, as
    /// Init does. Both properties are set before the event, because its listeners read them through
    /// GetText.
    /// </summary>
    public static void SetLanguage(LanguageType language)
    {
        if (Enum.IsDefined(language))
        {
            current = language;
            currentLanguage = Choose(english, chinese);
        }
        GlobalEvent.DispatchEvent(GlobleEventKey.RefreshLocaliseText);
    }

    /// <summary>A key without a text shows as itself followed by ".".</summary>
    public static string GetText(string key) => currentLanguage?.GetValueOrDefault(key) ?? key + ".";

    public static T Choose<T>(T inEnglish, T inChinese) => current == LanguageType.CN ? inChinese : inEnglish;

    static void Forget()
    {
        chinese.Clear();
        english.Clear();
        (current, currentLanguage) = (LanguageType.EN, null);
    }
}
