using System.Runtime.InteropServices;

namespace Terraloop.Desktop.Rendering;

/// <summary>Gathers the quads of a mesh that the renderer makes for itself.</summary>
internal sealed class MeshSketch
{
    /// <summary>Clockwise from the lower left.</summary>
    public static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Colour> _colours = [];
    private readonly List<int> _triangles = [];

    /// <summary>Every fourth corner completes a quad.</summary>
    public void Add(in Vertex corner)
    {
        _positions.Add(corner.Position);
        _normals.Add(corner.Normal);
        _uvs.Add(corner.Uv);
        _colours.Add(corner.Colour);
        if (_positions.Count - 4 is var first && first % 4 == 0)
            _triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Replaces what a mesh holds with the sketch, which starts afresh.</summary>
    public Mesh MoveInto(Mesh mesh)
    {
        mesh.Vertices = CollectionsMarshal.AsSpan(_positions);
        mesh.Normals = CollectionsMarshal.AsSpan(_normals);
        mesh.Uvs = CollectionsMarshal.AsSpan(_uvs);
        mesh.Colours = CollectionsMarshal.AsSpan(_colours);
        mesh.Triangles = CollectionsMarshal.AsSpan(_triangles);
        _positions.Clear();
        _normals.Clear();
        _uvs.Clear();
        _colours.Clear();
        _triangles.Clear();
        return mesh;
    }
}
