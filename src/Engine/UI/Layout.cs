namespace Brackenhold.Engine;

public interface IHasPreferredSize
{
    /// <summary>The size in units that just holds its content.</summary>
    Vector2 PreferredSize { get; }
}

/// <summary>Sets places or sizes. Layouts are brought up to date before drawing and before finding a tap's target.</summary>
public abstract class Layout : Component
{
    const int DeepestNesting = 6;

    static readonly List<Layout> Live = [];

    static Layout() => StaticState.OnReset(Live.Clear);

    protected override bool Ticks => false;

    public static void RefreshAll()
    {
        var changed = true;
        for (var pass = 0; changed && pass < DeepestNesting; pass++)
        {
            changed = false;
            for (var i = 0; i < Live.Count; i++)
            {
                try
                {
                    changed |= Live[i].Refresh();
                }
                catch (Exception error)
                {
                    EngineLog.Exception(error);
                }
            }
        }
    }

    /// <summary>Does its work if that is due, and says whether it did.</summary>
    protected abstract bool Refresh();

    protected internal override void OnEnabled() => Live.Add(this);

    protected internal override void OnDisabled() => Live.Remove(this);
}

/// <summary>Gives its rectangle the size that the label or layout on the same object prefers.</summary>
public sealed class ContentFitter : Layout
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    protected override bool Refresh()
    {
        if (SceneObject.Get<IHasPreferredSize>()?.PreferredSize is not { } preferred)
            return false;
        var size = Transform.Size;
        var wanted = new Vector2(FitsWidth ? preferred.X : size.X, FitsHeight ? preferred.Y : size.Y);
        Transform.Size = wanted;
        return wanted != size;
    }
}
