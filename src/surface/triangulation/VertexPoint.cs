namespace Tessaloom.GeometryAlgorithms;

/// <summary>What a vertex remembers of the surface point that it stands for.</summary>
public readonly record struct VertexPoint(Vector3 worldPosition3D, Vector2 worldPosition2D, Vector3 worldNormal)
{
    public static VertexPoint Of(Point point) => new(point.worldPosition3D, point.worldPosition2D, point.worldNormal);
}
