using System.Diagnostics.CodeAnalysis;

namespace Toolkit;

/// <summary>One piece of work for a <see cref="SaveManager"/>, and its outcome.</summary>
public sealed class SaveTask(SaveTask.Type type, Save? save, IStorageTarget target)
{
    public readonly Type type = type;

    /// <summary>None for a deletion.</summary>
    public readonly Save? save = save;

    public readonly IStorageTarget target = target;

    /// <summary>The bytes to write, or those that were read.</summary>
    public byte[]? data;

    /// <summary>The first thing that went wrong.</summary>
    public Exception? exception;

    public enum Type { Load, Save, Delete }

    [MemberNotNullWhen(false, nameof(exception))]
    public bool success => exception is null;
}
