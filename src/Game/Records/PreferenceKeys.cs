/*
 * Names the keys of the stored preferences and gives the type of each value. Stored values are
 * found by these strings, so changing one would cut players off from what they have saved. A new
 * key needs its entry in Types too.
 */
namespace Brackenhold.Game;

public static class PreferenceKeys
{
    public const string Coin = "userCoin";
    public const string Diamond = "userDiamond";
    public const string Exp = "userExp";
    public const string LevelGifts = "UpGreadLevelGift";
    public const string Language = "playerlanguage";

    /// <summary>Every key that the game stores, for <see cref="Launch.PreferenceTypes"/>.</summary>
    public static IReadOnlyDictionary<string, Type> Types { get; } = new Dictionary<string, Type>
    {
        [Coin] = typeof(int),
        [Diamond] = typeof(int),
        [Exp] = typeof(int),
        [PlayerData.LoginTimes] = typeof(int),
        [AudioManager.SoundPreference] = typeof(int),
        [LevelGifts] = typeof(string),
        [Language] = typeof(string),
        [BackendLogin.UserIdKey] = typeof(string),
    };
}
