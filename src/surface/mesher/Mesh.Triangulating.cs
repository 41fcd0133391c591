/*
 * Turns the mesh's vertices and contours into triangles. Vertices go into the triangulation in a
 * scrambled order and become nodes; contours, or else the hull, are then connected through those
 * nodes as edges that carry winding steps. Nodes that the triangulation made itself get vertices
 * last, so that the collected triangles can be turned from node numbers into vertex numbers.
 */
using System.Runtime.InteropServices;
using Meshwright.Geometry;

namespace Meshwright;

public sealed partial class Mesh
{
    private static readonly Winding IntoBoundary = new(1, 0);
    private static readonly Winding IntoHole = new(0, 1);

    private readonly Predicates _predicates = new();
    private readonly InsertionOrder _order = new();
    private readonly Triangulation _triangulation;
    /// <summary>
    /// The two lists translate both ways; vertices in one place share a node.
    /// </summary>
    private readonly List<int> _nodeOfVertex = [];
    private readonly List<int> _vertexOfNode = [];

    public Mesh() => _triangulation = new Triangulation(_predicates);

    private bool HasBoundary => _contours.Exists(static contour => !contour.IsHole);

    /// <summary>Covers what the boundary winds round and no hole does with constrained Delaunay triangles.</summary>
    public void Triangulate()
    {
        InsertVertices();
        foreach (var contour in _contours)
            Connect(CollectionsMarshal.AsSpan(_nodeOfVertex)[contour.First..contour.End], StepAcross(contour));
        if (!HasBoundary)
            Connect(CollectionsMarshal.AsSpan(ConvexHull.Of(_triangulation, _predicates)), IntoBoundary);
        if (Configuration.ConformingDelaunay)
            _triangulation.Conform();

        // Must precede the loop below, since a corner may be one of these new nodes.
        AddDivisions();
        _triangulation.CollectCovered(_triangles);
        foreach (ref var corner in CollectionsMarshal.AsSpan(_triangles))
            corner = _vertexOfNode[corner];
    }

    /// <summary>Leaves out those beyond the box of the contours, which no triangle could use.</summary>
    private void InsertVertices()
    {
        var (min, max) = MeasureBox();
        _order.Reset(min, max);
        for (var i = 0; i < Vertices.Length; i++)
        {
            var position = Vertices[i].Position;
            if (Vector2.LessThanOrEqualAll(min, position) && Vector2.LessThanOrEqualAll(position, max))
                _order.Add(i, position);
        }

        _order.Sort();
        // With no points the box is still infinite, so the reach falls back to zero.
        var reach = _order.Count == 0 ? default : Vector2.Max(Vector2.Abs(min), Vector2.Abs(max));
        _triangulation.Reset(MathF.Max(reach.X, reach.Y));
        CollectionsMarshal.SetCount(_nodeOfVertex, _vertices.Count);
        // Cuts off the last mesh's entries, so that the first new node's number equals the count,
        // as Insert expects.
        CollectionsMarshal.SetCount(_vertexOfNode, Triangulation.FrameNodes);
        for (var i = 0; i < _order.Count; i++)
            Insert(_order[i]);
    }

    private void Insert(int vertex)
    {
        var node = _nodeOfVertex[vertex] = _triangulation.Insert(Vertices[vertex].Position);
        // A number below the count is a node that already stands there. Insertion order is
        // scrambled, so the larger number picks the vertex added last: of 3 and 8, it is 8
        // whichever comes first.
        if (node == _vertexOfNode.Count)
            _vertexOfNode.Add(vertex);
        else
            _vertexOfNode[node] = Math.Max(_vertexOfNode[node], vertex);
    }

    private (Vector2 Min, Vector2 Max) MeasureBox()
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        // Holes widen the box too, so every contour corner gets a node before Connect needs it.
        foreach (var contour in HasBoundary ? _contours : [new Contour(0, _vertices.Count, IsHole: false)])
        {
            foreach (var (position, _) in Vertices[contour.First..contour.End])
                (min, max) = (Vector2.MinNative(min, position), Vector2.MaxNative(max, position));
        }

        return (min, max);
    }

    /// <summary>Holes all count the same way round, so that two that overlap do not cancel out.</summary>
    private Winding StepAcross(Contour contour)
    {
        if (!contour.IsHole)
            return IntoBoundary;

        var corners = Vertices[contour.First..contour.End];
        // Sums a fan of signed triangles from the first corner. A clockwise unit square gives -1 -
        // 1 = -2, so its step is negated.
        var area = 0.0;
        for (var i = 2; i < corners.Length; i++)
            area += _predicates.Orientation(corners[0].Position, corners[i - 1].Position, corners[i].Position);
        return area < 0 ? -IntoHole : IntoHole;
    }

    private void Connect(ReadOnlySpan<int> ring, Winding step)
    {
        // Starting from the last corner closes the ring: three corners give the edges 2-0, 0-1 and
        // 1-2.
        for (int before = ring.Length - 1, i = 0; i < ring.Length; before = i++)
            _triangulation.Connect(ring[before], ring[i], step);
    }

    private void AddDivisions()
    {
        foreach (var (node, nearerEnd) in _triangulation.Divisions)
        {
            var position = _triangulation.PositionOf(node);
            var payload = Configuration.FindPayload?.Invoke(position) ?? _vertices[_vertexOfNode[nearerEnd]].Point;
            // Appending relies on the divisions coming in node order, straight after the inserted
            // nodes.
            _vertexOfNode.Add(_vertices.Count);
            _vertices.Add(new Vertex(position, payload));
        }
    }
}
