namespace Enlo;

/// <summary>
/// Triangles, clockwise when seen from the front. Normals, uvs and colours are either absent or one to a vertex. The
/// mesh copies what it is given into borrowed storage, so refilling it seldom allocates; a span read from it is void
/// once it changes.
/// </summary>
public sealed class Mesh : IDestroyable
{
    private readonly BorrowedList<Vector3> _vertices = new();
    private readonly BorrowedList<Vector3> _normals = new();
    private readonly BorrowedList<Vector2> _uvs = new();
    private readonly BorrowedList<Colour> _colours = new();
    private readonly BorrowedList<int> _triangles = new();
    private Bounds? _bounds;
    private TriangleTree? _tree;

    public string Name { get; set; } = "";

    public ReadOnlySpan<Vector3> Vertices
    {
        get => _vertices.Items;
        set => Replace(_vertices, value);
    }

    public ReadOnlySpan<Vector3> Normals
    {
        get => _normals.Items;
        set => Replace(_normals, value);
    }

    public ReadOnlySpan<Vector2> Uvs
    {
        get => _uvs.Items;
        set => Replace(_uvs, value);
    }

    public ReadOnlySpan<Colour> Colours
    {
        get => _colours.Items;
        set => Replace(_colours, value);
    }

    /// <summary>Three vertex indices to a triangle.</summary>
    public ReadOnlySpan<int> Triangles
    {
        get => _triangles.Items;
        set => Replace(_triangles, value);
    }

    /// <summary>Rises with every change, for those who keep something derived from the mesh.</summary>
    public int Version { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The box around the vertices that triangles use.</summary>
    public Bounds Bounds => _bounds ??= MeasureBounds();

    internal TriangleTree Tree => _tree ??= new TriangleTree(this);

    public (int A, int B, int C) IndicesOf(int triangle)
    {
        var indices = Triangles.Slice(3 * triangle, 3);
        return (indices[0], indices[1], indices[2]);
    }

    public (Vector3 A, Vector3 B, Vector3 C) CornersOf(int triangle)
    {
        var (a, b, c) = IndicesOf(triangle);
        var vertices = Vertices;
        return (vertices[a], vertices[b], vertices[c]);
    }

    /// <summary>Adds triangles that share no vertices, at a cost that does not grow with the mesh.</summary>
    public void AppendTriangles(
        ReadOnlySpan<Vector3> vertices,
        ReadOnlySpan<Vector3> normals,
        ReadOnlySpan<Vector2> uvs = default,
        ReadOnlySpan<Colour> colours = default)
    {
        var indices = _triangles.Extend(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            indices[i] = _vertices.Count + i;
            _bounds = _bounds?.Including(vertices[i]);
        }

        _vertices.AddRange(vertices);
        _normals.AddRange(normals);
        _uvs.AddRange(uvs);
        _colours.AddRange(colours);
        Version++;
    }

    public void Clear()
    {
        _vertices.Clear();
        _normals.Clear();
        _uvs.Clear();
        _colours.Clear();
        _triangles.Clear();
        _tree?.Clear();
        NoteChange();
    }

    public void Destroy()
    {
        Clear();
        IsDestroyed = true;
    }

    private void Replace<T>(BorrowedList<T> store, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        store.Replace(values);
        NoteChange();
    }

    private void NoteChange()
    {
        _bounds = null;
        Version++;
    }

    private Bounds MeasureBounds()
    {
        var bounds = Bounds.Empty;
        var vertices = Vertices;
        foreach (var index in Triangles)
            bounds = bounds.Including(vertices[index]);
        return bounds;
    }
}
