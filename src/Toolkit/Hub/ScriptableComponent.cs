namespace Toolkit;

/// <summary>The base of the toolkit's components.</summary>
public abstract class ScriptableComponent : Component;
