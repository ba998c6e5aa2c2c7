/*
 * Walks a tree from one node by following its links, with no stack or queue. Walk holds the
 * position and picks the next node by the chosen Order. Traverse and Find loop over it directly
 * and deal in nodes, while the enumerables wrap it in enumerators that yield values. Links are
 * read only as the walk steps, so a change to the tree in mid-walk affects what comes next.
 */
using System.Collections;

namespace Toolkit;

// The three orders in which a tree is walked. A foreach over them allocates nothing.
public partial class TreeNode<T>
{
    enum Order { Children, Parents, DirectChildren }

    /// <summary>This node and all below it, each before its children.</summary>
    public ChildrenEnumerable children => new(this);

    /// <summary>This node, then each one above it.</summary>
    public ParentsEnumerable parents => new(this);

    public DirectChildrenEnumerable directChildren => new(this);

    public void TraverseChildren(Action<TreeNode<T>> action) => Traverse(Order.Children, action);
    public void TraverseParents(Action<TreeNode<T>> action) => Traverse(Order.Parents, action);
    public void TraverseDirectChildren(Action<TreeNode<T>> action) => Traverse(Order.DirectChildren, action);

    public TreeNode<T>? FindChild(Predicate<T> match) => Find(Order.Children, match);
    public TreeNode<T>? FindParent(Predicate<T> match) => Find(Order.Parents, match);
    public TreeNode<T>? FindDirectChildren(Predicate<T> match) => Find(Order.DirectChildren, match);

    /// <summary>
    /// Runs the action on a node before stepping away from it, so links that the action changes
    /// there decide where the walk goes next.
    /// </summary>
    void Traverse(Order order, Action<TreeNode<T>> action)
    {
        for (var walk = new Walk(this, order); walk.MoveNext();)
            action(walk.Current);
    }

    /// <summary>
    /// Matches on values but returns the node. The Children and Parents orders begin at this node,
    /// so it can be its own result; null means that no value matched.
    /// </summary>
    TreeNode<T>? Find(Order order, Predicate<T> match)
    {
        for (var walk = new Walk(this, order); walk.MoveNext();)
        {
            if (match(walk.Current.value))
                return walk.Current;
        }
        return null;
    }

    struct Walk(TreeNode<T> start, Order order)
    {
        TreeNode<T>? _current;
        /// <summary>
        /// Tells a walk that has not begun from one that has ended, as _current is null in both;
        /// without it, MoveNext past the end would start over.
        /// </summary>
        bool _started;

        public readonly TreeNode<T> Current => _current ?? throw new InvalidOperationException("The walk is not on a node.");

        public bool MoveNext()
        {
            var first = order == Order.DirectChildren ? start._firstChild : start;
            (_current, _started) = (!_started ? first : _current is null ? null : After(_current), true);
            return _current is not null;
        }

        public void Reset() => (_current, _started) = (null, false);

        readonly TreeNode<T>? After(TreeNode<T> node) => order switch
        {
            Order.Children => node._firstChild ?? AfterSubtree(node),
            Order.Parents => node._parent,
            _ => node.next,
        };

        /// <summary>
        /// Climbs until a node has a next sibling, and stops at start so that the walk stays in its
        /// subtree. If A has children B and C, and B has D, a walk from A gives A, B, D, C: D has
        /// no sibling, so B's is taken. A walk from B ends after D.
        /// </summary>
        readonly TreeNode<T>? AfterSubtree(TreeNode<T> top)
        {
            for (var node = top; node is not null && node != start; node = node._parent)
            {
                if (node.next is { } sibling)
                    return sibling;
            }
            return null;
        }
    }

    /// <summary>Lets a view with an enumerator of its own also serve as a plain sequence.</summary>
    interface IView<TEnumerator> : IEnumerable<T> where TEnumerator : IEnumerator<T>
    {
        new TEnumerator GetEnumerator();
        IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();
        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    public readonly struct ChildrenEnumerable(TreeNode<T> node) : IView<ChildrenEnumerator>
    {
        public ChildrenEnumerator GetEnumerator() => new(node);
    }

    public struct ChildrenEnumerator(TreeNode<T> node) : IEnumerator<T>
    {
        /// <summary>
        /// Must not be readonly: MoveNext would then advance a copy and the walk would stay in
        /// place.
        /// </summary>
        Walk _walk = new(node, Order.Children);

        public readonly T Current => _walk.Current.value;
        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => _walk.MoveNext();
        public void Reset() => _walk.Reset();
        public readonly void Dispose() { }
    }

    public readonly struct ParentsEnumerable(TreeNode<T> node) : IView<ParentsEnumerator>
    {
        public ParentsEnumerator GetEnumerator() => new(node);
    }

    public struct ParentsEnumerator(TreeNode<T> node) : IEnumerator<T>
    {
        Walk _walk = new(node, Order.Parents);

        public readonly T Current => _walk.Current.value;
        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => _walk.MoveNext();
        public void Reset() => _walk.Reset();
        public readonly void Dispose() { }
    }

    public readonly struct DirectChildrenEnumerable(TreeNode<T> node) : IView<DirectChildrenEnumerator>
    {
        /// <summary>
        /// A foreach over the struct binds to this method and keeps the enumerator unboxed; through
        /// IEnumerable&lt;T&gt; it is boxed.
        /// </summary>
        public DirectChildrenEnumerator GetEnumerator() => new(node);
    }

    public struct DirectChildrenEnumerator(TreeNode<T> node) : IEnumerator<T>
    {
        Walk _walk = new(node, Order.DirectChildren);

        public readonly T Current => _walk.Current.value;
        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => _walk.MoveNext();
        public void Reset() => _walk.Reset();
        public readonly void Dispose() { }
    }
}
