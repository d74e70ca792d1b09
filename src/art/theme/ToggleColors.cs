namespace Nuva.Utils;

/// <summary>How a tab's face, outline and caption look while it is on and off.</summary>
public readonly record struct ToggleColors(Color On, Color Off, Color OutlineOn, Color OutlineOff, Color TextOn, Color TextOff);
