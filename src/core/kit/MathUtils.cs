using System.Xml;

public static class MathUtils
{
    /// <summary>The up vector, turned anticlockwise by some degrees.</summary>
    public static Vector2 FloatToVector2(float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector2(-sin, cos).Normalised;
    }

    /// <summary>The inverse of <see cref="FloatToVector2"/>, in [0, 360).</summary>
    public static float Vector2ToAngle(Vector2 v) => (float.RadiansToDegrees(MathF.Atan2(v.Y, v.X)) - 90 + 360) % 360;

    public static Vector3 TurnVector3(Vector3 direction, Vector3 angles) => Quaternion.Euler(angles).Apply(direction);

    public static float GetNegativeAngle(float angle) => angle < 0 ? angle : (angle - 360) % 360;

    /// <summary>Works out arithmetic with + - * / % and brackets.</summary>
    /// <exception cref="System.Xml.XPath.XPathException">The text is no expression.</exception>
    public static double Evaluate(string expression)
    {
        var spaced = expression.Replace("+", " + ").Replace("-", " - ").Replace("*", " * ");
        var xpath = spaced.Replace("/", " div ").Replace("%", " mod ");
        return (double)new XmlDocument().CreateNavigator()!.Evaluate($"number({xpath})");
    }

    /// <summary>The area within an outline of either winding.</summary>
    public static float GetPolygonSurface(ReadOnlySpan<Vector2> path)
    {
        // In single precision the products would drown the small gain that decides between two outlines.
        var sum = 0.0;
        for (var i = 0; i < path.Length; i++)
        {
            var (a, b) = (path[i], path[(i + 1) % path.Length]);
            sum += (double)a.X * b.Y - (double)b.X * a.Y;
        }

        return (float)Math.Abs(sum / 2);
    }

    /// <summary>Whether p0-p1 crosses q0-q1. A segment's end counts, but not its start.</summary>
    public static bool SegmentIntersects(Vector2 p0, Vector2 p1, Vector2 q0, Vector2 q1) =>
        CrossingShares(p0, p1, q0, q1) is ( > 0 and <= 1, > 0 and <= 1);

    /// <summary>Whether p0-p1 meets q0-q1, all four ends included; only then is the place written.</summary>
    public static bool SegmentIntersects(Vector2 p0, Vector2 p1, Vector2 q0, Vector2 q1, ref Vector2 intersection)
    {
        if (CrossingShares(p0, p1, q0, q1) is not ( >= 0 and <= 1 and var share, >= 0 and <= 1))
            return false;

        intersection = p0 + (p1 - p0) * share;
        return true;
    }

    /// <summary>How far along a segment, from 0 at its start to 1 at its end, lies the point of it nearest a place.</summary>
    public static float ShareNearest(Vector2 place, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var length = along.LengthSquared();
        return length > 0 ? Math.Clamp(Vector2.Dot(place - from, along) / length, 0, 1) : 0;
    }

    /// <summary>The even-odd rule.</summary>
    public static bool IsPointInside(Vector2 point, ReadOnlySpan<Vector2> polygon)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
            inside ^= CrossesRayFrom(point, polygon[i], polygon[j]);
        return inside;
    }

    /// <summary>
    /// Whether an edge crosses the ray from a point towards rising x. Its lower end counts, its upper not.
    /// </summary>
    public static bool CrossesRayFrom(Vector2 point, Vector2 a, Vector2 b) =>
        (a.Y <= point.Y) != (b.Y <= point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X;

    /// <summary>Picks an item with a chance in proportion to its weight.</summary>
    public static int BalancingRandom(int[] items, int[] ponderations)
    {
        var left = Rng.Shared.Range(1, ponderations.Sum() + 1);
        var index = 0;
        while ((left -= ponderations[index]) > 0)
            index++;
        return items[index];
    }

    /// <summary>The smooth normal, in the world, where a ray hit a mesh.</summary>
    public static Vector3 GetMeshColliderNormal(in RayHit hit, Mesh mesh)
    {
        var (a, b, c) = mesh.IndicesOf(hit.TriangleIndex);
        var normal = mesh.Normals[a] * hit.Barycentric.X
            + mesh.Normals[b] * hit.Barycentric.Y
            + mesh.Normals[c] * hit.Barycentric.Z;
        return hit.Collider.Transform.Rotation.Apply(normal.Normalised);
    }

    /// <summary>How far along each segment their lines cross; not finite for parallel ones.</summary>
    private static (float AlongP, float AlongQ) CrossingShares(Vector2 p0, Vector2 p1, Vector2 q0, Vector2 q1)
    {
        var (p, q, offset) = (p1 - p0, q1 - q0, p0 - q0);
        return (Vector2.Cross(q, offset) / Vector2.Cross(p, q), Vector2.Cross(p, offset) / Vector2.Cross(p, q));
    }
}
