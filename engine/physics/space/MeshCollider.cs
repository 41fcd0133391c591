namespace Enlo;

/// <summary>The triangles of a mesh, hit from both sides. It follows changes to the mesh. Its scale must be uniform.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider3D
{
    private Matrix4x4 _toLocal;
    private TriangleTree? _tree;

    public Mesh Mesh => mesh;

    private protected override int ShapeVersion => mesh.Version;

    /// <summary>Built on first use: most zone walls are replaced before any ray comes near them.</summary>
    private TriangleTree Tree => _tree is { IsCurrent: true } ? _tree : _tree = new TriangleTree(mesh);

    internal override RayHit? Raycast(Vector3 origin, Vector3 direction, float length)
    {
        var (from, along) = (Vector3.Transform(origin, _toLocal), Vector3.TransformNormal(direction, _toLocal));
        if (Tree.Raycast(from, along, length) is not var (triangle, distance, weights))
            return null;

        var (a, b, c) = (mesh.Triangles[3 * triangle], mesh.Triangles[3 * triangle + 1], mesh.Triangles[3 * triangle + 2]);
        var face = Vector3.Cross(mesh.Vertices[b] - mesh.Vertices[a], mesh.Vertices[c] - mesh.Vertices[a]);
        var uv = mesh.Uvs.IsEmpty ? default : mesh.Uvs[a] * weights.X + mesh.Uvs[b] * weights.Y + mesh.Uvs[c] * weights.Z;
        var normal = Transform.Rotation.Apply(Vector3.Normalize(face));
        return new RayHit(this, distance, origin + direction * distance, normal, uv, triangle, weights);
    }

    internal override bool TouchesSphere(Vector3 centre, float radius) =>
        Tree.TouchesSphere(Vector3.Transform(centre, _toLocal), radius / MathF.Abs(Transform.Scale.X));

    private protected override Bounds Measure()
    {
        _toLocal = Transform.ToLocal;
        return mesh.Bounds.Transformed(Transform.ToWorld);
    }
}
