/*
 * Carries its object round a level circle of radius orbitDistance, centred on the parent's
 * position, or on the origin without a parent.
 */
namespace Nuva;

/// <summary>Circles its object round its parent.</summary>
public sealed class ClothingOrbitBehaviour : Component
{
    /// <summary>Degrees a second.</summary>
    public float orbitSpeed;

    public float orbitDistance;

    float orbitValue;

    protected override void OnAfterFrame()
    {
        // The remainder keeps the angle under one turn: 350 plus 20 becomes 10.
        orbitValue = (orbitValue + Clock.Delta * orbitSpeed) % 360;
        var (sin, cos) = MathF.SinCos(orbitValue * Maths.Radians);
        Owner.Position = (Owner.Parent?.Position ?? default) + orbitDistance * new Vector3(cos, 0, sin);
        Owner.EulerAngles = new(0, -orbitValue, 0);
    }
}
