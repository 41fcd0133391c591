namespace Enlo;

/// <summary>
/// A bounding-volume tree over the triangles of a mesh. The first query after a change rebuilds it in place, so a mesh
/// that no query comes near costs nothing, and a pooled one allocates nothing.
/// </summary>
internal sealed class TriangleTree(Mesh mesh)
{
    private const int LeafSize = 4;

    /// <summary>Boxes are this much too large, so that rounding never hides a triangle that a ray grazes.</summary>
    private const float Margin = 1e-4f;

    /// <summary>Each triangle's box, needed only while a tree is built.</summary>
    private static readonly List<Bounds> Boxes = [];

    /// <summary>The triangles, those of each leaf side by side.</summary>
    private readonly BorrowedList<int> _order = new();

    /// <summary>In depth-first order: a node's children follow it, and <see cref="Node.Next"/> skips them.</summary>
    private readonly BorrowedList<Node> _nodes = new();

    private int? _builtForVersion;

    /// <summary>The nearest hit; distances count in lengths of <paramref name="direction"/>.</summary>
    public (int Triangle, float Distance, Vector3 Weights)? Raycast(Vector3 origin, Vector3 direction, float length)
    {
        Refresh();
        (int, float, Vector3)? nearest = null;
        var reciprocal = Intersections.Reciprocal(direction);
        for (var i = 0; i < _nodes.Count;)
        {
            var node = _nodes.Items[i];
            var (enter, leave) = Intersections.RayBox(origin, reciprocal, node.Box);
            if (enter > leave || leave < 0 || enter > length)
            {
                i = node.Next;
                continue;
            }

            foreach (var triangle in Triangles(node.First, node.LeafCount))
            {
                if (Intersections.RayTriangle(origin, direction, mesh.CornersOf(triangle)) is var (distance, weights)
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
        Refresh();
        var reach = Bounds.Around(centre, new Vector3(radius));
        for (var i = 0; i < _nodes.Count;)
        {
            var node = _nodes.Items[i];
            if (!node.Box.Overlaps(reach))
            {
                i = node.Next;
                continue;
            }

            foreach (var triangle in Triangles(node.First, node.LeafCount))
            {
                if (Intersections.DistanceToTriangle(centre, mesh.CornersOf(triangle)) <= radius)
                    return true;
            }

            i++;
        }

        return false;
    }

    /// <summary>Gives the tree's storage back.</summary>
    public void Clear()
    {
        _order.Clear();
        _nodes.Clear();
        _builtForVersion = null;
    }

    private Span<int> Triangles(int first, int count) => _order.Items.Slice(first, count);

    private void Refresh()
    {
        if (_builtForVersion == mesh.Version)
            return;

        Clear();
        _builtForVersion = mesh.Version;
        Boxes.Clear();
        var order = _order.Extend(mesh.Triangles.Length / 3);
        for (var i = 0; i < order.Length; i++)
        {
            var (a, b, c) = mesh.CornersOf(i);
            order[i] = i;
            Boxes.Add(new Bounds(a, a).Including(b).Including(c));
        }

        Build(0, _order.Count);
    }

    private void Build(int first, int count)
    {
        var box = Bounds.Empty;
        foreach (var triangle in Triangles(first, count))
            box = box.Including(Boxes[triangle]);

        var index = _nodes.Count;
        _nodes.Extend(1);
        if (count > LeafSize)
        {
            var below = Split(Triangles(first, count), box);
            Build(first, below);
            Build(first + below, count - below);
        }

        var padded = Bounds.Around(box.Centre, box.Extents + new Vector3(Margin));
        _nodes.Items[index] = new Node(padded, first, count > LeafSize ? 0 : count, _nodes.Count);
    }

    /// <summary>Moves the triangles below the middle of the box's longest side to the front, and counts them.</summary>
    private static int Split(Span<int> triangles, Bounds box)
    {
        var size = box.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var middle = box.Centre[axis];
        var below = 0;
        for (var i = 0; i < triangles.Length; i++)
        {
            if (Boxes[triangles[i]].Centre[axis] < middle)
            {
                (triangles[i], triangles[below]) = (triangles[below], triangles[i]);
                below++;
            }
        }

        return below == 0 || below == triangles.Length ? triangles.Length / 2 : below;
    }

    private readonly record struct Node(Bounds Box, int First, int LeafCount, int Next);
}
