namespace Korvanta.Engine;

/// <summary>Vectors and rotations in the engine's left-handed space, with angles in degrees.</summary>
public static class Space
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Of length 1, or zero if the vector has no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The unsigned angle to another direction.</summary>
        public float AngleTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));
    }

    extension(Quaternion rotation)
    {
        /// <summary>Roll about z, then pitch about x (positive looks down), then yaw about y (positive turns right).</summary>
        public static Quaternion Euler(Vector3 degrees)
        {
            var radians = Vector3.DegreesToRadians(degrees);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.Euler(new Vector3(pitch, yaw, roll));

        /// <summary>The upright rotation whose forward is <paramref name="direction"/>.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

        /// <summary>The Euler angles of this rotation, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = float.Hypot(m.M31, m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                var looksAlongY = level < 1e-4f;
                var yaw = looksAlongY ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                var roll = looksAlongY ? 0 : MathF.Atan2(m.M12, m.M22);
                return new(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));
            }
        }
    }

    static float Wrapped(float radians) => Maths.Repeat(float.RadiansToDegrees(radians), 360);
}
