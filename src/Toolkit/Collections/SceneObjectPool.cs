namespace Toolkit;

/// <summary>Hands out copies of templates by name and takes them back, at once or after a delay.</summary>
public class SceneObjectPool : ScriptableComponent
{
    readonly bool _dontDestroyOnLoad, _despawnAllOnDestroy;
    readonly PoolSettings[] _poolSettings = [];
    readonly Dictionary<string, Pool> _pools = [];
    readonly Dictionary<SceneObject, Loan> _objectToStack = [];
    QuickLinkedList<DelayDespawnObject> _delayDespawnObjects = new(16);
    long _loanCount;

    static SceneObjectPool() => StaticState.OnReset(() => lastAwaked = null);

    public static SceneObjectPool? lastAwaked { get; private set; }

    public bool dontDestroyOnLoad { init => _dontDestroyOnLoad = value; }
    public bool despawnAllOnDestroy { init => _despawnAllOnDestroy = value; }
    public PoolSettings[] poolSettings { init => _poolSettings = value; }

    /// <summary>Makes inactive copies below the pool's object, and pushes them on the stack.</summary>
    public void AddObjects(Template objectTemplate, Stack<SceneObject> stack, int quantity)
    {
        for (var i = 0; i < quantity; i++)
            Park(objectTemplate.Instantiate(), stack);
    }

    /// <summary>An active copy at the root of the scene.</summary>
    /// <exception cref="KeyNotFoundException">No pool has that name.</exception>
    public SceneObject Spawn(string name)
    {
        var (objectTemplate, stack) = _pools[name];
        // A copy may have been destroyed behind the pool's back, as loading a scene does to those that are out.
        while (stack.TryPeek(out var top) && top.IsDestroyed)
            stack.Pop();
        if (stack.Count == 0)
            AddObjects(objectTemplate, stack, 1);
        var spawned = stack.Pop();
        _objectToStack.Add(spawned, new(stack, ++_loanCount));
        spawned.Transform.SetParent(null);
        return spawned.SetActive(true);
    }

    /// <exception cref="KeyNotFoundException">The object is not out from this pool.</exception>
    public void Despawn(SceneObject sceneObject)
    {
        if (!_objectToStack.Remove(sceneObject, out var loan))
            throw new KeyNotFoundException($"{sceneObject} is not out from {this}.");
        Park(sceneObject, loan.stack);
    }

    /// <summary>Takes the object back after so much scaled time, unless it has come back by then.</summary>
    public void Despawn(SceneObject sceneObject, float delay)
    {
        if (delay is not > 0)
        {
            Despawn(sceneObject);
            return;
        }

        var entry = new DelayDespawnObject(Clock.Time + delay, sceneObject, LoanNumberOf(sceneObject) ?? 0);
        var after = _delayDespawnObjects.last;
        while (after >= 0 && _delayDespawnObjects[after].time > entry.time)
            after = _delayDespawnObjects.GetPrevious(after);
        if (after >= 0)
            _delayDespawnObjects.AddAfter(after, entry);
        else
            _delayDespawnObjects.AddFirst(entry);
        Enabled = true;
    }

    public void DespawnAll()
    {
        _delayDespawnObjects.Clear();
        // Switching a copy off runs its hooks, which may call the pool themselves.
        foreach (var sceneObject in _objectToStack.Keys.ToArray())
        {
            if (_objectToStack.ContainsKey(sceneObject))
                Despawn(sceneObject);
        }
    }

    protected override void OnAwake()
    {
        lastAwaked = this;
        if (_dontDestroyOnLoad)
            SceneObject.KeepAcrossScenes();
        foreach (var (name, objectTemplate, preallocateCount) in _poolSettings)
        {
            var stack = new Stack<SceneObject>(Math.Max(preallocateCount, 4));
            _pools.Add(name, new(objectTemplate, stack));
            AddObjects(objectTemplate, stack, preallocateCount);
        }
    }

    protected override void OnFrame()
    {
        while (_delayDespawnObjects.count > 0)
        {
            var (time, sceneObject, loanNumber) = _delayDespawnObjects[_delayDespawnObjects.first];
            if (Clock.Time < time)
                return;
            _delayDespawnObjects.RemoveFirst();
            if (LoanNumberOf(sceneObject) == loanNumber)
                Despawn(sceneObject);
        }
        Enabled = false;
    }

    protected override void OnDestroyed()
    {
        if (_despawnAllOnDestroy)
            DespawnAll();
    }

    void Park(SceneObject sceneObject, Stack<SceneObject> stack)
    {
        sceneObject.SetActive(false).Transform.SetParent(Transform);
        stack.Push(sceneObject);
    }

    long? LoanNumberOf(SceneObject sceneObject) => _objectToStack.TryGetValue(sceneObject, out var loan) ? loan.number : null;

    public readonly record struct PoolSettings(string name, Template objectTemplate, int preallocateCount = 0);

    readonly record struct Pool(Template objectTemplate, Stack<SceneObject> stack);

    /// <summary>One outing of a copy. Its number keeps a delay set for an earlier outing from cutting this one short.</summary>
    readonly record struct Loan(Stack<SceneObject> stack, long number);

    readonly record struct DelayDespawnObject(double time, SceneObject sceneObject, long loanNumber);
}
