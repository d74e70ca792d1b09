namespace Nuva;

/// <summary>The buttons that fan out, and how they move.</summary>
/// <param name="AlphaModifier">Opacity a second.</param>
/// <param name="ExpandSpeed">Places a second.</param>
/// <param name="ExpandAcceleration">The factor by which the progress grows each second.</param>
/// <param name="ExpandAngle">Degrees from the right: 180 fans out to the left.</param>
public sealed record ExpandGroup(
    IReadOnlyList<NavApp> Buttons, float AlphaModifier = 5,
    float ExpandSpeed = 5, float ExpandAcceleration = 20, float ExpandAngle = 180, float ExpandSpacing = 186,
    float ScaleSpeed = 9, float ScaleAmount = 0.15f);
