namespace Brackenhold.Game;

public static partial class Theme
{
    /// <summary>The room inside a full window's frame.</summary>
    public const int BodyWidth = 240, BodyHeight = 388;

    const float ShowSeconds = 0.2f, HideSeconds = 0.12f;

    /// <summary>Dresses a window that fills the screen below the title bar, and returns the room inside its frame.</summary>
    public static SceneObject Window(SceneObject root, UIWindowBase window, string title, Action onClose, string closeKey = "Close")
    {
        var frame = Frame(root, window, UIType.Normal).Place(5, 58, BodyWidth + 20, BodyHeight + 30);
        Heading(frame, title, onClose, closeKey);
        return frame.AddChild("Body").Stretch(10, 20, 10, 10);
    }

    /// <summary>Dresses a pop-up that is as high as its rows, and returns the column to put them in.</summary>
    public static SceneObject Dialog(SceneObject root, UIWindowBase window, string? title, Action? onClose, int width = 240)
    {
        var frame = Frame(root, window, UIType.PopUp).Pin(Align.Center, 0, 10, width, 0).AsColumn(new(12, 0, 12, 13), spacing: 6);
        var top = frame.Row(title is null ? 4 : 14);
        if (title is not null)
            Heading(top.AddChild("Heading").Stretch(left: -12, right: -12), title, onClose, "Close");
        return frame;
    }

    /// <summary>A row of a column.</summary>
    public static SceneObject Row(this SceneObject column, int height) => column.AddChild("Row").Sized(0, height);

    /// <summary>A large icon with a sentence under it.</summary>
    public static void Message(this SceneObject column, string icon, string key, params object[] values)
    {
        column.Row(52).Picture(icon, zoom: 2);
        column.Text(Align.Center, text: Say.Text(key, values)).Growing();
    }

    /// <summary>A row of buttons at the foot of a dialog.</summary>
    public static List<SceneObject> Choices(this SceneObject column, params (Skin Skin, string Key, Action Clicked)[] choices)
    {
        var strip = column.Row(30).Strip(spacing: 6);
        return [.. choices.Select(choice => strip.Button(choice.Skin, choice.Key, choice.Clicked).Sized(104, 28))];
    }

    /// <summary>A row of tabs across the top of a window's body. The first starts chosen.</summary>
    public static List<SceneObject> Tabs(this SceneObject body, params (string Key, Action Clicked)[] tabs)
    {
        List<SceneObject> buttons = [];
        var width = BodyWidth / tabs.Length;
        foreach (var (index, (key, clicked)) in tabs.Index())
            buttons.Add(body.Button(Skin.TabOff, key, (() => Choose(index)) + clicked).Place(index * width, 0, width, 24));
        Choose(0);
        return buttons;

        void Choose(int chosen)
        {
            foreach (var (index, button) in buttons.Index())
                button.Reskin(index == chosen ? Skin.TabOn : Skin.TabOff);
        }
    }

    /// <summary>Dims and blocks what lies behind, and gives the window its way of coming and going.</summary>
    static SceneObject Backdrop(SceneObject root, UIWindowBase window, UIType type)
    {
        root.Add<Canvas>();
        root.Add<TapArea>();
        var fade = root.GetOrAdd<CanvasGroup>();

        // The title bar stays bright: it shows what the player has to spend.
        var top = UIManager.GetUI(nameof(MenuTittleWindow)) is null ? 0 : TitleBarHeight;
        window.m_bgMask = root.Wash(Dim).Stretch(top: top).SceneObject;
        var stage = window.m_uiRoot = root.AddChild("Stage").Stretch();
        window.m_UIType = type;
        window.animator = root.Add<Animator>();
        window.animator.Triggers["show"] = new("show", ShowSeconds, time => Pose(Easing.OutQuad(time / ShowSeconds)));
        window.animator.Triggers["hide"] = new("hide", HideSeconds, time => Pose(1 - time / HideSeconds));
        return stage;

        void Pose(float shown)
        {
            fade.Alpha = Math.Min(1, shown * 1.5f);
            stage.Transform.AnchoredPosition = new(0, (shown - 1) * 14 * Screen.Pixel);
        }
    }

    public static void BuildToast(SceneObject root)
    {
        var panel = root.Panel(Skin.Toast).Pin(Align.Center, 0, 0, 210, 0).AsColumn(new(10, 7, 10, 7));
        panel.Add(new CanvasGroup { Alpha = 0 });
        root.Add(new ToastWindow
        {
            m_UIType = UIType.PopUp,
            cameraKey = UIManagerObject.ToastCameraKey,
            backgroundTransform = panel.Transform,
            messageText = panel.Text(Align.Center).Growing(),
        });
    }

    static SceneObject Frame(SceneObject root, UIWindowBase window, UIType type) =>
        Backdrop(root, window, type).Panel(Skin.Window, "Frame");

    static void Heading(SceneObject frame, string title, Action? onClose, string closeKey)
    {
        frame.Panel(Skin.Ribbon, "Title").Pin(Align.Top, 0, -8, 132, 22).Word(title, Align.Center).Stretch(bottom: 2);
        if (onClose is not null)
            frame.Button(Skin.Red, closeKey, onClose).Pin(Align.TopRight, 1, -8, 46, 22);
    }
}
