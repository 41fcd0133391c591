/*
 * Supplies a closed four-point outline to the flat queries and, when Senses names any layers,
 * finds the colliders touching it for Contacts.
 */
namespace Enlo;

/// <summary>A rectangle around its object, turned with it about z.</summary>
public sealed class BoxCollider2D(Vector2 size) : Collider2D(isClosed: true), ISensor
{
    /// <inheritdoc/>
    public LayerMask Senses { get; init; }

    void ISensor.FindTouching(List<Collider> found)
    {
        found.Clear();
        // Reading Bounds also brings the outline up to date, here for this box and inside Near for
        // each candidate, so both outlines compared below are current.
        foreach (var other in Physics2D.Colliders.Near(Bounds, Senses))
        {
            if (Outline.Touches(((Collider2D)other).Outline))
                found.Add(other);
        }

        // Near goes layer by layer, so creation order has to be restored across layers.
        found.Sort(ColliderSet.CreationOrder);
    }

    private protected override Bounds Measure()
    {
        var centre = Transform.Position.XY;
        var (right, up) = (Transform.Right.XY * size.X / 2, Transform.Up.XY * size.Y / 2);
        Outline.Points = [centre - right - up, centre + right - up, centre + right + up, centre - right + up];
        return Outline.Bounds;
    }
}
