/*
 * Checks a triangulation against its input, with exact predicates and NetTopologySuite as
 * independent judges. The constructor compares the vertices with the input, files each triangle
 * under its three directed edges and adds up the area. CheckEdges then looks for crossed contours,
 * gaps and edges that are not Delaunay, and CheckCover compares the area with that of the faces
 * which the contours enclose. Both depend on the table and the sum that the constructor has
 * filled.
 */
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using Edge = (System.Numerics.Vector2 From, System.Numerics.Vector2 To);
using Result = Tessaloom.GeometryAlgorithms.Geometry;

namespace Terraloop.Tests;

/// <summary>Everything that must hold of a triangulation, whatever the input.</summary>
internal sealed class MeshChecker
{
    /// <summary>How far crossings, which are rounded to floats, may bend a contour.</summary>
    private const double Bend = 1e-4;

    private readonly MesherCase _input;
    private readonly Edge[] _contourEdges;
    /// <summary>
    /// For each directed edge, the third corner of the triangle on its left. The neighbour across
    /// an edge is found under the reversed key.
    /// </summary>
    private readonly Dictionary<Edge, Vector2> _apexes = [];
    /// <summary>
    /// Whether vertices may have been added, whose rounding moves contours slightly off their exact
    /// lines.
    /// </summary>
    private readonly bool _isBent;
    private double _area;

    private MeshChecker(MesherCase input, Result result)
    {
        _input = input;
        _contourEdges = [.. input.Contours.SelectMany(EdgesOf)];
        Vector2[] given = [.. input.Points, .. input.Contours.SelectMany(contour => contour)];
        // Given vertices come first and keep their order: points, boundary, holes. Added ones
        // follow.
        Assert.Equal(given, result.Vertices.Take(given.Length).Select(vertex => vertex.Position.XY));

        _isBent = input.IsConforming || _contourEdges.Any(edge => _contourEdges.Any(other => Cross(edge, other)));
        Assert.True(_isBent || result.Vertices.Count == given.Length, "A vertex was made where nothing crosses.");
        // The mesher winds its triangles clockwise, so two corners are swapped to get the
        // anticlockwise order that the predicates here expect.
        foreach (var corners in result.Indices.Select(index => result.Vertices[index].Position.XY).Chunk(3))
            AddTriangle(corners[0], corners[2], corners[1]);
    }

    public static void Check(MesherCase input, Result result)
    {
        var checker = new MeshChecker(input, result);
        checker.CheckEdges();
        checker.CheckCover();
    }

    /// <summary>
    /// Closes the ring from last to first. A single point gives an edge to itself, and an empty
    /// ring gives none.
    /// </summary>
    private static IEnumerable<Edge> EdgesOf(Vector2[] ring) => ring.Zip(ring.Skip(1).Concat(ring.Take(1)));

    private static Coordinate At(Vector2 point) => new(point.X, point.Y);

    private static bool IsNear(Edge edge, Vector2 point) =>
        DistanceComputer.PointToSegment(At(point), At(edge.From), At(edge.To)) <= Bend;

    /// <summary>
    /// Whether the bounding boxes meet, touching included. This spares distant pairs the slow exact
    /// arithmetic.
    /// </summary>
    private static bool AreClose(Edge a, Edge b) =>
        Vector2.LessThanOrEqualAll(Vector2.Min(a.From, a.To), Vector2.Max(b.From, b.To))
        && Vector2.LessThanOrEqualAll(Vector2.Min(b.From, b.To), Vector2.Max(a.From, a.To));

    /// <summary>
    /// Strictly on opposite sides: an end on the line makes the product zero, so edges that only
    /// touch or share an end do not cross.
    /// </summary>
    private static bool Separates(Edge line, Edge ends) =>
        Exact.Orientation(line.From, line.To, ends.From) * Exact.Orientation(line.From, line.To, ends.To) < 0;

    private static bool Cross(Edge a, Edge b) => AreClose(a, b) && Separates(a, b) && Separates(b, a);

    /// <summary>
    /// Non-zero winding rule. An upward edge counts 1 if the point is on its left, a downward one
    /// -1 if it is on its right. Inside an anticlockwise square only the right side counts, which
    /// gives 1. The same strict comparison at both ends keeps a corner level with the point from
    /// counting twice.
    /// </summary>
    private static bool WindsRound(Vector2[] ring, Coordinate point) => EdgesOf(ring).Sum(edge =>
    {
        var side = (int)Orientation.Index(At(edge.From), At(edge.To), point);
        var rise = (edge.To.Y > point.Y ? 1 : 0) - (edge.From.Y > point.Y ? 1 : 0);
        return rise == side ? rise : 0;
    }) != 0;

    private void AddTriangle(Vector2 a, Vector2 b, Vector2 c)
    {
        Assert.True(Exact.Orientation(a, b, c) > 0, $"The triangle {a} {b} {c} is flat or flipped.");
        // Two triangles on the same side of an edge would need the same directed key, so a failed
        // add means an overlap.
        Assert.True(
            _apexes.TryAdd((a, b), c) && _apexes.TryAdd((b, c), a) && _apexes.TryAdd((c, a), b),
            $"The triangle {a} {b} {c} overlaps another.");
        _area += Triangle.Area(At(a), At(b), At(c));
    }

    /// <summary>A contour edge that no edge crosses is present wherever there are triangles.</summary>
    private void CheckEdges()
    {
        foreach (var (edge, apex) in _apexes)
        {
            var nearby = Array.FindAll(_contourEdges, contour => AreClose(contour, edge));
            foreach (var crossed in nearby.Where(contour => Cross(contour, edge)))
            {
                // A crossing is accepted only where rounding explains it, with an end of the edge
                // within Bend of the contour.
                var isWithinBend = _isBent && (IsNear(crossed, edge.From) || IsNear(crossed, edge.To));
                Assert.True(isWithinBend, $"{edge} crosses the contour's {crossed}.");
            }

            var isOnContour = nearby.Any(contour => IsNear(contour, edge.From) && IsNear(contour, edge.To));
            // Without a triangle on the far side, the edge must lie on a contour, unless the hull
            // is the border. Otherwise the far apex may not lie inside the near triangle's circle;
            // edges on a contour are exempt unless the mesh is conforming.
            if (!_apexes.TryGetValue((edge.To, edge.From), out var farApex))
                Assert.True(isOnContour || _input.Boundary is null, $"{edge} borders a gap.");
            else if (!isOnContour || _input.IsConforming)
                Assert.True(Exact.InCircle(edge.From, edge.To, apex, farApex) <= 0, $"{edge} is not Delaunay.");
        }
    }

    private void CheckCover()
    {
        var boundary = _input.Boundary ?? Hull();
        var polygonizer = new Polygonizer();
        LineString[] lines =
        [
            .. from edge in _contourEdges.Concat(_input.Boundary is null ? EdgesOf(boundary) : [])
               where edge.From != edge.To
               select new LineString([At(edge.From), At(edge.To)]),
        ];
        // The union cuts the lines at their crossings. Each face is then wholly covered or wholly
        // not, so one interior point decides for all of it.
        polygonizer.Add(OverlayNGRobust.Union((Geometry)new MultiLineString(lines)));
        var area = polygonizer.GetPolygons()
            .Where(face => IsCovered(face.InteriorPoint.Coordinate))
            .Sum(face => face.Area);
        // Bent contours shift the area in proportion to their length, so the tolerance grows with
        // the length of the lines.
        Assert.Equal(area, _area, _isBent ? Bend * lines.Sum(line => line.Length) / 10 : 1e-6);

        // Each corner of a triangle is the apex of its opposite edge, so the table's values are
        // the positions in use. A covered point may stay unused only if it lies on a contour.
        Assert.DoesNotContain(
            _input.Points.Except(_apexes.Values),
            unused => IsCovered(At(unused)) && !_contourEdges.Any(edge => IsNear(edge, unused)));

        bool IsCovered(Coordinate point) =>
            WindsRound(boundary, point) && !_input.Holes.Any(hole => WindsRound(hole, point));
    }

    /// <summary>
    /// Hole corners count as well, since they are vertices of the mesh. Points on one line give a
    /// hull without area, which covers nothing.
    /// </summary>
    private Vector2[] Hull()
    {
        var points = _input.Points.Concat(_input.Holes.SelectMany(hole => hole)).Select(At);
        var hull = new ConvexHull([.. points], GeometryFactory.Default).GetConvexHull();
        return [.. hull.Coordinates.Select(corner => new Vector2((float)corner.X, (float)corner.Y))];
    }
}
