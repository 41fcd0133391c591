namespace Enlo;

internal static class Intersections
{
    /// <summary>
    /// A hit may lie this share of a triangle outside it, so that no ray slips between two neighbours.
    /// </summary>
    private const float EdgeTolerance = 1e-4f;

    /// <summary>
    /// One over each component, kept finite so that a ray along a box's face gives no 0 times infinity.
    /// </summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.Clamp(Vector3.One / direction, new Vector3(-1e30f), new Vector3(1e30f));

    /// <summary>Where a line enters and leaves a box; it misses when it leaves first.</summary>
    public static (float Enter, float Leave) RayBox(Vector3 origin, Vector3 reciprocal, in Bounds box)
    {
        var (toMin, toMax) = ((box.Min - origin) * reciprocal, (box.Max - origin) * reciprocal);
        var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        return (MathF.Max(near.X, MathF.Max(near.Y, near.Z)), MathF.Min(far.X, MathF.Min(far.Y, far.Z)));
    }

    /// <summary>The test of Möller and Trumbore, for both faces.</summary>
    public static (float Distance, Vector3 Weights)? RayTriangle(
        Vector3 origin, Vector3 direction, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var (ab, ac, offset) = (triangle.B - triangle.A, triangle.C - triangle.A, origin - triangle.A);
        var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(offset, ab));
        var scale = 1 / Vector3.Dot(ab, p);
        var (b, c) = (Vector3.Dot(offset, p) * scale, Vector3.Dot(direction, q) * scale);
        var distance = Vector3.Dot(ac, q) * scale;

        // Written so that the not-a-numbers of a ray in the triangle's plane fail it.
        if (!(b >= -EdgeTolerance && c >= -EdgeTolerance && b + c <= 1 + EdgeTolerance && distance >= 0)
            || Vector3.Cross(ab, ac) == Vector3.Zero)
        {
            return null;
        }

        var weights = Vector3.Max(new Vector3(1 - b - c, b, c), Vector3.Zero);
        return (distance, weights / Vector3.Sum(weights));
    }

    public static float DistanceToTriangle(Vector3 point, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var (a, b, c) = triangle;
        var normal = Vector3.Cross(b - a, c - a);
        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;
        float ToEdge(Vector3 from, Vector3 to) => DistanceToSegment(point, from, to);

        return IsInside(a, b) && IsInside(b, c) && IsInside(c, a)
            ? MathF.Abs(Vector3.Dot(point - a, normal)) / normal.Length()
            : MathF.Min(ToEdge(a, b), MathF.Min(ToEdge(b, c), ToEdge(c, a)));
    }

    public static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = float.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
        return Vector3.Distance(point, from + along * share);
    }
}
