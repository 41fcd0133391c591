using Tessaloom.GeometryAlgorithms;

namespace Meshwright;

/// <param name="ConformingDelaunay">Adds vertices along the contours until their edges are Delaunay as well.</param>
/// <param name="FindPayload">
/// Gives the payload of a vertex that the mesher makes. Without one, it takes that of the nearer end of its edge.
/// </param>
public readonly record struct Configuration(bool ConformingDelaunay, Func<Vector2, VertexPoint?>? FindPayload);
