/*
 * Supplies the window tests with a built window manager and templates whose windows report what
 * happens to them. The constructor builds the manager, registers the templates, preloads them and
 * runs one frame; a test then calls Open by name and reads Notes. The probes share that one list,
 * so it gives the order of hooks across windows and items alike.
 */
namespace Brackenhold.Core.Tests;

/// <summary>A window that notes its hooks, and throws from the one named in <see cref="Failing"/>.</summary>
sealed class Probe : UIWindowBase
{
    public required List<string> Notes { get; init; }
    public string? Failing { get; init; }

    public override void OnInit() => Note(nameof(OnInit));
    public override void OnOpen() => Note(nameof(OnOpen));
    public override void OnCompleteEnterAnim() => Note(nameof(OnCompleteEnterAnim));
    public override void OnCompleteExitAnim() => Note(nameof(OnCompleteExitAnim));
    public override void OnClose() => Note(nameof(OnClose));
    public override void OnUIDestroy() => Note(nameof(OnUIDestroy));

    public override IEnumerable<Wait> EnterAnim(UIAnimCallBack completion, UICallBack? callback, params object[] args) =>
        Failing == nameof(EnterAnim) ? Broken() : base.EnterAnim(completion, callback, args);

    static IEnumerable<Wait> Broken()
    {
        // An iterator runs nothing until it is stepped, and this wait puts the throw one step
        // later still, so the failure strikes while the animation runs and not while the window
        // opens.
        yield return Wait.NextFrame;
        throw new InvalidOperationException("broken");
    }

    void Note(string hook)
    {
        // Noted before the throw, so a failing hook still appears in Notes.
        Notes.Add(hook);
        if (hook == Failing)
            throw new InvalidOperationException("broken");
    }
}

/// <summary>The window manager and a few templates. Each window is a full-screen close button that shows its name.</summary>
sealed class WindowRig : Rig
{
    public WindowRig(string? failing = null)
    {
        UIManagerObject.Build();
        // Gives one window per layer type, named after it, so "Normal" is both a type and a
        // template.
        foreach (var type in Enum.GetValues<UIType>())
            Window(type.ToString(), type, animated: false);
        Window("Slow", UIType.Normal, animated: true);
        Window("Floor2", UIType.PopUp, animated: false);
        // Items get no Failing, so a rig with a failing hook breaks its windows and never their
        // items.
        Template.Register("Item", root => root.Pin(Align.Center, 1, 2, 30, 40).Add(new Probe { Notes = Notes }));
        Template.Register("ToastWindow", root =>
        {
            var panel = root.AddChild("Panel").Pin(Align.Center, 0, 0, 200, 20);
            panel.Add(new CanvasGroup { Alpha = 0 });
            var text = panel.Add(new Label { TakesTaps = true });
            root.Add(new ToastWindow
            {
                cameraKey = UIManagerObject.ToastCameraKey,
                m_UIType = UIType.PopUp,
                backgroundTransform = panel.Transform,
                messageText = text,
            });
        });
        // Must follow the registrations above, as it is handed the addresses registered by then.
        PreLoadManager.PreLoadTemplates(PreLoadConst.TemplateGroup, Assets.RegisteredAddresses);
        Scenes.Register("Next", () => { });
        this.Step();

        void Window(string name, UIType type, bool animated) => Template.Register(name, root =>
        {
            root.Add<Canvas>();
            // With no animator the window skips its animations, so its opening completes within
            // the call to Open.
            var animator = animated ? root.Add<Animator>() : null;
            var window = root.Add(new Probe { Notes = Notes, Failing = failing, m_UIType = type, animator = animator });
            var face = root.AddChild("Face").Stretch();
            face.Add(new Label { Text = name, TakesTaps = true });
            face.Add(new Button { Clicked = window.CloseWindow });
            window.m_objectList.Add(face);
        });
    }

    public List<string> Notes { get; } = [];

    public static UIWindowBase Open(string name) => UIManager.OpenUIWindow(name + Template.Extension);
}
