namespace Tessaloom.GeometryAlgorithms;

/// <summary>What to triangulate, in the flat map. A worker reads the lists, so they must be left unchanged.</summary>
public sealed record Triangulation2DParameters : IParameters
{
    /// <summary>Free points, all of which become vertices.</summary>
    public IReadOnlyList<Point?>? Points { get; init; }

    /// <summary>The closed outline whose inside is covered. Without one, the hull of the points is.</summary>
    public IReadOnlyList<Point?>? Boundary { get; init; }

    /// <summary>Closed outlines whose inside is left out.</summary>
    public IReadOnlyList<IReadOnlyList<Point?>>? Holes { get; init; }

    /// <summary>Adds vertices along the outlines until their edges are Delaunay as well.</summary>
    public bool Delaunay { get; init; }

    public Side Side { get; init; }
}
