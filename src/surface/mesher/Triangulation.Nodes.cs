namespace Meshwright;

internal sealed partial class Triangulation
{
    private const uint FirstThrow = 1;

    private uint _dice;

    /// <summary>The node at a position, which is made unless there is one. Quickest near the last one made.</summary>
    public int Insert(Vector2 position)
    {
        var (edge, isOnEdge) = Locate(position);
        if (isOnEdge && _positions[Origin(edge)] == position)
            return Origin(edge);
        if (isOnEdge && _positions[Destination(edge)] == position)
            return Destination(edge);

        var node = AddNode(position);
        if (isOnEdge)
            SplitEdge(edge, node);
        else
            SplitTriangle(edge, node);
        RestoreDelaunayRoundNewNode();
        return node;
    }

    /// <summary>Walks to the triangle that holds a position, and gives the half-edge under it or else any.</summary>
    private (int Edge, bool IsOnEdge) Locate(Vector2 position)
    {
        var edge = _leaving[NodeCount - 1];
        var (under, sidesPassed) = (None, 0);
        while (sidesPassed < 3)
        {
            var next = Next(edge);
            var side = predicates.Orientation(_positions[Origin(edge)], _positions[Origin(next)], position);
            if (side < 0)
                (edge, under, sidesPassed) = (AnotherSide(Twin(edge)), None, 0);
            else
                (edge, under, sidesPassed) = (next, side == 0 ? edge : under, sidesPassed + 1);
        }

        return under == None ? (edge, false) : (under, true);
    }

    /// <summary>Chosen by chance: among fixed edges, a walk that always tried the same side could circle.</summary>
    private int AnotherSide(int edge)
    {
        _dice = _dice * 1664525 + 1013904223;
        return _dice >> 31 == 0 ? Next(edge) : Previous(edge);
    }

    private void SplitTriangle(int edge, int node) => Fan(
        node,
        [_edges[edge], _edges[Next(edge)], _edges[Previous(edge)]],
        [edge - edge % 3, AddTriangle(), AddTriangle()]);

    private void SplitEdge(int edge, int node)
    {
        var (whole, twin) = (_edges[edge], Twin(edge));
        ReadOnlySpan<int> triangles = [edge - edge % 3, AddTriangle(), twin - twin % 3, AddTriangle()];
        Fan(node, [_edges[Next(edge)], _edges[Previous(edge)], _edges[Next(twin)], _edges[Previous(twin)]], triangles);
        if (!whole.IsFixed)
            return;

        Fix(triangles[0] + 2, whole.Step);
        Fix(triangles[2] + 2, -whole.Step);
    }

    /// <summary>
    /// Joins a node to a rim of half-edges round it. Each triangle, given by its first slot, gets a rim edge, the edge
    /// to the node and the edge from it, in that order.
    /// </summary>
    private void Fan(int node, ReadOnlySpan<HalfEdge> rim, ReadOnlySpan<int> triangles)
    {
        for (int before = rim.Length - 1, i = 0; i < rim.Length; before = i++)
        {
            var (inwards, outwards) = (triangles[before] + 1, triangles[i] + 2);
            Place(triangles[i], rim[i]);
            _edges[inwards] = new HalfEdge(rim[i].Origin, outwards);
            _edges[outwards] = new HalfEdge(node, inwards);
            _suspects.Push(triangles[i]);
        }

        _leaving[node] = triangles[0] + 2;
    }

    private int AddTriangle() => (_edgeCount += 3) - 3;
}
