namespace Brackenhold.Game;

/// <summary>Words for the player, by their keys in the text sheet.</summary>
static class Say
{
    public static string Text(string key) => GlobalLocalisation.GetText(key);

    public static string Text(string key, params object[] values) => string.Format(Text(key), values);

    public static string Text(Stat stat) => Text(stat.ToString());

    public static void Toast(string key, params object[] values) =>
        UIManager.ShowMessage(Text(key, values), 0.6f, ToastPositionEnum.lowhigh);
}
