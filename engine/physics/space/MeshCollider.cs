/*
 * Carries each query into mesh space, lets the mesh's triangle tree answer it, and turns the
 * result back into world terms. Measure stores the matrix that both queries use.
 */
namespace Enlo;

/// <summary>
/// The triangles of a mesh, hit from both sides. It follows changes to the mesh. Its scale must be uniform.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider3D
{
    private Matrix4x4 _toLocal;

    private protected override int ShapeVersion => mesh.Version;

    internal override RayHit? Raycast(Vector3 origin, Vector3 direction, float length)
    {
        // The direction is left unnormalised, so that distances stay in world units: at scale 2 it
        // has length 0.5, and a triangle 5 mesh units away is at distance 10.
        var (from, along) = (Vector3.Transform(origin, _toLocal), Vector3.TransformNormal(direction, _toLocal));
        if (mesh.Tree.Raycast(from, along, length) is not var (triangle, distance, weights))
            return null;

        var (a, b, c) = mesh.IndicesOf(triangle);
        var face = Vector3.Cross(mesh.Vertices[b] - mesh.Vertices[a], mesh.Vertices[c] - mesh.Vertices[a]);
        var uv = mesh.Uvs.IsEmpty
            ? default
            : mesh.Uvs[a] * weights.X + mesh.Uvs[b] * weights.Y + mesh.Uvs[c] * weights.Z;
        // Rotation alone is enough, since uniform scale does not tilt a face.
        var normal = Transform.Rotation.Apply(Vector3.Normalize(face));
        return new RayHit(this, distance, origin + direction * distance, normal, uv, triangle, weights);
    }

    /// <summary>
    /// The radius shrinks as the mesh grows: 1 at scale 2 becomes 0.5.
    /// </summary>
    internal override bool TouchesSphere(Vector3 centre, float radius) =>
        mesh.Tree.TouchesSphere(Vector3.Transform(centre, _toLocal), radius / MathF.Abs(Transform.Scale.X));

    private protected override Bounds Measure()
    {
        _toLocal = Transform.ToLocal;
        return mesh.Bounds.Transformed(Transform.ToWorld);
    }
}
