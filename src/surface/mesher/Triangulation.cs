namespace Meshwright;

/// <summary>
/// A constrained Delaunay triangulation that grows node by node and segment by segment inside a frame of three far
/// nodes. Triangle t owns the half-edges 3t to 3t + 2, which run anticlockwise, so it lies to the left of each.
/// </summary>
internal sealed partial class Triangulation(Predicates predicates)
{
    /// <summary>The nodes below this number are the frame's.</summary>
    public const int FrameNodes = 3;

    private const int None = -1;
    private const int FirstCapacity = 1024;

    private Vector2[] _positions = new Vector2[FirstCapacity];

    /// <summary>For each node, one of the half-edges that start at it.</summary>
    private int[] _leaving = new int[FirstCapacity];

    /// <summary>A node brings two triangles with it.</summary>
    private HalfEdge[] _edges = new HalfEdge[6 * FirstCapacity];

    private int _edgeCount;

    public int NodeCount { get; private set; }

    /// <summary>Starts afresh, with room for points whose coordinates are no larger than the reach.</summary>
    public void Reset(float reach)
    {
        (NodeCount, _edgeCount, _dice, _divisionsLeft) = (0, 3, FirstThrow, MostDivisions);
        _suspects.Clear();
        _pending.Clear();
        _crossed.Clear();
        _divisions.Clear();

        ReadOnlySpan<Vector2> frame = [new(-4, -2), new(4, -2), new(0, 4)];
        foreach (var corner in frame)
        {
            var node = AddNode(corner * (reach + 1));
            Place(node, new HalfEdge(node, None) { IsFixed = true });
        }
    }

    public Vector2 PositionOf(int node) => _positions[node];

    private static int Next(int edge) => (uint)edge % 3 == 2 ? edge - 2 : edge + 1;

    private static int Previous(int edge) => (uint)edge % 3 == 0 ? edge + 2 : edge - 1;

    private int Origin(int edge) => _edges[edge].Origin;

    private int Destination(int edge) => Origin(Next(edge));

    /// <summary>The corner of a half-edge's triangle that faces it.</summary>
    private int Apex(int edge) => Origin(Previous(edge));

    private int Twin(int edge) => _edges[edge].Twin;

    /// <summary>The next half-edge anticlockwise that starts at the same node.</summary>
    private int Turn(int edge) => Twin(Previous(edge));

    /// <summary>Positive when a node lies to the left of the line through two others.</summary>
    private double SideOf(int from, int to, int node) =>
        predicates.Orientation(_positions[from], _positions[to], _positions[node]);

    /// <summary>The half-edge between two nodes that are known to be joined.</summary>
    private int Find(int from, int to)
    {
        // The triangles round a node of the frame do not close, so the search turns about the other end.
        if (from < FrameNodes)
            return Twin(Find(to, from));

        var edge = _leaving[from];
        while (Destination(edge) != to)
            edge = Turn(edge);
        return edge;
    }

    private int AddNode(Vector2 position)
    {
        if (NodeCount == _positions.Length)
        {
            Array.Resize(ref _positions, 2 * NodeCount);
            Array.Resize(ref _leaving, 2 * NodeCount);
            Array.Resize(ref _edges, 12 * NodeCount);
        }

        _positions[NodeCount] = position;
        return NodeCount++;
    }

    /// <summary>Puts a half-edge into a slot, and tells its twin and its origin where it is now.</summary>
    private void Place(int slot, HalfEdge edge)
    {
        _edges[slot] = edge;
        _leaving[edge.Origin] = slot;
        if (edge.Twin != None)
            _edges[edge.Twin].Twin = slot;
    }

    private record struct HalfEdge(int Origin, int Twin)
    {
        /// <summary>Part of a segment, and so never flipped.</summary>
        public bool IsFixed;

        /// <summary>The winding on its left less that on its right.</summary>
        public Winding Step;
    }
}
