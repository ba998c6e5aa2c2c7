namespace RediZidavAvez;

/// <summary>
/// The one component through which the engine drives the game's services. They subscribe to its lists; an exception ends
/// that invocation of the list.
/// </summary>
/// <param name="startStatuses">Registers the game's start-up statuses and switches to the first.</param>
public sealed class ApplicationManager(Action<ApplicationStart>? startStatuses = null) : Component
{
    public static ApplicationVoidCallback? s_OnApplicationQuit;
    public static ApplicationBoolCallback? s_OnApplicationPause;
    public static ApplicationBoolCallback? s_OnApplicationFocus;
    public static ApplicationVoidCallback? s_OnApplicationUpdate;
    public static ApplicationVoidCallback? s_OnApplicationFixedUpdate;
    public static ApplicationVoidCallback? s_OnApplicationOnGUI;
    public static ApplicationVoidCallback? s_OnApplicationOnDrawGizmos;
    public static ApplicationVoidCallback? s_OnApplicationLateUpdate;

    static ApplicationManager? instance;

    public AppMode m_AppMode = AppMode.Release;

    /// <summary>While developing, brackets the texts of the <see cref="LanguageManager"/>, to tell them from others.</summary>
    public bool showLanguageValue;

    static ApplicationManager() => StaticState.OnReset(() =>
    {
        instance = null;
        s_OnApplicationPause = s_OnApplicationFocus = null;
        s_OnApplicationUpdate = s_OnApplicationLateUpdate = s_OnApplicationFixedUpdate = null;
        s_OnApplicationQuit = s_OnApplicationOnGUI = s_OnApplicationOnDrawGizmos = null;
    });

    public static ApplicationManager? Instance
    {
        get => instance.Exists() ? instance : instance = World.Find<ApplicationManager>();
        set => instance = value;
    }

    public static AppMode AppMode => instance?.m_AppMode ?? AppMode.Release;

    /// <summary>The start-up status machine; null before the launch.</summary>
    public ApplicationStart? startApp { get; private set; }

    public void AppLaunch()
    {
        SceneObject.KeepAcrossScenes();
        startApp = new();
        startStatuses?.Invoke(startApp);
        if (AppMode != AppMode.Release)
            GUIConsole.Init();
        Log.Init(isOpenLog: AppMode != AppMode.Release);
    }

    protected override void OnAwake() => instance = this;

    protected override void OnStart() => AppLaunch();

    protected override void OnFrame()
    {
        s_OnApplicationUpdate?.Invoke();
        startApp?.OnUpdate();
    }

    protected override void OnLateFrame() => s_OnApplicationLateUpdate?.Invoke();

    protected override void OnPhysicsStep() => s_OnApplicationFixedUpdate?.Invoke();

    protected override void OnGui() => s_OnApplicationOnGUI?.Invoke();

    protected override void OnGizmos() => s_OnApplicationOnDrawGizmos?.Invoke();

    protected override void OnPause(bool paused) => ErrorGuard.Run(() => s_OnApplicationPause?.Invoke(paused));

    protected override void OnFocus(bool focused) => ErrorGuard.Run(() => s_OnApplicationFocus?.Invoke(focused));

    protected override void OnQuit() => ErrorGuard.Run(() => s_OnApplicationQuit?.Invoke());
}
