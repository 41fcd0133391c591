/// <summary>The outline of a flat zone as its top and its wall follow it.</summary>
internal static class ZoneOutline
{
    /// <summary>How far above the seam the ray starts that finds the ground there; it reaches as far below.</summary>
    private const float RayHeight = 0.5f;

    /// <summary>A step that runs closer than this along the seam's plane never meets it.</summary>
    private const float LeastApproach = 1e-6f;

    /// <summary>
    /// In flat-map units, a little under one cell of the planet's grid. A longer edge could pass between the planet's
    /// points for a long way, and the top's triangles beside it would span ground that curves away beneath them.
    /// </summary>
    private const float LongestStep = 1;

    /// <summary>Whether a point of a holey zone lies on its hole, and not on the bridge or the map's border.</summary>
    public static bool IsOnHole(Point point) => !point.isEdgeOfTheWorld && !point.holeyZonePoint;

    /// <summary>
    /// A trail crosses the seam between two steps, so the points stuck to it lie a little to either side on the planet.
    /// This moves both onto the meridian, where the land on the two sides then meets.
    /// </summary>
    public static List<Point> MeetingTheSeam(List<Point> points, Planet.PlanetObject planet)
    {
        var outline = new List<Point>(points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i];
            if (!point.isEdgeOfTheWorld || point.isCorner)
            {
                outline.Add(point);
            }
            else if (point.junction is { } junction && OntoSeam(point, junction, planet) is { } onSeam)
            {
                var neighbour = points[i == 0 ? 1 : i - 1];
                onSeam.worldPosition2D.X = neighbour.worldPosition2D.X > Point.WorldSize / 2 ? Point.WorldSize : 0;
                outline.Add(onSeam);
            }
        }

        return outline;
    }

    /// <summary>
    /// Splits every long edge into short steps on the ground, such as a channel that hangs an island from the outline.
    /// An edge along the seam or the map's border is left whole: it runs through the planet's own points there.
    /// </summary>
    public static List<Point> AlongTheGround(List<Point> outline, Planet.PlanetObject planet)
    {
        var followed = new List<Point>(outline.Count);
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            followed.Add(from);
            var (start, end) = (from.worldPosition2D, to.worldPosition2D);
            var steps = (int)MathF.Ceiling(Vector2.Distance(start, end) / LongestStep);
            if (from.isEdgeOfTheWorld && to.isEdgeOfTheWorld)
                continue;

            for (var step = 1; step < steps; step++)
            {
                if (GroundGrid.At(planet, Vector2.Lerp(start, end, (float)step / steps)) is { } ground)
                    followed.Add(ground);
            }
        }

        return followed;
    }

    private static Point? OntoSeam(Point point, Point junction, Planet.PlanetObject planet)
    {
        var (from, up) = (point.worldPosition3D, point.worldNormal);
        var (across, along) = (planet.borderNormal.Normalised, (junction.worldPosition3D - from).Normalised);
        var (gap, approach) = (Vector3.Dot(across, planet.borderPosition - from), Vector3.Dot(across, along));
        var onPlane = MathF.Abs(approach) < LeastApproach ? from : from + along * (gap / approach);
        if (Physics3D.Raycast(onPlane + up * RayHeight, -up, 2 * RayHeight, Layers.Planet) is not { } hit)
            return null;

        // The faces on the two sides of the seam have different normals, which would pull the raised tops apart.
        var normal = MathUtils.GetMeshColliderNormal(hit, planet.planetMesh);
        var uv = new Vector2(point.IsOnRight ? 1 : 0, hit.Uv.Y);
        return new Point(hit.Point, normal, uv, hit.TriangleIndex, isEdgeOfTheWorld: true);
    }
}
