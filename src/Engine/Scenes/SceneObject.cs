namespace Brackenhold.Engine;

/// <summary>A named thing in the scene: a place in the hierarchy and the components that give it behaviour.</summary>
public sealed class SceneObject
{
    readonly List<Component> components = [];

    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        IsActiveInScene = parent?.SceneObject.IsActiveInScene ?? true;
        Transform = new Transform(this, parent);
    }

    public string Name { get; set; }

    /// <summary>One of the 32 <see cref="Layers"/>. Children do not inherit it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own flag; see <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>It and everything above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }
    public bool IsKeptAcrossScenes { get; private set; }
    public Hiding Hiding { get; set; }

    /// <summary>How often it has gone from active in the scene to inactive.</summary>
    internal int Deactivations { get; private set; }

    public SceneObject AddChild(string name) => new(name, Transform);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} is already on an object.");
        component.SceneObject = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>Destroys one of its components at once, where <see cref="Component.Destroy"/> waits for the frame's end.</summary>
    public void Remove(Component component)
    {
        component.End();
        components.Remove(component);
    }

    /// <summary>Its first component of that class or interface, if any.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetAbove<T>();

    /// <summary>Every such component on this object and below it, parents first.</summary>
    public IEnumerable<T> GetBelow<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(sceneObject => sceneObject.components).OfType<T>();

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var next))
        {
            if (!includeInactive && !next.IsActive)
                continue;
            yield return next;
            for (var i = next.Transform.Children.Count - 1; i >= 0; i--)
                waiting.Push(next.Transform.Children[i].SceneObject);
        }
    }

    public SceneObject SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            Transform.Parent?.NoteChildChanged();
            RefreshActivity();
        }
        return this;
    }

    /// <summary>While it is a root, loading another scene leaves it be.</summary>
    public SceneObject KeepAcrossScenes()
    {
        IsKeptAcrossScenes = true;
        return this;
    }

    /// <summary>Destroys it, with all below it, at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    public override string ToString() => Name;

    internal void RefreshActivity()
    {
        var active = IsActive && !IsDestroyed && (Transform.Parent?.SceneObject.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;
        if (!active)
            Deactivations++;
        Walk(components, static component => component.Sync());
        Walk(Transform.Children, static child => child.SceneObject.RefreshActivity());

        // A hook may rearrange the list; the walk then starts over, and passes those already done.
        static void Walk<T>(IReadOnlyList<T> list, Action<T> refresh) where T : class
        {
            for (var i = 0; i < list.Count; i++)
            {
                var member = list[i];
                refresh(member);
                if (i >= list.Count || list[i] != member)
                    i = -1;
            }
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        // The last hooks may still add or remove components and children.
        while (true)
        {
            if (components.Find(static component => !component.IsEnding) is { } next)
                next.End();
            else if (Transform.Children is [.., var last])
                last.SceneObject.End();
            else
                break;
        }
        (IsDestroyed, IsActiveInScene) = (true, false);
        Transform.Unlink();
    }
}
