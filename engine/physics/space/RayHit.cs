namespace Enlo;

/// <summary>Where a ray met a collider. The uv, triangle and barycentric coordinate are those of a mesh.</summary>
/// <param name="Normal">Of the front of the face that was hit, from whichever side the ray came.</param>
/// <param name="Barycentric">The weights of the triangle's three corners.</param>
public readonly record struct RayHit(
    Collider3D Collider,
    float Distance,
    Vector3 Point,
    Vector3 Normal,
    Vector2 Uv = default,
    int TriangleIndex = -1,
    Vector3 Barycentric = default);
