namespace Brackenhold.Core;

/// <summary>
/// Makes scene objects from the preloaded templates and parks released ones, to hand them out again. As a component it marks
/// the object under which they are parked.
/// </summary>
public sealed class SceneObjectManager : Component
{
    public static readonly Vector3 s_OutOfRange = new(9000);

    static readonly Dictionary<string, Queue<SceneObject>> s_objectPool = [];

    // The same objects once more, so that parking need not search a queue of a thousand.
    static readonly HashSet<SceneObject> Parked = [];

    static Transform? s_poolParent;

    static SceneObjectManager() => StaticState.OnReset(() =>
    {
        s_objectPool.Clear();
        Parked.Clear();
        s_poolParent = null;
    });

    /// <summary>Where parked objects hang. A scene that has no such object is given one.</summary>
    public static Transform PoolParent => s_poolParent.Exists()
        ? s_poolParent
        : s_poolParent = (World.Find<SceneObjectManager>() ?? new SceneObject("Pool").Add<SceneObjectManager>()).Transform;

    protected override bool Ticks => false;

    /// <summary>What an object is parked under, from its name or from the address of its template.</summary>
    public static string PoolKey(string name) =>
        (IsAddress(name) ? name[..^Template.Extension.Length] : name).Replace(Template.CopySuffix, "");

    public static SceneObject CreateSceneObject(string address, Transform? parent = null) => CreateSceneObject(
        PreLoadManager.GetPreLoad<Template>(PreLoadConst.TemplateGroup, address)
        ?? throw new KeyNotFoundException("CreateSceneObject error dont find :" + address),
        parent);

    public static SceneObject CreateSceneObject(Template? template, Transform? parent = null)
    {
        if (template is null)
            throw new ArgumentException("CreateSceneObject error : l_prefab  is null");
        var copy = template.Instantiate(parent ?? PoolParent);
        copy.Name = template.Name;
        copy.Add(new FirstPlacement(copy.Transform));
        return copy;
    }

    /// <summary>
    /// The oldest parked object of that name, or else a new one. Asked for by the address of its template ("EMItem.prefab"), a
    /// parked object is placed as a new one would be; asked for by its name, it stays where it is in the world.
    /// </summary>
    public static SceneObject CreateSceneObjectByPool(string name, Transform? parent = null, bool activate = true)
    {
        var parked = Take(name);
        if (parked is not null && IsAddress(name))
        {
            parked.Transform.SetParent(parent);
            FirstPlacement.Restore(parked);
        }
        return HandOut(parked ?? CreateSceneObject(name, parent), parent, activate);
    }

    public static SceneObject CreateSceneObjectByPool(Template? template, Transform? parent = null, bool activate = true) =>
        HandOut((template is null ? null : Take(template.Name)) ?? CreateSceneObject(template, parent), parent, activate);

    public static void CreateSceneObjectByPoolAsync(
        string name, Action<SceneObject>? callback, Transform? parent = null, bool activate = true) => EngineLog.Error("xxx");

    /// <summary>Parks an object: switched off, or else left on and moved far out of sight.</summary>
    public static void DestroySceneObjectByPool(SceneObject sceneObject, bool deactivate = true)
    {
        if (!Parked.Add(sceneObject))
            throw new InvalidOperationException("DestroySceneObjectByPool:-> Repeat Destroy GameObject !" + sceneObject);
        var key = sceneObject.Name = PoolKey(sceneObject.Name);
        if (!s_objectPool.TryGetValue(key, out var queue))
            s_objectPool[key] = queue = [];
        queue.Enqueue(sceneObject);

        if (deactivate)
            sceneObject.SetActive(false);
        else
            sceneObject.Transform.Position = s_OutOfRange;
        sceneObject.Transform.SetParent(PoolParent, keepWorldPlace: true);
    }

    public static void DestroySceneObjectByPool(SceneObject sceneObject, float seconds) => Timer.DelayCallBack(seconds, _ =>
    {
        if (sceneObject.Exists())
            DestroySceneObjectByPool(sceneObject);
    });

    public static bool IsExist(string? name) => Waiting(name) is not null;

    public static bool IsExist(SceneObject sceneObject) => sceneObject.Exists() && Parked.Contains(sceneObject);

    public static void CleanPool() => s_objectPool.Keys.ToList().ForEach(CleanPoolByName);

    public static void CleanPoolByName(string key)
    {
        if (!s_objectPool.Remove(PoolKey(key), out var queue))
            return;
        Parked.ExceptWith(queue);
        foreach (var sceneObject in queue)
            sceneObject.Destroy();
    }

    static bool IsAddress(string name) => name.EndsWith(Template.Extension, StringComparison.Ordinal);

    /// <summary>The queue of a name, if anything in it has outlived the scenes loaded since.</summary>
    static Queue<SceneObject>? Waiting(string? name)
    {
        if (name is null)
            EngineLog.Error("SceneObjectManager objectName is null!");
        if (name is null || !s_objectPool.TryGetValue(PoolKey(name), out var queue))
            return null;
        while (queue.TryPeek(out var oldest) && !oldest.Exists())
            Parked.Remove(queue.Dequeue());
        return queue.Count > 0 ? queue : null;
    }

    static SceneObject? Take(string name)
    {
        var oldest = Waiting(name)?.Dequeue();
        if (oldest is not null)
            Parked.Remove(oldest);
        return oldest;
    }

    static SceneObject HandOut(SceneObject sceneObject, Transform? parent, bool activate)
    {
        sceneObject.Transform.SetParent(parent, keepWorldPlace: true);
        return activate ? sceneObject.SetActive(true) : sceneObject;
    }
}
