namespace Brackenhold.Engine;

/// <summary>Something that cameras see. Sorting layer, then sorting order, then distance say what is in front.</summary>
public abstract class Renderer : Component
{
    /// <summary>In place of a material's number: the renderer as a whole.</summary>
    public const int AllSlots = -1;

    readonly LinkedListNode<Renderer> link;
    Dictionary<int, PropertyBlock>? blocks;
    Material? own;

    static Renderer() => StaticState.OnReset(Live.Clear);

    private protected Renderer() => link = new(this);

    public int SortingOrder { get; set; }

    /// <summary>Any other layer lies above the default one, whatever the orders.</summary>
    public string SortingLayer { get; set; } = Canvas.DefaultLayer;

    /// <summary>One a sub-mesh. Other renderers may use the same ones.</summary>
    public List<Material> SharedMaterials { get; } = [];

    /// <summary>The first material; setting it drops the others.</summary>
    public Material? SharedMaterial
    {
        get => SharedMaterials is [var first, ..] ? first : null;
        set
        {
            SharedMaterials.Clear();
            if (value is not null)
                SharedMaterials.Add(value);
        }
    }

    internal static LinkedList<Renderer> Live { get; } = [];

    protected override bool Ticks => false;

    /// <summary>Swaps the first material, once, for a copy that can be changed without touching other renderers.</summary>
    public Material? OwnMaterial() =>
        SharedMaterial is { } shared && shared != own ? SharedMaterials[0] = own = shared.Copy() : SharedMaterial;

    /// <summary>Fills a block with the values that were set for that slot.</summary>
    public void GetPropertyBlock(PropertyBlock block, int slot = AllSlots) => block.CopyFrom(BlockOf(slot));

    /// <summary>Keeps a copy of the values. Those of a slot count before those of the whole renderer.</summary>
    public void SetPropertyBlock(PropertyBlock? block, int slot = AllSlots) =>
        (BlockOf(slot) ?? ((blocks ??= [])[slot] = new())).CopyFrom(block);

    internal abstract void Draw(Projector projector);

    protected internal override void OnEnabled() => Live.AddLast(link);

    protected internal override void OnDisabled() => link.List?.Remove(link);

    private protected Color TintOf(int slot)
    {
        foreach (var source in (ReadOnlySpan<PropertyBlock?>)[BlockOf(slot), BlockOf(AllSlots)])
        {
            if (source?.Has(PropertyIds.Color) == true)
                return source.GetColor(PropertyIds.Color);
        }
        return slot < SharedMaterials.Count ? SharedMaterials[slot].Color : Color.White;
    }

    PropertyBlock? BlockOf(int slot) => blocks?.GetValueOrDefault(slot);
}
