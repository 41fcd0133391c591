namespace Enlo;

public abstract class Collider2D : Collider
{
    private protected Collider2D(bool isClosed) => Outline = new Outline(isClosed);

    internal Outline Outline { get; }

    private protected sealed override ColliderSet Set => Physics2D.Colliders;

    /// <summary>By the even-odd rule. A collider that is switched off or destroyed contains nothing.</summary>
    public bool Contains(Vector2 point)
    {
        Refresh();
        return IsActive && Outline.Encloses(point);
    }

    internal bool TouchesCircle(Vector2 centre, float radius) =>
        Outline.Encloses(centre) || Outline.PassesWithin(centre, radius);
}
