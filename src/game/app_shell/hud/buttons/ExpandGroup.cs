namespace Nuva;

/// <summary>The buttons that fan out, and how they move.</summary>
/// <param name="expand">Speed, acceleration, angle and spacing together, replacing all four defaults.</param>
/// <param name="scale">The pop's speed and amount together.</param>
/// <param name="alphaPercentage">Opacity a second.</param>
public sealed class ExpandGroup(
    IReadOnlyList<NavApp> group, Vector4? expand = null, Vector2? scale = null, float? alphaPercentage = null)
{
    public static readonly Vector4 DefaultExpand = new(5, 20, 180, 186);
    public static readonly Vector2 DefaultScale = new(9, 0.15f);
    public const float DefaultAlphaModifier = 5;

    readonly Vector4 expand = expand ?? DefaultExpand;
    readonly Vector2 scale = scale ?? DefaultScale;

    public IReadOnlyList<NavApp> Buttons => group;
    public float AlphaModifier { get; } = alphaPercentage ?? DefaultAlphaModifier;

    /// <summary>Places a second.</summary>
    public float ExpandSpeed => expand.X;

    /// <summary>The factor by which the progress grows each second.</summary>
    public float ExpandAcceleration => expand.Y;

    /// <summary>Degrees from the right: 180 fans out to the left.</summary>
    public float ExpandAngle => expand.Z;

    public float ExpandSpacing => expand.W;
    public float ScaleSpeed => scale.X;
    public float ScaleAmount => scale.Y;
}
