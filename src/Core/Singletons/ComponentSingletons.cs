namespace Brackenhold.Core;

/// <summary>A component that is found or made on first use. A second one destroys its whole object as it awakes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static T? instance;

    static Singleton() => StaticState.OnReset(() => instance = null);

    public static T Instance => instance.Exists() ? instance : instance = World.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();

    protected override void OnAwake()
    {
        if (instance.Exists() && instance != this)
            SceneObject.Destroy();
        else
            instance = (T)this;
    }
}

/// <summary>A component that is found or made on first use. A second one stays, unregistered.</summary>
public abstract class CSingletonComponent<T> : Component where T : CSingletonComponent<T>, new()
{
    static T? m_sInstance;

    static CSingletonComponent() => StaticState.OnReset(() => m_sInstance = null);

    public static T sInstance =>
        m_sInstance.Exists() ? m_sInstance : m_sInstance = World.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();

    public static bool IsValid() => sInstance.Exists();

    protected override void OnAwake()
    {
        if (!m_sInstance.Exists())
            m_sInstance = (T)this;
    }

    protected override void OnDestroyed()
    {
        if (m_sInstance == this)
            m_sInstance = null;
    }
}

/// <summary>Like <see cref="CSingletonComponent{T}"/>, but one that has to be made is given <see cref="Init"/>.</summary>
public abstract class FastComponentSingleton<T> : Component where T : FastComponentSingleton<T>, new()
{
    static T? m_Instance;

    static FastComponentSingleton() => StaticState.OnReset(() => m_Instance = null);

    public static T instance => m_Instance.Exists() ? m_Instance : m_Instance = World.Find<T>() ?? Create();

    public virtual void Init() { }

    protected override void OnAwake()
    {
        if (!m_Instance.Exists())
            m_Instance = (T)this;
    }

    protected override void OnQuit() => m_Instance = null;

    static T Create()
    {
        var created = m_Instance = new SceneObject($"Singleton of {typeof(T).FullName}").Add<T>();
        created.Init();
        return created;
    }
}

/// <summary>Keeps its object across scene loads.</summary>
public sealed class SingleInstance : Component
{
    protected override void OnStart() => SceneObject.KeepAcrossScenes();
}
