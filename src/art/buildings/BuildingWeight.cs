namespace Nuva.Art;

/// <summary>How hard a building lands. It goes with size too: up to about 1.2 units tall, about 2, and about 3.</summary>
public enum BuildingWeight { Light, Medium, Heavy }
