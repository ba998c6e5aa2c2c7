namespace Brackenhold.Auxiliary;

public enum SpecialPathType { Resources = 0, Persistent = 1, StreamingAssets = 2 }
