namespace Brackenhold.Engine;

/// <summary>A developer's view of things that the player never sees.</summary>
public static class Gizmos
{
    static Gizmos() => StaticState.OnReset(() => Enabled = false);

    /// <summary>Whether frames have a gizmo pass.</summary>
    public static bool Enabled { get; set; }
}
