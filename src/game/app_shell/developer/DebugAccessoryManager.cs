namespace Nuva;

/// <summary>Marks the line-up of the accessories' test scene.</summary>
public sealed class DebugAccessoryManager : Component;
