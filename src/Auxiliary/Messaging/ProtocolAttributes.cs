namespace Protocol;

public enum SendMode { ToClient = 0, ToServer = 1, Both = 2 }

/// <summary>The module that a message belongs to, and its code.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ModuleAttribute(int messageCode, string moduleName) : Attribute
{
    public readonly int MessageCode = messageCode;
    public readonly string ModuleName = moduleName;
}

/// <summary>Which way a message travels.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class MessageModeAttribute(SendMode mode) : Attribute
{
    public readonly SendMode Mode = mode;
}

// How wide an integer is on the wire.

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class Int8Attribute : Attribute;

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class Int16Attribute : Attribute;

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class Int32Attribute : Attribute;
