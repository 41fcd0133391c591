using DervoClass;
using Tessaloom.GeometryAlgorithms;

namespace Terraloop.Tests;

/// <summary>An input for the mesher.</summary>
internal sealed record MesherCase(Vector2[] Points, Vector2[]? Boundary, params Vector2[][] Holes)
{
    public bool IsConforming { get; init; }

    public IEnumerable<Vector2[]> Contours => Boundary is null ? Holes : Holes.Prepend(Boundary);

    public Triangulation2DParameters Request => new()
    {
        Points = SurfacePoints(Points),
        Boundary = Boundary is null ? null : SurfacePoints(Boundary),
        Holes = [.. Holes.Select(SurfacePoints)],
        Delaunay = IsConforming,
    };

    /// <summary>Points from their coordinates: x, y, x, y and so on.</summary>
    public static Vector2[] Path(params float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>Evenly over the flat map, its borders included.</summary>
    public static Vector2[] Grid(int columns, int rows) =>
    [
        .. from row in Enumerable.Range(0, rows + 1)
           from column in Enumerable.Range(0, columns + 1)
           select new Vector2((float)column / columns, (float)row / rows) * Point.WorldSize,
    ];

    /// <summary>Anticlockwise round the middle of the map, at a radius that depends on the angle.</summary>
    public static Vector2[] Ring(int count, Func<float, float> radius) =>
    [
        .. from i in Enumerable.Range(0, count)
           let angle = MathF.Tau * i / count
           select new Vector2(50) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius(angle),
    ];

    private static Point[] SurfacePoints(Vector2[] positions) =>
        [.. positions.Select(position => new Point { worldPosition2D = position })];
}
