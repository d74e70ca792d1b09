namespace Nuva.Utils;

/// <summary>How a tab's face, outline and caption look while it is on and off.</summary>
public readonly record struct ColorSettings(
    Color ToggleOnColor, Color ToggleOffColor,
    Color ToggleOutlineOnColor, Color ToggleOutlineOffColor,
    Color ToggleTextOnColor, Color ToggleTextOffColor);
