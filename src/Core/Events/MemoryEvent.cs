namespace Brackenhold.Core;

/// <summary>Memory is running short: whoever keeps a cache should empty it.</summary>
public enum MemoryEvent { FreeHeapMemory = 0, FreeMemory = 1 }
