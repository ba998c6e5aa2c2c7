using System.Runtime.CompilerServices;

namespace Brackenhold.Auxiliary;

/// <summary>Keeps a recursive walk from overflowing the stack. A thing may be met many times, only not inside itself.</summary>
sealed class CycleGuard
{
    readonly HashSet<object> path = new(ReferenceEqualityComparer.Instance);

    /// <param name="node">An object, or the type of one that is yet to be made.</param>
    public T Visit<T>(object node, Func<T> walk)
    {
        // A getter that makes a new object each time never comes back to a node.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        if (!path.Add(node))
            throw new InvalidOperationException($"A reference cycle leads back to {node as Type ?? node.GetType()}.");
        try
        {
            return walk();
        }
        finally
        {
            path.Remove(node);
        }
    }
}
