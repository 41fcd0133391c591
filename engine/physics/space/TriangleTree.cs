namespace Enlo;

/// <summary>A bounding-volume tree over the triangles of a mesh as it was when the tree was built.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    /// <summary>Boxes are this much too large, so that rounding never hides a triangle that a ray grazes.</summary>
    private const float Margin = 1e-4f;

    private readonly Mesh _mesh;
    private readonly int _version;
    private readonly int[] _order;

    /// <summary>In depth-first order: a node's children follow it, and <see cref="Node.Next"/> skips them.</summary>
    private readonly List<Node> _nodes;

    public TriangleTree(Mesh mesh)
    {
        (_mesh, _version) = (mesh, mesh.Version);
        _order = [.. Enumerable.Range(0, mesh.Triangles.Length / 3)];
        _nodes = new List<Node>(_order.Length);

        var boxes = new Bounds[_order.Length];
        for (var i = 0; i < boxes.Length; i++)
        {
            var (a, b, c) = Corners(i);
            boxes[i] = new Bounds(a, a).Including(b).Including(c);
        }

        Build(boxes, 0, boxes.Length);
    }

    public bool IsCurrent => _version == _mesh.Version;

    /// <summary>The nearest hit; distances count in lengths of <paramref name="direction"/>.</summary>
    public (int Triangle, float Distance, Vector3 Weights)? Raycast(Vector3 origin, Vector3 direction, float length)
    {
        (int, float, Vector3)? nearest = null;
        var reciprocal = Intersections.Reciprocal(direction);
        for (var i = 0; i < _nodes.Count;)
        {
            var node = _nodes[i];
            var (enter, leave) = Intersections.RayBox(origin, reciprocal, node.Box);
            if (enter > leave || leave < 0 || enter > length)
            {
                i = node.Next;
                continue;
            }

            foreach (var triangle in _order.AsSpan(node.First, node.LeafCount))
            {
                if (Intersections.RayTriangle(origin, direction, Corners(triangle)) is var (distance, weights)
                    && distance <= length)
                {
                    (nearest, length) = ((triangle, distance, weights), distance);
                }
            }

            i++;
        }

        return nearest;
    }

    public bool TouchesSphere(Vector3 centre, float radius)
    {
        var reach = Bounds.Around(centre, new Vector3(radius));
        for (var i = 0; i < _nodes.Count;)
        {
            var node = _nodes[i];
            if (!node.Box.Overlaps(reach))
            {
                i = node.Next;
                continue;
            }

            foreach (var triangle in _order.AsSpan(node.First, node.LeafCount))
            {
                if (Intersections.DistanceToTriangle(centre, Corners(triangle)) <= radius)
                    return true;
            }

            i++;
        }

        return false;
    }

    private (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle)
    {
        var corners = _mesh.Triangles.Slice(3 * triangle, 3);
        var vertices = _mesh.Vertices;
        return (vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]);
    }

    private void Build(Bounds[] boxes, int first, int count)
    {
        var box = Bounds.Empty;
        foreach (var triangle in _order.AsSpan(first, count))
            box = box.Including(boxes[triangle]);

        var index = _nodes.Count;
        _nodes.Add(default);
        if (count > LeafSize)
        {
            var below = Split(boxes, _order.AsSpan(first, count), box);
            Build(boxes, first, below);
            Build(boxes, first + below, count - below);
        }

        var padded = Bounds.Around(box.Centre, box.Extents + new Vector3(Margin));
        _nodes[index] = new Node(padded, first, count > LeafSize ? 0 : count, _nodes.Count);
    }

    /// <summary>Moves the triangles below the middle of the box's longest side to the front, and counts them.</summary>
    private static int Split(Bounds[] boxes, Span<int> triangles, Bounds box)
    {
        var size = box.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var middle = box.Centre[axis];
        var below = 0;
        for (var i = 0; i < triangles.Length; i++)
        {
            if (boxes[triangles[i]].Centre[axis] < middle)
            {
                (triangles[i], triangles[below]) = (triangles[below], triangles[i]);
                below++;
            }
        }

        return below == 0 || below == triangles.Length ? triangles.Length / 2 : below;
    }

    private readonly record struct Node(Bounds Box, int First, int LeafCount, int Next);
}
