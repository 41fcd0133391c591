namespace Tessaloom.GeometryAlgorithms;

/// <param name="Id">Its place among the vertices of its geometry.</param>
/// <param name="Position">In the flat map, at z = 0.</param>
public readonly record struct Vertex(int Id, Vector3 Position, VertexPoint Point)
{
    /// <summary>Always -1: a triangulation keeps no link to the request's arrays.</summary>
    public int Index => -1;
}
