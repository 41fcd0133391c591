using System.Runtime.InteropServices;
using Meshwright.Geometry;

namespace Meshwright;

/// <summary>
/// The mesher's working mesh: give it points and contours, triangulate, read, and reset it for the next use. Contours
/// may repeat points, overlap, touch and cross. It keeps its storage, and serves one thread at a time.
/// </summary>
public sealed partial class Mesh
{
    /// <summary>Keeps the frame within the range of a float.</summary>
    private const float LargestCoordinate = 1e30f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<Contour> _contours = [];
    private readonly List<int> _triangles = [];

    public Configuration Configuration { get; set; }

    /// <summary>All that were added, in that order and whether used or not, then those made on the contours.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Three vertex numbers to a triangle, anticlockwise.</summary>
    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(_triangles);

    /// <summary>Adds a vertex. Of several in one place, the triangles use the one added last.</summary>
    public void Add(Vertex vertex)
    {
        if (!Vector2.LessThanAll(Vector2.Abs(vertex.Position), new Vector2(LargestCoordinate)))
            throw new ArgumentException($"Vertex {_vertices.Count} lies at {vertex.Position}.", nameof(vertex));

        _vertices.Add(vertex);
    }

    /// <summary>Makes a closed contour of the vertices from a number on. Without a boundary, the hull is one.</summary>
    public void CloseContour(int first, bool isHole) => _contours.Add(new Contour(first, _vertices.Count, isHole));

    public void ResetData()
    {
        _vertices.Clear();
        _contours.Clear();
        _triangles.Clear();
        Configuration = default;
    }

    /// <summary>The vertices from the first up to, but without, the end.</summary>
    private readonly record struct Contour(int First, int End, bool IsHole);
}
