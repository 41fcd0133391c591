namespace Enlo;

/// <summary>
/// The engine's axes (left-handed: x right, y up, z forward) and what the base library's vectors lack.
/// </summary>
public static class Vectors
{
    /// <summary>A vector no longer than this has no direction.</summary>
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector, or zero when the vector is too short to have a direction.</summary>
        public Vector3 Normalised => vector.Length() is > ShortestDirection and var length ? vector / length : default;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit normal on the front of a triangle, or zero when it is too small to have one.</summary>
        public static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Normalised;

        /// <summary>Degrees between two vectors, negative when the turn runs against <paramref name="axis"/>.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
        {
            var cross = Vector3.Cross(from, to);
            var angle = float.RadiansToDegrees(MathF.Atan2(cross.Length(), Vector3.Dot(from, to)));
            return Vector3.Dot(axis, cross) < 0 ? -angle : angle;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero when the vector is too short to have a direction.</summary>
        public Vector2 Normalised => vector.Length() is > ShortestDirection and var length ? vector / length : default;
    }
}
