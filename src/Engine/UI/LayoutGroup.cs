using System.Runtime.InteropServices;

namespace Brackenhold.Engine;

/// <summary>Arranges the active children of its object. Its measures are art pixels.</summary>
public abstract class LayoutGroup : Layout, IHasPreferredSize
{
    readonly List<Transform> members = [];
    (int Changes, Vector2 Size) arranged = (-1, default);

    public Insets Padding { get; init; }
    public int Spacing { get; init; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Align { get; init; } = Align.TopLeft;

    public Vector2 PreferredSize { get; private set; }

    /// <summary>The children that it arranged last, in their order.</summary>
    protected ReadOnlySpan<Transform> Members => CollectionsMarshal.AsSpan(members);

    protected float Gap => Spacing * Screen.Pixel;

    /// <summary>Sizes the members if it must, and says how much room they take together.</summary>
    protected abstract Vector2 Measure(List<Transform> members, Vector2 room);

    /// <summary>Places the members in a block, which is measured from the top left with y running down.</summary>
    protected abstract void Arrange(List<Transform> members, Rect block);

    /// <summary>How much of the spare room goes left of and above the members.</summary>
    protected Vector2 Lead => Placing.Fraction(Align) is var at ? at with { Y = 1 - at.Y } : default;

    protected static void Put(Transform member, Vector2 fromTopLeft) => member.AnchoredPosition =
        new Vector2(fromTopLeft.X, -fromTopLeft.Y - member.SizeDelta.Y) + member.SizeDelta * member.Pivot;

    protected sealed override bool Refresh()
    {
        if (arranged == (Transform.ChildChanges, Transform.Size))
            return false;
        members.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is not { SceneObject.IsActive: true } member)
                continue;
            (member.SizeDelta, member.AnchorMin, member.AnchorMax) = (member.Size, Vector2.UnitY, Vector2.UnitY);
            members.Add(member);
        }

        var before = new Vector2(Padding.Left, Padding.Top) * Screen.Pixel;
        var padding = before + new Vector2(Padding.Right, Padding.Bottom) * Screen.Pixel;
        var room = Transform.Size - padding;
        var used = members.Count == 0 ? default : Measure(members, room);
        Arrange(members, new Rect(before + (room - used) * Lead, used));
        (PreferredSize, arranged) = (used + padding, (Transform.ChildChanges, Transform.Size));
        return true;
    }
}

/// <summary>A row or a column of children, each at its own length.</summary>
public sealed class LineLayout : LayoutGroup
{
    public bool IsRow { get; init; }

    /// <summary>Makes each child as wide as the column, or as high as the row.</summary>
    public bool FillsAcross { get; init; }

    Vector2 Along => IsRow ? Vector2.UnitX : Vector2.UnitY;
    Vector2 Across => Vector2.One - Along;

    protected override Vector2 Measure(List<Transform> members, Vector2 room)
    {
        var used = -Along * Gap;
        foreach (var member in members)
        {
            if (FillsAcross)
                member.SizeDelta = member.SizeDelta * Along + room * Across;
            used = (used + member.SizeDelta + new Vector2(Gap)) * Along + Vector2.Max(used, member.SizeDelta) * Across;
        }
        return used;
    }

    protected override void Arrange(List<Transform> members, Rect block)
    {
        var at = block.Min;
        foreach (var member in members)
        {
            Put(member, at + (block.Size - member.SizeDelta) * Across * Lead);
            at += (member.SizeDelta + new Vector2(Gap)) * Along;
        }
    }
}

/// <summary>Children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    float firstRowAt;

    public required int Columns { get; init; }
    public required Vector2 Cell { get; init; }

    Vector2 Stride => Cell * Screen.Pixel + new Vector2(Gap);

    /// <summary>The members in the rows that lie between two distances from the top edge, and in one more row each way.</summary>
    internal ReadOnlySpan<Transform> Between(float from, float to)
    {
        return Members[StartOfRow(from, -1)..StartOfRow(to, 2)];

        int StartOfRow(float distance, int rowsOn) =>
            (int)Math.Clamp((MathF.Floor((distance - firstRowAt) / Stride.Y) + rowsOn) * Columns, 0, Members.Length);
    }

    protected override Vector2 Measure(List<Transform> members, Vector2 room) =>
        new Vector2(Columns, (members.Count + Columns - 1) / Columns) * Stride - new Vector2(Gap);

    protected override void Arrange(List<Transform> members, Rect block)
    {
        firstRowAt = block.Y;
        for (var i = 0; i < members.Count; i++)
        {
            members[i].SizeDelta = Cell * Screen.Pixel;
            Put(members[i], block.Min + new Vector2(i % Columns, i / Columns) * Stride);
        }
    }
}
