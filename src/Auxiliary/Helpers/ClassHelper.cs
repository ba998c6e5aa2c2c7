using Wrn.Framework.Utils;

namespace GameEngine;

/// <summary>Finds types by what they derive from.</summary>
public static class ClassHelper
{
    /// <summary>The direct children only, within the parent's own assembly.</summary>
    public static Type[] GetChildTypes(Type parentType) => ReflectionUtils.GetChildTypes(parentType, isContainsAllChild: false);

    /// <summary>Within every loaded assembly.</summary>
    public static Type[] GetChildTypesWithInterface(Type interfaceType) =>
        [.. LoadedCode.All.SelectMany(LoadedCode.TypesOf).Where(type => type.GetInterfaces().Contains(interfaceType))];
}
