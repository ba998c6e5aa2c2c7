namespace Wrn.Framework.Utils;

/// <summary>Keeps a member out of what <see cref="JsonUtils"/> writes. It is still read from a text that has it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotJsonSerializedAttribute : Attribute;
