namespace Meshwright;

internal sealed partial class Triangulation
{
    /// <summary>Far more than any outline needs. Input that asks for more fails rather than runs for minutes.</summary>
    private const int MostDivisions = 200_000;

    /// <summary>The widest gap between neighbouring floats, as a share of their size.</summary>
    private const float FloatStep = 1f / (1 << 23);

    private readonly List<(int Node, int NearerEnd)> _divisions = [];
    private int _divisionsLeft;

    /// <summary>The nodes made on segments, in order, each with the nearer end of the edge that it divided.</summary>
    public IReadOnlyList<(int Node, int NearerEnd)> Divisions => _divisions;

    /// <summary>Halves fixed edges until they are Delaunay too, or too short for a float to lie between.</summary>
    public void Conform()
    {
        for (var before = 0; before != NodeCount;)
        {
            before = NodeCount;
            for (var edge = 0; edge < _edgeCount; edge++)
            {
                if (!_edges[edge].IsFixed || FacesFrame(edge) || IsDelaunay(edge))
                    continue;

                Divide(edge, (_positions[Origin(edge)] + _positions[Destination(edge)]) / 2);
                ConnectPending();
            }
        }
    }

    private bool FacesFrame(int edge) => Apex(edge) < FrameNodes || Apex(Twin(edge)) < FrameNodes;

    /// <summary>
    /// A crossing is rounded to floats, which bends both segments and can make them cross others. That comes to an end
    /// because the point stays within the box of each: the pieces only ever get smaller.
    /// </summary>
    private void DivideAtCrossing(Segment segment, int edge)
    {
        var (a, b) = (_positions[segment.From], _positions[segment.To]);
        var (c, d) = (_positions[Origin(edge)], _positions[Destination(edge)]);
        var meeting = EndOn(a, b, c, d) ?? EndOn(c, d, a, b) ?? Crossing(a, b, c, d);
        Reroute(segment, Divide(edge, meeting));
    }

    /// <summary>
    /// One of two ends that lies on a segment but for rounding. Meeting there merges segments that run side by side,
    /// which a new node would only bend into crossing again, thousands of times over.
    /// </summary>
    private Vector2? EndOn(Vector2 from, Vector2 to, Vector2 one, Vector2 other)
    {
        foreach (var end in (ReadOnlySpan<Vector2>)[one, other])
        {
            var distance = Math.Abs(predicates.Orientation(from, to, end)) / Vector2.Distance(from, to);
            var isInBox = end == Vector2.Clamp(end, Vector2.Min(from, to), Vector2.Max(from, to));
            if (isInBox && distance <= end.Length() * FloatStep)
                return end;
        }

        return null;
    }

    private Vector2 Crossing(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (heightOfA, heightOfB) = (predicates.Orientation(c, d, a), predicates.Orientation(c, d, b));
        var share = heightOfA / (heightOfA - heightOfB);
        return Vector2.Clamp(
            new Vector2((float)double.Lerp(a.X, b.X, share), (float)double.Lerp(a.Y, b.Y, share)),
            Vector2.Max(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Min(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>Takes up a fixed edge, to be laid again through a position, and gives the node there.</summary>
    private int Divide(int edge, Vector2 position)
    {
        if (--_divisionsLeft < 0)
            throw new InvalidOperationException($"The contours need more than {MostDivisions} extra vertices.");

        var (from, to, step) = (Origin(edge), Destination(edge), _edges[edge].Step);
        Mark(edge, isFixed: false, default);
        _suspects.Push(edge);
        RestoreDelaunay();

        var firstNew = NodeCount;
        var node = Insert(position);
        if (node == firstNew)
            _divisions.Add((node, DistanceSquared(node, from) <= DistanceSquared(node, to) ? from : to));

        Reroute(new Segment(from, to, step), node);
        return node;
    }

    private void Reroute(Segment segment, int through)
    {
        _pending.Push(segment with { From = through });
        _pending.Push(segment with { To = through });
    }

    private float DistanceSquared(int a, int b) => Vector2.DistanceSquared(_positions[a], _positions[b]);
}
