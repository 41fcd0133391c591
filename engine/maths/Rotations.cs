namespace Enlo;

/// <summary>Ways to make a rotation. Angles are in degrees; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalised, float.DegreesToRadians(degrees));

        /// <summary>The shortest turn that takes one direction onto another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalised, to.Normalised);
            var cosine = Vector3.Dot(from, to);
            return cosine < -0.999999f
                ? Quaternion.About(AnyPerpendicular(from), 180)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        }

        /// <summary>
        /// Points the z axis along <paramref name="forward"/>, with y as near to the hint as it can be.
        /// </summary>
        public static Quaternion Facing(Vector3 forward, Vector3 upHint)
        {
            var z = forward.Normalised;
            var x = Vector3.Cross(upHint, z).Normalised;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The Euler angles of this rotation, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
                var (yaw, roll) = MathF.Abs(m.M32) < 0.999999f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(WithinOneTurn(pitch), WithinOneTurn(yaw), WithinOneTurn(roll));
            }
        }

        public Vector3 Apply(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    private static Vector3 AnyPerpendicular(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.X) < 0.9f ? Vector3.Right : Vector3.Up);

    private static float WithinOneTurn(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
