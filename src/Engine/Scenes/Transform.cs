using System.Runtime.InteropServices;

namespace Brackenhold.Engine;

/// <summary>An object's place in the hierarchy and in space: x is right, y is up, z is forward.</summary>
public sealed partial class Transform
{
    List<Transform>? children;
    float depth;

    internal Transform(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        Link(parent);
    }

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => children ?? (IReadOnlyList<Transform>)Array.Empty<Transform>();

    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set => (AnchoredPosition, depth) = (value.AsVector2() - AnchorPoint, value.Z);
    }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => Angles.Of(LocalRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    public Vector3 Position
    {
        get => Parent?.PointToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 WorldAngles
    {
        get => Angles.Of(Rotation);
        set => Rotation = Angles.ToRotation(value);
    }

    /// <summary>The scales from the root down, multiplied; exact only where no scaled parent is turned against its child.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalToWorld =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)
        * Matrix4x4.CreateTranslation(LocalPosition) * (Parent?.LocalToWorld ?? Matrix4x4.Identity);

    /// <summary>Its position among its siblings. Later siblings are drawn above earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.RemoveAt(Siblings.LastIndexOf(this));
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.NoteChildChanged();
        }
    }

    /// <summary>The children, for a walk that changes none of them.</summary>
    internal ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(children);

    List<Transform> Siblings => Parent is null ? World.RootList : Parent.children ??= [];

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns it about an axis of the world.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        Rotation = Quaternion.Normalize(Angles.Around(axis, degrees) * Rotation);

    /// <summary>Makes it the last child of another parent (or a root), keeping either its local or its world placement.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlace = false)
    {
        if (parent == Parent || SceneObject.IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{SceneObject} cannot become a child of itself.");
        var (position, rotation, scale) = keepWorldPlace ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Link(parent);
        if (keepWorldPlace)
        {
            (Position, Rotation) = (position, rotation);
            var above = parent?.WorldScale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0)
                LocalScale = scale / above;
        }
        SceneObject.RefreshActivity();
    }

    /// <summary>Whether it is that transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant, active or not, at a path of names such as "BarBG/bg".</summary>
    public Transform? Find(string path) => Find(Children, path);

    internal static Transform? Find(IReadOnlyList<Transform> among, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        for (var i = 0; i < among.Count; i++)
        {
            if (path[..(slash < 0 ? path.Length : slash)].SequenceEqual(among[i].SceneObject.Name)
                && (slash < 0 ? among[i] : Find(among[i].Children, path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    internal void Unlink()
    {
        // Lists are emptied from one end or the other. An object left over from an earlier run is in no list.
        if ((Siblings is [var first, ..] && first == this ? 0 : Siblings.LastIndexOf(this)) is >= 0 and var index)
            Siblings.RemoveAt(index);
        Parent?.NoteChildChanged();
        Parent = null;
    }

    void Link(Transform? parent)
    {
        ObjectDisposedException.ThrowIf(parent is { SceneObject.IsDestroyed: true }, typeof(SceneObject));
        Parent = parent;
        Siblings.Add(this);
        Parent?.NoteChildChanged();
    }
}
