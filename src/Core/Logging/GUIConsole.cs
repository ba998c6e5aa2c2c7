/*
 * Collects log messages and draws them in a scrolling window with buttons. Init must run first: it
 * hooks HandleLog, Update and OnGUI to their events, and messages logged earlier are not
 * collected. Update flips showGUI, which OnGUI reads to draw the window or leave it out. Entries
 * gather even while the window is hidden, and collapsing hides repeats without removing them.
 */
namespace Brackenhold.Core;

/// <summary>The log on the right half of the screen, while developing. Six fingers or F12 show and hide it.</summary>
public static class GUIConsole
{
    public sealed record ConsoleMessage(string message, string stackTrace, LogType type)
    {
        internal string Text { get; } = type == LogType.Exception ? $"{message} || {stackTrace}" : message;

        internal Color Color => type switch
        {
            LogType.Error or LogType.Exception => Color.Red,
            LogType.Warning => Color.Yellow,
            _ => Color.White,
        };
    }

    const int margin = 3, offset = 0, WindowID = 100, Fingers = 6;

    public static readonly List<ConsoleMessage> entries = [];
    public static Action? onUpdateCallback, onGUICallback, onGUICloseCallback;
    public static bool showGUI, collapse, scrollToBottom = true;

    /// <summary>
    /// True from the moment six fingers toggle the window until no finger is left, so one gesture
    /// toggles once even if a finger lifts and returns.
    /// </summary>
    static bool mTouching;
    static Vector2 scrollPos;

    static GUIConsole() => StaticState.OnReset(() =>
    {
        entries.Clear();
        onUpdateCallback = onGUICallback = onGUICloseCallback = null;
        (showGUI, collapse, scrollToBottom, mTouching, scrollPos, fpsCounter) = (false, false, true, false, default, null);
    });

    public static FPSCounter? fpsCounter { get; private set; }

    /// <summary>
    /// Worked out on each call, so it follows the screen size. At 1920 by 1080 it starts at x 963
    /// and is 954 wide and 1074 high, which leaves 3 on every side of the right half.
    /// </summary>
    static Rect windowRect =>
        new(Screen.Width * 0.5f + margin, margin + offset, Screen.Width * 0.5f - 2 * margin, Screen.Height - 2 * margin);

    internal static IEnumerable<ConsoleMessage> Shown => entries.Where((_, index) => IsShown(index));

    public static void Init()
    {
        fpsCounter = new();
        fpsCounter.Init();
        ApplicationManager.s_OnApplicationUpdate += Update;
        ApplicationManager.s_OnApplicationOnGUI += OnGUI;
        EngineLog.Logged += HandleLog;
    }

    public static void HandleLog(string message, string stackTrace, LogType type) => entries.Add(new(message, stackTrace, type));

    public static void Update()
    {
        if (!mTouching && Input.Touches.Count >= Fingers)
            (mTouching, showGUI) = (true, !showGUI);
        else if (Input.Touches.Count == 0)
            mTouching = false;
        // Flips only in a frame where F12 was pressed; a six-finger toggle in the same frame would
        // cancel out.
        showGUI ^= Input.WasPressed(Key.F12);
        onUpdateCallback?.Invoke();
    }

    public static void OnGUI()
    {
        if (!showGUI)
        {
            // Runs on every OnGUI call while the window is hidden, not just once when it closes.
            onGUICloseCallback?.Invoke();
            return;
        }
        GUIUtil.SetGUIStyle();
        onGUICallback?.Invoke();
        Gui.Window(WindowID, windowRect, "Console", ConsoleWindow);
    }

    static void ConsoleWindow(int windowID)
    {
        // One long stack trace can be taller than any fixed guess, and the view stops at its end by itself.
        var position = Gui.BeginScroll(scrollToBottom ? new(0, float.MaxValue) : scrollPos, roomBelow: 3 * Gui.ButtonHeight);
        // While following the end, the position is not saved, so switching Bottom off goes back to
        // the last place scrolled to by hand.
        if (!scrollToBottom)
            scrollPos = position;
        for (var i = 0; i < entries.Count; i++)
        {
            if (!IsShown(i))
                continue;
            Gui.Color = entries[i].Color;
            Gui.Label(entries[i].Text);
        }
        // Without this the buttons below would take the colour of the last message.
        Gui.Color = Color.White;
        Gui.EndScroll();

        if (Gui.Button("Clear"))
            entries.Clear();
        // The caption shows the present state, and a click flips it.
        collapse ^= Gui.Button(collapse ? "Collapse:True" : "Collapse:False");
        scrollToBottom ^= Gui.Button(scrollToBottom ? "Bottom:True" : "Bottom:False");
    }

    /// <summary>
    /// Compares the message alone with the entry just before, shown or not, so type and stack trace
    /// do not count. Collapsed, A, A, B, A shows as A, B, A. The test for index 0 keeps the lookup
    /// from going below the list.
    /// </summary>
    static bool IsShown(int index) => !collapse || index == 0 || entries[index].message != entries[index - 1].message;
}
