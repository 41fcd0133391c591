using System.Runtime.InteropServices;

namespace Enlo;

/// <summary>
/// Triangles, clockwise when seen from the front. Normals, uvs and colours are either absent or one to a vertex. The
/// mesh copies what it is given and keeps its storage when cleared, so refilling it does not allocate.
/// </summary>
public sealed class Mesh : IDestroyable
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Colour> _colours = [];
    private readonly List<int> _triangles = [];
    private Bounds? _bounds;

    public string Name { get; set; } = "";

    public ReadOnlySpan<Vector3> Vertices
    {
        get => CollectionsMarshal.AsSpan(_vertices);
        set => Replace(_vertices, value);
    }

    public ReadOnlySpan<Vector3> Normals
    {
        get => CollectionsMarshal.AsSpan(_normals);
        set => Replace(_normals, value);
    }

    public ReadOnlySpan<Vector2> Uvs
    {
        get => CollectionsMarshal.AsSpan(_uvs);
        set => Replace(_uvs, value);
    }

    public ReadOnlySpan<Colour> Colours
    {
        get => CollectionsMarshal.AsSpan(_colours);
        set => Replace(_colours, value);
    }

    /// <summary>Three vertex indices to a triangle.</summary>
    public ReadOnlySpan<int> Triangles
    {
        get => CollectionsMarshal.AsSpan(_triangles);
        set => Replace(_triangles, value);
    }

    /// <summary>Rises with every change, for those who keep something derived from the mesh.</summary>
    public int Version { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The box around the vertices that triangles use.</summary>
    public Bounds Bounds => _bounds ??= MeasureBounds();

    internal TriangleTree Tree => field ??= new TriangleTree(this);

    /// <summary>Adds triangles that have three vertices each to themselves, at a cost that does not grow with the mesh.</summary>
    public void AppendTriangles(
        ReadOnlySpan<Vector3> vertices,
        ReadOnlySpan<Vector3> normals,
        ReadOnlySpan<Vector2> uvs = default,
        ReadOnlySpan<Colour> colours = default)
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            _triangles.Add(_vertices.Count + i);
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
        Vertices = [];
        Normals = [];
        Uvs = [];
        Colours = [];
        Triangles = [];
    }

    public void Destroy()
    {
        Clear();
        IsDestroyed = true;
    }

    private void Replace<T>(List<T> store, ReadOnlySpan<T> values)
    {
        CollectionsMarshal.SetCount(store, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(store));
        _bounds = null;
        Version++;
    }

    private Bounds MeasureBounds()
    {
        var bounds = Bounds.Empty;
        foreach (var index in _triangles)
            bounds = bounds.Including(_vertices[index]);
        return bounds;
    }
}
