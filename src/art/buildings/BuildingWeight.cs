namespace Nuva.Art;

/// <summary>How hard a building lands. It goes with height too: up to about 1.2 units, about 1.9, and about 3.</summary>
public enum BuildingWeight { Light, Medium, Heavy }
