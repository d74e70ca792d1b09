namespace Nuva;

/// <summary>Marks the shop keeper in his Halloween costume.</summary>
public sealed class HalloweenDovidevuzBehaviour : Component;

/// <summary>Marks the shop keeper in his winter-holiday costume.</summary>
public sealed class WinterHolidaysDovidevuzBehaviour : Component;
