namespace Brackenhold.Engine;

/// <summary>What a tool that shows or saves scenes should not do with an object or a component. The frame pays it no heed.</summary>
[Flags]
public enum Hiding : byte
{
    None = 0,
    NotListed = 1, NotInspected = 2, NotSavedWithScene = 4, NotSavedWithBuild = 16, NotUnloaded = 32,
    Unseen = NotListed | NotInspected,
    Wholly = Unseen | NotSavedWithScene | NotSavedWithBuild | NotUnloaded,
}

/// <summary>Tells such a tool how to show a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class InspectorAttribute : Attribute;
