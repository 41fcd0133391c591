namespace Enlo;

/// <summary>
/// Queries over the active 2D colliders, which lie in the plane z = 0. Each refills the caller's list.
/// </summary>
public static class Physics2D
{
    internal static ColliderSet Colliders { get; } = new();

    /// <summary>The colliders that a circle touches, in creation order.</summary>
    public static void OverlapCircle(Vector2 centre, float radius, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Colliders.Near(Bounds.Around(new Vector3(centre, 0), new Vector3(radius)), mask))
        {
            if (((Collider2D)collider).TouchesCircle(centre, radius))
                found.Add(collider);
        }

        found.Sort(ColliderSet.CreationOrder);
    }

    /// <summary>The first place at which a ray meets each collider's outline, nearest first.</summary>
    public static void RaycastAll(Vector2 origin, Vector2 direction, float length, LayerMask mask, List<RayHit2D> hits)
    {
        hits.Clear();
        var end = origin + direction.Normalised * length;
        foreach (var candidate in Colliders.Near(Outline.BoxAround(origin, end), mask))
        {
            var collider = (Collider2D)candidate;
            if (collider.Outline.FirstCrossing(origin, end) is { } share)
                hits.Add(new RayHit2D(collider, share * length, Vector2.Lerp(origin, end, share)));
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }
}
