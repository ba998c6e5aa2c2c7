namespace Brackenhold.Engine;

/// <summary>Every object that exists, and the order in which their components are called.</summary>
public static class World
{
    static readonly List<Component?> Ticking = [];
    static readonly Queue<object> Doomed = [];
    static List<Component>? unfinished;
    static bool hasGaps, hasNewcomers;

    static World() => StaticState.OnReset(() =>
    {
        RootList.Clear();
        Ticking.Clear();
        Doomed.Clear();
        (unfinished, hasGaps, hasNewcomers) = (null, false, false);
    });

    public static IReadOnlyList<Transform> Roots => RootList;

    internal static List<Transform> RootList { get; } = [];

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        RootList.SelectMany(root => root.SceneObject.GetBelow<T>(includeInactive));

    /// <summary>The object at a path of names from a root, such as "LoadingUI/BarBG/bg".</summary>
    public static SceneObject? Find(string path) => Transform.Find(RootList, path)?.SceneObject;

    /// <summary>Runs code that builds objects. Their components awake when it has finished, with every field in place.</summary>
    public static void Build(Action build)
    {
        if (unfinished is not null)
        {
            build();
            return;
        }

        var built = unfinished = [];
        try
        {
            build();
        }
        finally
        {
            unfinished = null;
            built.ForEach(static component => component.Sync());
        }
    }

    internal static bool Postpone(Component component)
    {
        unfinished?.Add(component);
        return unfinished is not null;
    }

    internal static void SetTicking(Component component, bool ticking)
    {
        if (ticking)
        {
            component.TickSlot = Ticking.Count;
            Ticking.Add(component);
            hasNewcomers |= !component.HasStarted;
        }
        else if (Ticking.ElementAtOrDefault(component.TickSlot) == component)
        {
            Ticking[component.TickSlot] = null;
            hasGaps = true;
        }
    }

    /// <summary>Starts the components that have not started, then calls one hook on all, in the order they were enabled.</summary>
    internal static void Call(Action<Component> hook)
    {
        CloseGaps();
        StartNewcomers();
        for (int i = 0, count = Ticking.Count; i < count; i++)
        {
            if (Ticking[i] is { } component)
                EngineLog.Guard(hook, component);
        }
    }

    internal static void Doom(object objectOrComponent) => Doomed.Enqueue(objectOrComponent);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var next))
        {
            if (next is Component component)
                component.SceneObject.Remove(component);
            else
                ((SceneObject)next).End();
        }
    }

    static void StartNewcomers()
    {
        for (var i = 0; hasNewcomers && i < Ticking.Count; i++)
        {
            if (Ticking[i] is { HasStarted: false } component)
            {
                component.HasStarted = true;
                EngineLog.Guard(static component => component.OnStart(), component);
            }
        }
        hasNewcomers = false;
    }

    static void CloseGaps()
    {
        if (!hasGaps)
            return;
        hasGaps = false;
        Ticking.RemoveAll(static component => component is null);
        for (var i = 0; i < Ticking.Count; i++)
            Ticking[i]!.TickSlot = i;
    }
}
