/*
 * Turns a placement's quarter turn into a world rotation: the angle picks one of four fixed tilts,
 * which is multiplied by a shared yaw.
 */
using static Nuva.Utils.IsometricTransformation;

namespace Nuva.Utils;

/// <summary>The tilt that makes each quarter turn of a building look right from the isometric camera.</summary>
public static class IsometricRotations
{
    const float Tilt = 27.3678f;

    static readonly Quaternion defaultQuaternion = Quaternion.Euler(0, 315, 0);
    static readonly Vector3 zeroRotation = new(0, 270, Tilt);
    static readonly Vector3 ninetyRotation = new(-Tilt, 0, 0);
    static readonly Vector3 oneEightyRotation = new(0, 90, -Tilt);
    static readonly Vector3 twoSeventyRotation = new(Tilt, 180, 0);

    extension(IsometricTransformation placement)
    {
        // The order of the factors matters, as quaternion products do not commute.
        public Quaternion WorldRotation => Quaternion.Euler(AnglesOf(placement.Rotation)) * defaultQuaternion;

        public Vector3 EulerAngles => placement.WorldRotation.EulerAngles;
    }

    /// <summary>
    /// An angle outside the three named cases gets zeroRotation instead of an exception.
    /// </summary>
    static Vector3 AnglesOf(Angle rotation) => rotation switch
    {
        Angle.Ninety => ninetyRotation,
        Angle.OneEighty => oneEightyRotation,
        Angle.TwoSeventy => twoSeventyRotation,
        _ => zeroRotation,
    };
}
