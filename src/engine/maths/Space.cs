namespace Nuva.Engine;

/// <summary>The engine's space, on the framework's vectors: x right, y up, z away from the viewer; angles in degrees.</summary>
public static class Space
{
    const float TooShort = 1e-6f;

    extension(Vector2 v)
    {
        /// <summary>The direction, or zero for a vector that has none.</summary>
        public Vector2 Normalized => v.Length() is > TooShort and var length ? v / length : default;

        public Vector3 WithZ(float z = 0) => new(v, z);
    }

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The direction, or zero for a vector that has none.</summary>
        public Vector3 Normalized => v.Length() is > TooShort and var length ? v / length : default;
    }

    extension(Quaternion q)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.Radians, x * Maths.Radians, z * Maths.Radians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.Radians);

        /// <summary>The rotation that points +z along <paramref name="forward"/>, with +y as near <paramref name="up"/> as it can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == default)
                return Quaternion.Identity;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == default)
                x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ * -MathF.Sign(z.Y + TooShort) : Vector3.UnitY, z).Normalized;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The angles, each in [0, 360), that <c>Euler</c> turns back into this rotation.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                var upright = MathF.Abs(m.M32) < 0.999999f;
                var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
                var y = upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
                var z = upright ? MathF.Atan2(m.M12, m.M22) : 0;
                return new(Wrap(x), Wrap(y), Wrap(z));

                static float Wrap(float radians) => Maths.Repeat(radians * Maths.Degrees, 360);
            }
        }

        public Vector3 Rotate(Vector3 direction) => Vector3.Transform(direction, q);

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(q, other)), 1)) * Maths.Degrees;
    }
}
