using Tessaloom.GeometryAlgorithms;

namespace Meshwright.Geometry;

/// <summary>A place in the plane, and the surface point that it stands for.</summary>
public readonly record struct Vertex(Vector2 Position, VertexPoint Point);
