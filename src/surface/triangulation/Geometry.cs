using System.Buffers;

namespace Tessaloom.GeometryAlgorithms;

/// <summary>
/// The result of a triangulation. It holds every baked point of a planet, too much to leave to the collector after
/// each capture, so its arrays are borrowed and disposing of it hands them back.
/// </summary>
public sealed class Geometry : IDisposable
{
    public Geometry()
    {
    }

    internal Geometry(int vertexCount, int indexCount)
    {
        Vertices = new ArraySegment<Vertex>(ArrayPool<Vertex>.Shared.Rent(vertexCount), 0, vertexCount);
        Indices = new ArraySegment<int>(ArrayPool<int>.Shared.Rent(indexCount), 0, indexCount);
    }

    /// <summary>Those that no triangle uses included.</summary>
    public ArraySegment<Vertex> Vertices { get; private set; } = ArraySegment<Vertex>.Empty;

    /// <summary>Three to a triangle.</summary>
    public ArraySegment<int> Indices { get; private set; } = ArraySegment<int>.Empty;

    public MeshTopology Topology => MeshTopology.Triangles;

    /// <summary>A triangulation is all one piece, and has none.</summary>
    public Geometry[] Cells => [];

    /// <summary>A pooled mesh of the surface raised along its normals, or of the flat map. Main thread only.</summary>
    public Mesh ToEnloMesh(float displacement, bool draw2D)
    {
        var vertices = Vertices.AsSpan();
        using var scratch = MemoryPool<Vector3>.Shared.Rent(2 * vertices.Length);
        var positions = scratch.Memory.Span[..vertices.Length];
        var normals = scratch.Memory.Span.Slice(vertices.Length, vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, flat, normal) = vertices[i].Point;
            positions[i] = draw2D ? new Vector3(flat, 0) : position + normal * displacement;
            normals[i] = normal;
        }

        var mesh = CustomPool.Instance.GetMesh();
        mesh.Vertices = positions;
        mesh.Normals = normals;
        mesh.Triangles = Indices;
        return mesh;
    }

    public void Dispose()
    {
        (Vertices, Indices) = (HandBack(Vertices), HandBack(Indices));

        static ArraySegment<T> HandBack<T>(ArraySegment<T> borrowed)
        {
            if (borrowed.Array is { Length: > 0 } array)
                ArrayPool<T>.Shared.Return(array);
            return ArraySegment<T>.Empty;
        }
    }
}
