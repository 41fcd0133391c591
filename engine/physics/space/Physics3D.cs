namespace Enlo;

/// <summary>
/// Queries over the active 3D colliders. None allocates: those with many answers refill the caller's list.
/// </summary>
public static class Physics3D
{
    internal static ColliderSet Colliders { get; } = new();

    /// <summary>
    /// The nearest hit along a ray. The direction need not be a unit vector; a zero one hits nothing.
    /// </summary>
    public static RayHit? Raycast(Vector3 origin, Vector3 direction, float length, LayerMask mask)
    {
        direction = direction.Normalised;
        RayHit? nearest = null;
        foreach (var collider in Along(origin, direction, length, mask))
        {
            if (((Collider3D)collider).Raycast(origin, direction, nearest?.Distance ?? length) is { } hit)
                nearest = hit;
        }

        return nearest;
    }

    /// <summary>The nearest hit on each collider along a ray, nearest first.</summary>
    public static void RaycastAll(Vector3 origin, Vector3 direction, float length, LayerMask mask, List<RayHit> hits)
    {
        direction = direction.Normalised;
        hits.Clear();
        foreach (var collider in Along(origin, direction, length, mask))
        {
            if (((Collider3D)collider).Raycast(origin, direction, length) is { } hit)
                hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>The colliders that a sphere touches, in creation order. A mesh counts as its surface alone.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Colliders.Near(Bounds.Around(centre, new Vector3(radius)), mask))
        {
            if (((Collider3D)collider).TouchesSphere(centre, radius))
                found.Add(collider);
        }

        found.Sort(ColliderSet.CreationOrder);
    }

    private static ColliderSet.Candidates Along(Vector3 origin, Vector3 direction, float length, LayerMask mask) =>
        Colliders.Near(
            new Bounds(origin, origin).Including(origin + direction * length),
            direction == Vector3.Zero ? LayerMask.None : mask);
}
