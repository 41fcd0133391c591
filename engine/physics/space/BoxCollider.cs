/*
 * Tests rays and spheres in the box's own unturned frame, where it is axis-aligned about the
 * origin. Measure stores the inverse rotation and half sizes that both tests read. Scale goes into
 * the half sizes alone, so distances in that frame equal world distances.
 */
namespace Enlo;

/// <summary>
/// A unit cube around its object, turned and scaled with it. A ray that starts inside does not hit it.
/// </summary>
public sealed class BoxCollider : Collider3D
{
    private Quaternion _unturn;
    private Vector3 _extents;

    internal override RayHit? Raycast(Vector3 origin, Vector3 direction, float length)
    {
        var (from, along) = (_unturn.Apply(origin - Transform.Position), _unturn.Apply(direction));
        var box = new Bounds(-_extents, _extents);
        var (enter, leave) = Intersections.RayBox(from, Intersections.Reciprocal(along), box);
        // A start inside the box gives a negative enter, and so counts as a miss.
        if (enter < 0 || enter > leave || enter > length)
            return null;

        var local = from + along * enter;
        var depth = _extents - Vector3.Abs(local);
        // The face hit is the axis with the least depth: extents (1, 1, 1) and local (-1, 0.2, 0)
        // leave (0, 0.8, 1), so axis 0 and normal -X.
        var axis = depth.X <= depth.Y && depth.X <= depth.Z ? 0 : depth.Y <= depth.Z ? 1 : 2;
        var normal = Vector3.Zero.WithElement(axis, MathF.CopySign(1, local[axis]));
        return new RayHit(this, enter, origin + direction * enter, Transform.Rotation.Apply(normal));
    }

    internal override bool TouchesSphere(Vector3 centre, float radius)
    {
        var local = _unturn.Apply(centre - Transform.Position);
        // A centre inside clamps to itself, so its distance is 0 and it touches.
        return Vector3.DistanceSquared(local, Vector3.Clamp(local, -_extents, _extents)) <= radius * radius;
    }

    private protected override Bounds Measure()
    {
        _unturn = Quaternion.Conjugate(Transform.Rotation);
        _extents = Vector3.Abs(Transform.Scale) / 2;
        return Bounds.Around(Vector3.Zero, new Vector3(0.5f)).Transformed(Transform.ToWorld);
    }
}
