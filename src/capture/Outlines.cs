/// <summary>Measures and small edits of point lists in the flat map: outlines, trails and pieces of either.</summary>
public static class Outlines
{
    /// <summary>The sides of the map, as they are passed around.</summary>
    public const int Left = -1, Right = 1;

    /// <summary>In v.</summary>
    private const float PoleMargin = 0.05f;

    /// <summary>Flat-map units along v for each radian of latitude.</summary>
    private const double UnitsPerRadian = Point.WorldSize / Math.PI;

    /// <summary>The whole planet, in the measure of an outline's surface on the globe.</summary>
    public const double PlanetOnGlobe = 2 * Point.WorldSize * UnitsPerRadian;

    extension(Point point)
    {
        public float U => point.uvcoordinate.X;

        public float V => point.uvcoordinate.Y;

        public int Side => point.IsOnRight ? Right : Left;

        /// <summary>Here a short step on the surface may span any number of meridians.</summary>
        public bool IsByPole => point.V is < PoleMargin or > 1 - PoleMargin;

        public bool IsOnSeam(int side) => point.isEdgeOfTheWorld && point.Side == side;

        public float FlatDistanceTo(Point other) => Vector2.Distance(point.worldPosition2D, other.worldPosition2D);

        public float SurfaceDistanceTo(Point other) => Vector3.Distance(point.worldPosition3D, other.worldPosition3D);

        public Point Unflagged() =>
            new(point.worldPosition3D, point.worldNormal, point.uvcoordinate, point.triangleIndex);

        /// <summary>A copy that lies a hair's breadth away on the map, and in the same place on the surface.</summary>
        public Point MovedBy(float u, float v)
        {
            var uv = point.uvcoordinate + new Vector2(u, v);
            return new Point(point) { uvcoordinate = uv, worldPosition2D = uv * Point.WorldSize, IntPoint = default };
        }
    }

    extension(List<Point> points)
    {
        public float Surface => (float)Math.Abs(points.SignedSurface);

        /// <summary>Positive for an outline that runs anticlockwise.</summary>
        public double SignedSurface
        {
            get
            {
                var twice = 0.0;
                for (int i = 0, previous = points.Count - 1; i < points.Count; previous = i++)
                {
                    var (a, b) = (points[previous].worldPosition2D, points[i].worldPosition2D);
                    twice += (double)a.X * b.Y - (double)b.X * a.Y;
                }

                return twice / 2;
            }
        }

        /// <summary>
        /// The surface as it lies on the planet, in square flat-map units at the equator. The map stretches land
        /// towards the poles, so where two outlines compete this is the measure that says which is the larger.
        /// </summary>
        public double SurfaceOnGlobe => Math.Abs(points.SignedSurfaceOnGlobe);

        /// <summary>The sum of <see cref="EdgeOnGlobe"/> over the outline's edges.</summary>
        public double SignedSurfaceOnGlobe
        {
            get
            {
                var sum = 0.0;
                for (int i = 0, previous = points.Count - 1; i < points.Count; previous = i++)
                {
                    var (a, b) = (points[previous].worldPosition2D, points[i].worldPosition2D);
                    sum += EdgeOnGlobe(a.X, a.Y, b.X, b.Y);
                }

                return sum;
            }
        }

        /// <summary>Corner copies count as seam points.</summary>
        public bool TouchesSeam => points.Exists(point => point.isEdgeOfTheWorld);

        public bool HasSlit => points.Exists(point => point.holeyZonePoint);

        public bool TouchesSeamOn(int side) => points.Exists(point => point.IsOnSeam(side));

        public bool HasCorner(int side, bool top) =>
            points.Exists(point => point.isCorner && point.Side == side && point.IsOnTop == top);

        public bool RunsAlongPole(bool top) => points.HasCorner(Left, top) && points.HasCorner(Right, top);

        /// <summary>An anticlockwise outline's edges along one side of the map, from the bottom up.</summary>
        public List<(Point Low, Point High)> StretchesOn(int side) =>
        [
            .. from edge in points.Zip(points.Skip(1).Concat(points.Take(1)))
               where edge.First.IsOnSeam(side) && edge.Second.IsOnSeam(side)
               orderby edge.First.V + edge.Second.V
               select side == Right ? edge : (edge.Second, edge.First),
        ];

        /// <summary>The surface that the boxes around two outlines share, and so the most that the two can.</summary>
        public float BoxOverlap(List<Point> other)
        {
            var (mine, theirs) = (BoxAround(points), BoxAround(other));
            var size = Vector2.Max(Vector2.Min(mine.Max, theirs.Max) - Vector2.Max(mine.Min, theirs.Min), Vector2.Zero);
            return size.X * size.Y;
        }

        public Vector2[] Positions() => [.. points.Select(point => point.worldPosition2D)];

        public List<Point> Reversed() => [.. Enumerable.Reverse(points)];
    }

    /// <summary>
    /// An edge's share of the band between it and the south pole, the band being weighted by the cosine of latitude;
    /// the sum over a closed outline is the surface it encloses on the globe, positive when anticlockwise.
    /// </summary>
    public static double EdgeOnGlobe(double fromX, double fromY, double toX, double toY)
    {
        var (from, to) = (fromY / UnitsPerRadian, toY / UnitsPerRadian);
        var meanCosine = Math.Abs(to - from) < 1e-9
            ? Math.Cos((from + to) / 2)
            : (Math.Sin(to) - Math.Sin(from)) / (to - from);
        return (toX - fromX) * meanCosine * UnitsPerRadian;
    }

    /// <summary>A copy of one of the planet's four corner points, flagged for use in an outline.</summary>
    public static Point Corner(int side, bool top)
    {
        var uv = new Vector2(side == Right ? 1 : 0, top ? 1 : 0);
        var baked = WorldMapManager.Instance.GetPointAtUVCoordinate(uv, true) ?? throw Cancel.NoCorners();
        return new Point(baked) { isEdgeOfTheWorld = true, isCorner = true };
    }

    /// <summary>Flags a point on an edge of the map as a seam point, and tells it where it lies across the seam.</summary>
    public static Point TiedAcrossSeam(Point point)
    {
        var across = point.uvcoordinate with { X = 1 - point.U };
        point.isEdgeOfTheWorld = true;
        point.junction = new Point(point.worldPosition3D, point.worldNormal, across, point.triangleIndex)
        {
            isEdgeOfTheWorld = true,
        };
        return point;
    }

    /// <summary>Tells two points on opposite edges of the map where the other lies, by a copy of it.</summary>
    public static void LinkAcrossSeam(Point one, Point other) =>
        (one.junction, other.junction) = (JunctionAt(other), JunctionAt(one));

    private static (Vector2 Min, Vector2 Max) BoxAround(List<Point> points)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point.worldPosition2D), Vector2.Max(max, point.worldPosition2D));
        return (min, max);
    }

    private static Point JunctionAt(Point point) => new(
        point.worldPosition3D,
        point.worldNormal,
        point.uvcoordinate,
        point.triangleIndex,
        point.outlineID,
        point.isEdgeOfTheWorld,
        point.index)
    {
        FlatZone = point.FlatZone,
    };
}
