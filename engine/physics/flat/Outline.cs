/*
 * Stores points and answers containment, distance and crossing queries on the edges between them.
 * Setting Points rebuilds a box for each run of edges and one for the whole. Every query then goes
 * through EdgesNear, which skips runs whose box misses the query's box but yields all edges of the
 * others, so each query still tests its edges exactly.
 */
using System.Runtime.InteropServices;

namespace Enlo;

/// <summary>
/// A chain of edges in the plane. Runs of edges share a box, so that a query looks at only the nearby ones.
/// </summary>
internal sealed class Outline(bool isClosed)
{
    private const int RunLength = 16;

    private readonly List<Vector2> _points = [];
    private readonly List<Bounds> _runs = [];

    public ReadOnlySpan<Vector2> Points
    {
        get => CollectionsMarshal.AsSpan(_points);
        set
        {
            CollectionsMarshal.SetCount(_points, value.Length);
            value.CopyTo(CollectionsMarshal.AsSpan(_points));
            MeasureRuns();
        }
    }

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>
    /// A closed chain has one more edge, from the last point to the first. An open one without
    /// points gives -1, which the loops treat like 0.
    /// </summary>
    private int EdgeCount => isClosed ? _points.Count : _points.Count - 1;

    public static Bounds BoxAround(Vector2 a, Vector2 b) =>
        new(new Vector3(Vector2.Min(a, b), 0), new Vector3(Vector2.Max(a, b), 0));

    /// <summary>The even-odd rule, along a ray towards rising x.</summary>
    public bool Encloses(Vector2 point)
    {
        if (!isClosed)
            return false;

        var inside = false;
        foreach (var (a, b) in EdgesNear(BoxAround(point, point with { X = float.MaxValue })))
        {
            // Counting an end at exactly the point's height as below makes a shared corner count
            // once and skips level edges, which would divide by zero. For the edge (2, 0) to (4,
            // 4) and the point (1, 2), the crossing lies at x = 3, right of the point, so inside
            // flips.
            if ((a.Y <= point.Y) != (b.Y <= point.Y))
                inside ^= point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
        }

        return inside;
    }

    /// <summary>
    /// Measures to the edges only: a circle well inside a closed outline does not count, which is
    /// why TouchesCircle asks Encloses as well.
    /// </summary>
    public bool PassesWithin(Vector2 centre, float radius)
    {
        var point = new Vector3(centre, 0);
        foreach (var (a, b) in EdgesNear(Bounds.Around(point, new Vector3(radius))))
        {
            if (Intersections.DistanceToSegment(point, new Vector3(a, 0), new Vector3(b, 0)) <= radius)
                return true;
        }

        return false;
    }

    /// <summary>The share of the way along a segment at which it first meets an edge.</summary>
    public float? FirstCrossing(Vector2 from, Vector2 to)
    {
        float? first = null;
        foreach (var (a, b) in EdgesNear(BoxAround(from, to)))
        {
            // Comparing with null is false, so the negated form also accepts the first share
            // found, where share < first would not.
            if (Crossing(from, to, a, b) is { } share && !(share >= first))
                first = share;
        }

        return first;
    }

    /// <summary>Whether the two meet, or one lies within the other. Quickest when this is the shorter one.</summary>
    public bool Touches(Outline other)
    {
        foreach (var (a, b) in other.EdgesNear(Bounds))
        {
            // EdgesNear yields whole runs, so the cheap box test drops their distant edges before
            // the two costlier queries.
            if (BoxAround(a, b).Overlaps(Bounds) && (Encloses(a) || FirstCrossing(a, b) is not null))
                return true;
        }

        // If this outline lies wholly within the other, no edges cross, and any one of its points
        // settles it.
        return _points.Count > 0 && other.Encloses(_points[0]);
    }

    private static float? Crossing(Vector2 from, Vector2 to, Vector2 a, Vector2 b)
    {
        // Solves from + share * along = a + edgeShare * edge. From (0, 0) to (4, 0) against the
        // edge (1, -1) to (1, 1), turn is 8, share 2/8 and edgeShare 4/8.
        var (along, edge, offset) = (to - from, b - a, a - from);
        var turn = Vector2.Cross(along, edge);
        var (share, edgeShare) = (Vector2.Cross(offset, edge) / turn, Vector2.Cross(offset, along) / turn);
        // Parallel segments have a turn of 0, and the resulting infinity or not-a-number fails
        // these ranges, so they never cross, even on one line.
        return share is >= 0 and <= 1 && edgeShare is >= 0 and <= 1 ? share : null;
    }

    private (Vector2 A, Vector2 B) Edge(int index) =>
        (_points[index], _points[index + 1 == _points.Count ? 0 : index + 1]);

    private NearbyEdges EdgesNear(Bounds box) => new(this, box);

    private void MeasureRuns()
    {
        _runs.Clear();
        Bounds = Bounds.Empty;
        for (var first = 0; first < EdgeCount; first += RunLength)
        {
            // The run's first point is taken here, and each edge then adds only its far end.
            var (min, max) = (_points[first], _points[first]);
            for (var i = first; i < Math.Min(first + RunLength, EdgeCount); i++)
                (min, max) = (Vector2.Min(min, Edge(i).B), Vector2.Max(max, Edge(i).B));

            _runs.Add(BoxAround(min, max));
            Bounds = Bounds.Including(_runs[^1]);
        }
    }

    private ref struct NearbyEdges(Outline outline, Bounds box)
    {
        private int _index = -1;

        public readonly (Vector2 A, Vector2 B) Current => outline.Edge(_index);

        private readonly bool StartsDistantRun =>
            _index % RunLength == 0 && !outline._runs[_index / RunLength].Overlaps(box);

        public readonly NearbyEdges GetEnumerator() => this;

        public bool MoveNext()
        {
            // Only the first edge of a run is tested against the box, and each skip lands on the
            // next such edge. With 40 edges and only the second run near, the index goes from 0 to
            // 16, yields 16 to 31, then jumps from 32 to 48 and ends.
            _index++;
            while (_index < outline.EdgeCount && StartsDistantRun)
                _index += RunLength;
            return _index < outline.EdgeCount;
        }
    }
}
