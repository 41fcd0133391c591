using Clipper2Lib;

/// <summary>
/// Land worked out as polygons, turned back into zone outlines. Each vertex becomes the point of the old land or of the
/// trail that it stands for, so that zones, trails and cuts go on sharing point objects; the few that are new, where
/// the trail's strip meets a shore, are made between their neighbours.
/// </summary>
internal sealed class Shores
{
    /// <summary>In flat-map units.</summary>
    private const float CellSize = 0.5f;

    /// <summary>In flat-map units: how near the map's edge a vertex of its border may lie, beside the rounding.</summary>
    private const float BorderWidth = 1e-4f;

    private readonly Dictionary<(int, int), List<Point>> _cells = [];

    /// <param name="known">Points that a vertex may stand for; the first of two in one place wins.</param>
    public Shores(IEnumerable<Point> known)
    {
        foreach (var point in known)
        {
            var cell = CellOf(point.worldPosition2D);
            if (!_cells.TryGetValue(cell, out var points))
                _cells[cell] = points = [];
            points.Add(point);
        }
    }

    /// <summary>Each polygon of some land as one outline: its holes hang from it, or from the seam.</summary>
    public List<List<Point>> Outlines(PolyTree64 land)
    {
        var outlines = new List<List<Point>>();
        Collect(land, outlines);
        return outlines;
    }

    /// <summary>Signed: positive for an anticlockwise path. In square flat-map units at the equator.</summary>
    public static double SurfaceOnGlobe(Path64 path)
    {
        var sum = 0.0;
        for (int i = 0, previous = path.Count - 1; i < path.Count; previous = i++)
        {
            var (from, to) = (path[previous], path[i]);
            sum += global::Outlines.EdgeOnGlobe(
                from.X / Walls.Scale, from.Y / Walls.Scale, to.X / Walls.Scale, to.Y / Walls.Scale);
        }

        return sum;
    }

    private static (int, int) CellOf(Vector2 place) =>
        ((int)MathF.Floor(place.X / CellSize), (int)MathF.Floor(place.Y / CellSize));

    /// <summary>
    /// Whether an outline runs all round the map's border and nowhere else. One with a bay, however small, is not: a
    /// lake that reaches the seam makes one on either side of it.
    /// </summary>
    private static bool IsWholeMap(List<Point> outline) =>
        outline.Count(point => point.isCorner) == 4 && outline.TrueForAll(point => IsOnBorder(point.worldPosition2D));

    private static bool IsOnBorder(Vector2 place) =>
        MathF.Min(MathF.Min(place.X, Point.WorldSize - place.X), MathF.Min(place.Y, Point.WorldSize - place.Y)) < BorderWidth;

    private void Collect(PolyPath64 node, List<List<Point>> outlines)
    {
        for (var i = 0; i < node.Count; i++)
        {
            var outer = node[i];
            if (Points(outer.Polygon!) is not { Count: >= 3 } outline)
                continue;

            var holes = new List<List<Point>>();
            for (var j = 0; j < outer.Count; j++)
            {
                if (Points(outer[j].Polygon!) is { Count: >= 3 } hole)
                    holes.Add(hole);
                Collect(outer[j], outlines);
            }

            outlines.Add(WithHoles(outline, holes));
        }
    }

    private static List<Point> WithHoles(List<Point> outline, List<List<Point>> holes)
    {
        if (holes.Count == 0)
            return outline;
        if (IsWholeMap(outline))
            return HoleyOutline.Around(HoleyOutline.Joined(holes), trace: null) ?? outline;

        return HoleyOutline.Keyholed(outline, HoleyOutline.Joined(holes)) ?? outline;
    }

    /// <summary>The points of a path, each once and none twice in a row.</summary>
    private List<Point>? Points(Path64 path)
    {
        var points = new List<Point>(path.Count);
        var used = new HashSet<Point>();
        foreach (var vertex in path)
        {
            var point = PointAt(Walls.Position(vertex));
            if (points.Count > 0 && points[^1].worldPosition2D == point.worldPosition2D)
                continue;

            points.Add(used.Add(point) ? point : new Point(point));
        }

        while (points.Count > 1 && points[^1].worldPosition2D == points[0].worldPosition2D)
            points.RemoveAt(points.Count - 1);
        return points.Count >= 3 ? points : null;
    }

    /// <summary>
    /// The known point nearest a place, if one lies within reach: clipping moves the old land's points by a rounding,
    /// and the strip's banks lie a little beside the trail's. Otherwise a new point there.
    /// </summary>
    private Point PointAt(Vector2 place)
    {
        var (nearest, distance) = Nearest(place);
        return nearest is not null && distance <= TrailBank.Reach ? Fit(nearest) : Made(place, nearest);
    }

    /// <summary>A point of an old slit no longer ties anything to the seam.</summary>
    private static Point Fit(Point point) => point.holeyZonePoint ? new Point(point) { holeyZonePoint = false } : point;

    private (Point? Point, float Distance) Nearest(Vector2 place)
    {
        var (x, y) = CellOf(place);
        var (nearest, least) = ((Point?)null, float.MaxValue);
        for (var reach = 1; reach <= 4 && nearest is null; reach *= 2)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                for (var dy = -reach; dy <= reach; dy++)
                {
                    if (!_cells.TryGetValue((x + dx, y + dy), out var points))
                        continue;

                    foreach (var point in points)
                    {
                        var distance = Vector2.Distance(point.worldPosition2D, place);
                        if (distance < least)
                            (nearest, least) = (point, distance);
                    }
                }
            }
        }

        return (nearest, least);
    }

    /// <summary>Where the map's edges are, the point is a seam point or a corner.</summary>
    private static Point Made(Vector2 place, Point? near)
    {
        var uv = place / Point.WorldSize;
        var baked = near ?? WorldMapManager.Instance.GetPointAtUVCoordinate(uv, true);
        var made = baked is null
            ? new Point(default, default, uv, triangleIndex: 0)
            : new Point(baked.worldPosition3D, baked.worldNormal, uv, baked.triangleIndex);
        var onSeam = place.X is <= 0 or >= Point.WorldSize;
        var onPole = place.Y is <= 0 or >= Point.WorldSize;
        made.isEdgeOfTheWorld = onSeam;
        made.isCorner = onSeam && onPole;
        return onSeam && !onPole ? global::Outlines.TiedAcrossSeam(made) : made;
    }
}
