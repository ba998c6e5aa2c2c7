/*
 * Leads windows from creation to destruction. Opening creates a window, registers it, stacks it,
 * layers it, and then starts its enter animation. Closing unregisters it at once, but leaves the
 * stack, the OnClose hook and the destruction to CloseUIWindowCallBack, which runs after the exit
 * animation or straight away without one. Hooks are run through Announce, which tells the
 * listeners first and logs what the hook throws, so the later steps still happen. Showing and
 * hiding change an open window's status without touching registry or stacks.
 */
using static Brackenhold.Core.UIWindowBase;

namespace Brackenhold.Core;

/// <summary>Opens and closes the windows. A fault in a window's hook is logged, and its life goes on.</summary>
public static partial class UIManager
{
    static UIManager() => StaticState.OnReset(() =>
    {
        s_UIs.Clear();
        instance = null;
    });

    /// <param name="callback">Runs when the enter animation has ended; without an animator, before this call returns.</param>
    public static UIWindowBase OpenUIWindow(string address, UICallBack? callback = null, params object[] args)
    {
        // Initialised before it is registered, so the count behind its id does not include the
        // window itself.
        var window = CreateUIWindow(address);
        // Blocks presses before AddUI shows the window.
        window.BeginOpening();
        window.objs = args;
        // Registered, stacked and given its arguments before OnOpen, so that hook can already find
        // the window by name and read objs.
        AddUI(window);
        UIStackManager.OnUIOpen(window);
        UILayerManager.SetLayer(window);
        window.windowStatus = WindowStatus.OpenAnim;
        window.Announce(UIEvent.OnOpen, window.OnOpen, address + " OnOpen Exception: ");
        UIAnimManager.StartEnterAnim(window, callback, args);
        return window;
    }

    public static T OpenUIWindow<T>() where T : UIWindowBase => (T)OpenUIWindow(typeof(T).Name + Template.Extension);

    public static void OpenUIAsync(string address, UICallBack? callback = null, params object[] args) => EngineLog.Error("xxx");

    /// <summary>Shows a text that holds for so many seconds, then rises and fades.</summary>
    public static void ShowMessage(string message, float time, ToastPositionEnum positionEnum) =>
        OpenUIWindow(ToastWindow.Address, null, new ToastInfo(message, time, positionEnum));

    /// <summary>Makes a window and puts it on its layer, without opening it.</summary>
    public static UIWindowBase CreateUIWindow(string address)
    {
        var window = SceneObjectManager.CreateSceneObject(address, Instance.Transform).Require<UIWindowBase>();
        window.windowStatus = WindowStatus.Create;
        // Listeners to OnInit are told before Init runs, so they still see the id -1.
        window.Announce(UIEvent.OnInit, () => window.Init(GetUIID(window.SceneObject.Name)), "OnInit Exception: ");
        UILayerManager.SetLayer(window);
        return window;
    }

    /// <summary>For a template whose address is the bare name of its type.</summary>
    public static T CreateUIWindow<T>() where T : UIWindowBase => (T)CreateUIWindow(typeof(T).Name);

    /// <exception cref="InvalidOperationException">The window is not open, or is closing already.</exception>
    public static void CloseUIWindow(UIWindowBase window, bool animate = true, UICallBack? callback = null, params object[] args)
    {
        // Throws for a window that is not registered, before anything else has changed; a second
        // close therefore cannot run the callbacks twice.
        RemoveUI(window);
        window.BeginClosing();
        // Appended, so the caller's callback comes first and still has a living window. With a
        // null callback this step is the only one.
        callback += CloseUIWindowCallBack;
        if (animate)
        {
            // While the animation runs, GetUI no longer finds the window, yet it stays in its
            // stack.
            window.windowStatus = WindowStatus.CloseAnim;
            UIAnimManager.StartExitAnim(window, callback, args);
        }
        else
        {
            window.windowStatus = WindowStatus.Close;
            UIAnimManager.RunEach(callback, window, args);
        }
    }

    public static void CloseUIWindow(string name, bool animate = true, UICallBack? callback = null, params object[] args)
    {
        if (GetUI(name) is { } window)
            CloseUIWindow(window, animate, callback, args);
        else
            EngineLog.Error($"CloseUIWindow Error UI ->{name}<-  not Exist!");
    }

    /// <summary>
    /// Looks the window up by its type's name, so its scene object must bear that name.
    /// </summary>
    public static void CloseUIWindow<T>(bool animate = true, UICallBack? callback = null, params object[] args)
        where T : UIWindowBase => CloseUIWindow(typeof(T).Name, animate, callback, args);

    public static void CloseAllUI(bool animate = false) => ForEachWindow(window => CloseUIWindow(window, animate));

    public static void CloseLastUI(UIType type = UIType.Normal) => UIStackManager.CloseLastUIWindow(type);

    public static int GetNormalUICount() => UIStackManager.m_normalStack.Count;

    /// <summary>The last step of every close.</summary>
    public static void CloseUIWindowCallBack(UIWindowBase window, params object[] args)
    {
        window.windowStatus = WindowStatus.Close;
        window.Announce(UIEvent.OnClose, window.OnClose, window.UIName + " OnClose Exception: ");
        // Comes after OnClose and before the destruction; for a Normal window it brings back the
        // one beneath.
        UIStackManager.OnUIClose(window);
        DestroyUI(window);
    }

    public static void DestroyUI(UIWindowBase window)
    {
        EngineLog.Info("UIManager DestroyUI " + window.SceneObject.Name);
        Discard(window);
    }

    public static void DestroyAllUI() => DestroyAllActiveUI();

    /// <summary>Destroys the open windows without closing them; the stacks are left as they are.</summary>
    public static void DestroyAllActiveUI()
    {
        ForEachWindow(Discard);
        // Each visited window has unregistered itself by now; this drops the lists left under
        // their names.
        s_UIs.Clear();
    }

    /// <summary>
    /// The two calls are joined in order: Show activates the object, then OnShow runs. Should Show
    /// throw, OnShow is skipped.
    /// </summary>
    public static UIWindowBase ShowUI(UIWindowBase window) =>
        Switch(window, WindowStatus.Open, UIEvent.OnShow, (Action)window.Show + window.OnShow);

    public static UIWindowBase HideUI(UIWindowBase window) =>
        Switch(window, WindowStatus.Hide, UIEvent.OnHide, (Action)window.Hide + window.OnHide);

    public static UIWindowBase? ShowUI(string name) => GetUI(name) is { } window ? ShowUI(window) : null;

    public static UIWindowBase? HideUI(string name) => GetUI(name) is { } window ? HideUI(window) : null;

    public static void ShowOtherUI(string name) => ForEachWindow(window => ShowUI(window), except: name);

    public static void HideOtherUI(string name) => ForEachWindow(window => HideUI(window), except: name);

    static UIWindowBase Switch(UIWindowBase window, WindowStatus status, UIEvent moment, Action hooks)
    {
        // Set before the announcement, so listeners and hooks read the new status.
        window.windowStatus = status;
        window.Announce(moment, hooks, $"{window.UIName} {moment} Exception: ");
        return window;
    }

    static void Discard(UIWindowBase window)
    {
        // A window that went through a close has left the registry already, and RemoveUI would
        // throw for it.
        if (GetIsExits(window))
            RemoveUI(window);
        window.BeginClosing();
        // Releases listeners and items while the scene object still exists; a throw in here is
        // logged and the object is destroyed all the same.
        window.Announce(UIEvent.OnDestroy, window.DestroyUI, "OnDestroy :");
        window.SceneObject.Destroy();
    }
}
