/*
 * Keeps an ordered tree in which a parent stores just its first child and a count, while the
 * children link to one another in a closed ring. The last child is therefore the first one's
 * _prev, and a root is a ring of one. The attach methods check their arguments and then go through
 * Link, which DetachParent undoes; an attached node must be detached before it can join another
 * parent.
 */
namespace Toolkit;

/// <summary>A node of a tree. Siblings form a ring, so that every link and unlink takes the same few steps.</summary>
public partial class TreeNode<T>
{
    public T value;

    TreeNode<T> _next, _prev;
    TreeNode<T>? _parent, _firstChild;
    int _directChildCount;

    public TreeNode() : this(default!) { }

    public TreeNode(T value) => (this.value, _next, _prev) = (value, this, this);

    /// <summary>
    /// Coming round to the first child marks the end of the ring. With children A, B and C, C._next
    /// is A, so next gives null where circularNext gives A.
    /// </summary>
    public TreeNode<T>? next => _parent is null || _next == _parent._firstChild ? null : _next;
    public TreeNode<T>? previous => _parent is null || this == _parent._firstChild ? null : _prev;
    public TreeNode<T> circularNext => _next;
    public TreeNode<T> circularPrevious => _prev;
    public TreeNode<T>? firstChild => _firstChild;
    public TreeNode<T>? lastChild => _firstChild?._prev;
    public TreeNode<T>? parent => _parent;
    public int directChildCount => _directChildCount;
    public bool isRoot => _parent is null;
    public bool isLeaf => _firstChild is null;
    public int depth => ClimbToRoot().Steps;
    public TreeNode<T> root => ClimbToRoot().Root;

    public void AttachAsFirst(TreeNode<T> parent)
    {
        AttachAsLast(parent);
        // The place after the last child is also the place before the first, so moving the head is
        // enough: C joins A, B as A, B, C, which then reads C, A, B.
        parent._firstChild = this;
    }

    public void AttachAsLast(TreeNode<T> parent)
    {
        CheckCanAttach(parent);
        // Under an empty parent the node becomes the first child and is linked before itself,
        // which keeps its ring of one.
        Link(parent, parent._firstChild ??= this);
    }

    public void AttachBefore(TreeNode<T> parent, TreeNode<T> next)
    {
        CheckCanAttach(parent);
        Link(parent, parent.CheckedChild(next));
        if (parent._firstChild == next)
            parent._firstChild = this;
    }

    public void AttachAfter(TreeNode<T> parent, TreeNode<T> previous)
    {
        CheckCanAttach(parent);
        // After the last child comes the first, so the node then joins at the end, and _firstChild
        // stays put.
        Link(parent, parent.CheckedChild(previous)._next);
    }

    /// <summary>Makes it a root; its own children stay with it.</summary>
    public void DetachParent()
    {
        if (_parent is null)
            return;
        // Must run before the links are cut, as next reads them. For an only child it is null,
        // which empties the parent.
        if (_parent._firstChild == this)
            _parent._firstChild = next;
        _parent._directChildCount--;
        (_prev._next, _next._prev) = (_next, _prev);
        (_parent, _next, _prev) = (null, this, this);
    }

    public void DetachChildren()
    {
        while (_firstChild is { } child)
            child.DetachParent();
    }

    /// <summary>Whether it is that node or lies below it.</summary>
    public bool IsChildOf(TreeNode<T> node)
    {
        for (var above = this; above is not null; above = above._parent)
        {
            if (above == node)
                return true;
        }
        return false;
    }

    (TreeNode<T> Root, int Steps) ClimbToRoot()
    {
        var (top, steps) = (this, 0);
        for (; top._parent is { } above; steps++)
            top = above;
        return (top, steps);
    }

    void CheckCanAttach(TreeNode<T> parent)
    {
        if (_parent is not null)
            throw new InvalidOperationException("node is attached");
        ArgumentNullException.ThrowIfNull(parent);
        // A loop would make every walk endless. A leaf is above nothing, which spares most attachments the climb.
        if (isLeaf ? parent == this : parent.IsChildOf(this))
            throw new InvalidOperationException("parent is child of node");
    }

    /// <summary>
    /// Evaluated as an argument of Link, so a wrong neighbour throws before any link or count
    /// changes.
    /// </summary>
    TreeNode<T> CheckedChild(TreeNode<T> node)
    {
        ArgumentNullException.ThrowIfNull(node);
        return node._parent == this ? node : throw new InvalidOperationException("node is not child of parent");
    }

    void Link(TreeNode<T> parent, TreeNode<T> before)
    {
        (_parent, _next, _prev) = (parent, before, before._prev);
        _prev._next = _next._prev = this;
        parent._directChildCount++;
    }
}
