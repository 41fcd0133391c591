/// <summary>A mesh as a progress file keeps it.</summary>
public sealed class MeshData
{
    public Vector3[] vertices = [];
    public Vector3[] normals = [];
    public int[] triangles = [];

    internal bool IsUsable() =>
        normals.Length == vertices.Length
        && triangles.Length % 3 == 0
        && triangles.All(index => index >= 0 && index < vertices.Length);
}
