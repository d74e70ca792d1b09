using System.Numerics;

namespace Nuva.Utils;

/// <summary>How a building stands on its plot: its anchor cell, its quarter turn and its footprint.</summary>
public record struct IsometricTransformation
{
    const float Tilt = 27.3678f;

    /// <summary>The turn about the vertical axis that every building takes first.</summary>
    public static readonly Quaternion defaultQuaternion = Turn(new(0, 315, 0));

    public static readonly Vector3 zeroRotation = new(0, 270, Tilt);
    public static readonly Vector3 ninetyRotation = new(-Tilt, 0, 0);
    public static readonly Vector3 oneEightyRotation = new(0, 90, -Tilt);
    public static readonly Vector3 twoSeventyRotation = new(Tilt, 180, 0);

    [VectorRange(0, 13)] GridPoint position;
    Angle rotation;
    [VectorRange(1, 12)] GridPoint size;

    public IsometricTransformation(GridPoint position, Angle rotation, GridPoint size) =>
        (this.position, this.rotation, this.size) = (position, rotation, size);

    public enum Angle { Zero, Ninety, OneEighty, TwoSeventy }

    public GridPoint Position { readonly get => position; set => position = value; }
    public Angle Rotation { readonly get => rotation; set => rotation = value; }
    public GridPoint Size { readonly get => size; set => size = value; }

    /// <summary>
    /// The world rotation, in degrees from 0 up to 360, of a building that stands at this quarter turn: its tilt applied
    /// after the default turn.
    /// </summary>
    public readonly Vector3 EulerAngles
    {
        get
        {
            var tilt = rotation switch
            {
                Angle.Ninety => ninetyRotation,
                Angle.OneEighty => oneEightyRotation,
                Angle.TwoSeventy => twoSeventyRotation,
                _ => zeroRotation,
            };
            return AnglesOf(Turn(tilt) * defaultQuaternion);
        }
    }

    /// <summary>Turns this value, and answers it as well.</summary>
    public IsometricTransformation RotateLeft() => this = this with { Rotation = Turned(rotation, 1) };

    /// <inheritdoc cref="RotateLeft"/>
    public IsometricTransformation RotateRight() => this = this with { Rotation = Turned(rotation, 3) };

    static Angle Turned(Angle rotation, int quarters) => Enum.IsDefined(rotation)
        ? (Angle)(((int)rotation + quarters) % 4)
        : throw new ArgumentOutOfRangeException(nameof(rotation));

    // The engine's convention, which these values must agree with: a turn about z, then about x, then about y.
    static Quaternion Turn(Vector3 degrees) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(degrees.Y), float.DegreesToRadians(degrees.X), float.DegreesToRadians(degrees.Z));

    static Vector3 AnglesOf(Quaternion turn)
    {
        var m = Matrix4x4.CreateFromQuaternion(turn);
        var upright = MathF.Abs(m.M32) < 0.999999f;
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var y = upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
        var z = upright ? MathF.Atan2(m.M12, m.M22) : 0;
        return new(Positive(x), Positive(y), Positive(z));

        static float Positive(float radians)
        {
            var degrees = float.RadiansToDegrees(radians);
            var wrapped = degrees - MathF.Floor(degrees / 360) * 360;
            return wrapped >= 360 ? 0 : wrapped;
        }
    }
}
