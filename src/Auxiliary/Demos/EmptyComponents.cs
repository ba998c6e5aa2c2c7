namespace Brackenhold.Auxiliary;

// Components for test scenes that only carry values.

public sealed class ReadOnly : Component
{
    public int readOnlyInt = 5;
}

public sealed class RuntimeTest : Component
{
    public int loadCount, callbackCount;
}

public sealed class SkillEngine : Component;
