/// <summary>
/// Sums the areas of a mesh's triangles, read as consecutive index triples. The overload with a
/// displacement moves a copy of the vertices and hands that to the plain one.
/// </summary>
public static class MeshArea
{
    public static float GetMeshArea(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles)
    {
        var sum = 0.0;
        for (var i = 0; i < triangles.Length; i += 3)
            sum += GetTriangleArea(vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
        return (float)sum;
    }

    /// <summary>The area with every vertex first moved along its normal.</summary>
    public static float GetMeshArea(
        ReadOnlySpan<Vector3> vertices, ReadOnlySpan<Vector3> normals, ReadOnlySpan<int> triangles, float displacement)
    {
        var moved = vertices.ToArray();
        for (var i = 0; i < moved.Length; i++)
            moved[i] += normals[i] * displacement;
        return GetMeshArea(moved, triangles);
    }

    /// <summary>
    /// The cross product's length is the parallelogram on two edges, so legs of 3 and 4 give 12 / 2
    /// = 6.
    /// </summary>
    public static float GetTriangleArea(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(a - b, a - c).Length() / 2;
}
