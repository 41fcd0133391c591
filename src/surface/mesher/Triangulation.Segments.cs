namespace Meshwright;

internal sealed partial class Triangulation
{
    private readonly Stack<Segment> _pending = [];

    /// <summary>The edges in a segment's way, by their nodes, since flips move half-edges between slots.</summary>
    private readonly Queue<(int From, int To)> _crossed = [];

    /// <summary>Joins two nodes by fixed edges, which pass through every node and every crossing on the way.</summary>
    public void Connect(int from, int to, Winding step)
    {
        _pending.Push(new Segment(from, to, step));
        ConnectPending();
    }

    private void ConnectPending()
    {
        while (_pending.TryPop(out var segment))
        {
            if (segment.From != segment.To)
                Advance(segment);
        }
    }

    /// <summary>Lays a segment as far as the first node on it, and leaves the rest pending.</summary>
    private void Advance(Segment segment)
    {
        var (from, to, step) = segment;
        var edge = _leaving[from];
        while (SideOf(from, Destination(edge), to) < 0 || SideOf(from, Apex(edge), to) >= 0)
            edge = Turn(edge);

        var reached = Destination(edge);
        if (SideOf(from, to, reached) != 0)
        {
            var last = CollectCrossed(segment, Next(edge));
            if (_edges[last].IsFixed)
            {
                DivideAtCrossing(segment, last);
                return;
            }

            reached = Apex(Twin(last));
            FlipCrossedAway(from, reached);
            edge = Find(from, reached);
        }

        Fix(edge, step);
        RestoreDelaunay();
        _pending.Push(segment with { From = reached });
    }

    /// <summary>
    /// Follows a segment over edges that run from its right to its left. Gives the last of them: one that is fixed, or
    /// one behind which a node lies on the segment.
    /// </summary>
    private int CollectCrossed(Segment segment, int edge)
    {
        _crossed.Clear();
        while (!_edges[edge].IsFixed)
        {
            _crossed.Enqueue((Origin(edge), Destination(edge)));
            var beyond = Twin(edge);
            var side = SideOf(segment.From, segment.To, Apex(beyond));
            if (side == 0)
                break;

            edge = side > 0 ? Next(beyond) : Previous(beyond);
        }

        return edge;
    }

    /// <summary>Sloan's method: one of the crossed edges can always be flipped, and the others wait.</summary>
    private void FlipCrossedAway(int from, int to)
    {
        while (_crossed.TryDequeue(out var crossed))
        {
            var edge = Find(crossed.From, crossed.To);
            var (apex, farApex) = (Apex(edge), Apex(Twin(edge)));
            if (!Separates(apex, farApex, crossed.From, crossed.To))
            {
                _crossed.Enqueue(crossed);
                continue;
            }

            FlipAndSuspectAround(edge);
            if (Separates(from, to, apex, farApex))
                _crossed.Enqueue((apex, farApex));
        }
    }

    /// <summary>Whether the line through the first two nodes has one of the other two on each side.</summary>
    private bool Separates(int from, int to, int one, int other) =>
        Math.Sign(SideOf(from, to, one)) * Math.Sign(SideOf(from, to, other)) < 0;

    /// <summary>Steps add up, so that an edge that a contour runs along both ways changes no winding.</summary>
    private void Fix(int edge, Winding step) => Mark(edge, isFixed: true, _edges[edge].Step + step);

    private void Mark(int edge, bool isFixed, Winding step)
    {
        _edges[edge] = _edges[edge] with { IsFixed = isFixed, Step = step };
        _edges[Twin(edge)] = _edges[Twin(edge)] with { IsFixed = isFixed, Step = -step };
    }

    private readonly record struct Segment(int From, int To, Winding Step);
}
