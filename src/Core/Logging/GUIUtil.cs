namespace Brackenhold.Core;

/// <summary>Sizes, text areas and tip windows for the developers' overlays.</summary>
public static class GUIUtil
{
    const int maxContent = 15000, tipWindowStartID = 1000, StartFontSize = 20;

    // Tips cascade from the top left, and start over before they would leave the screen.
    const int TipStep = 48, TipsInACascade = 10;

    static readonly List<string> tiplist = [];
    static bool s_isInit;
    static int s_fontSize = StartFontSize;
    static Vector2 TipsScrollPos;

    static GUIUtil() => StaticState.OnReset(() =>
    {
        tiplist.Clear();
        (s_isInit, s_fontSize, TipsScrollPos) = (false, StartFontSize, default);
    });

    public static int FontSize { get => s_fontSize; set => s_fontSize = value; }

    static int tipWidth => Screen.Width / 2;
    static int tipHeight => Screen.Height / 2;

    /// <summary>Fits the skin to the screen's density, once.</summary>
    public static void SetGUIStyle()
    {
        if (s_isInit)
            return;
        (s_isInit, s_fontSize) = (true, (int)(Screen.Dpi * 0.13f));
        Gui.Skin.LabelFontSize = Gui.Skin.ButtonFontSize = Gui.Skin.TextAreaFontSize = Gui.Skin.ScrollbarWidth = FontSize;
    }

    public static void SafeTextArea(string text) => Gui.TextArea(text.Length > maxContent ? text[..maxContent] : text);

    /// <summary>Shows the text in a window of its own until its "OK" is pressed.</summary>
    public static void ShowTips(string text)
    {
        if (tiplist.Count == 0)
            ApplicationManager.s_OnApplicationOnGUI += DrawTips;
        tiplist.Add(text);
    }

    static void DrawTips()
    {
        for (var i = 0; i < tiplist.Count; i++)
        {
            var corner = TipStep * (1 + i % TipsInACascade);
            Gui.Window(tipWindowStartID + i, new(corner, corner, tipWidth, tipHeight), "TipsWindow", TipsWindow);
        }
    }

    static void TipsWindow(int windowID)
    {
        var index = windowID - tipWindowStartID;
        // The tips share one position, which is the front one's to keep: a short tip behind it would pull it back to 0.
        var position = Gui.BeginScroll(TipsScrollPos, roomBelow: Gui.ButtonHeight);
        if (index == tiplist.Count - 1)
            TipsScrollPos = position;
        SafeTextArea(tiplist[index]);
        Gui.EndScroll();
        if (!Gui.Button("OK"))
            return;
        tiplist.RemoveAt(index);
        if (tiplist.Count == 0)
            ApplicationManager.s_OnApplicationOnGUI -= DrawTips;
    }
}
