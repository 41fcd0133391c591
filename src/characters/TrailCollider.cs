/// <summary>One stretch of an open trail in the flat map, for the rivals' hunting rays to find. Pooled.</summary>
public sealed class TrailCollider : Component
{
    public Character? Owner;

    public EdgeCollider Collider => field ??= Object.Require<EdgeCollider>();

    /// <summary>Hands the collider back to its pool.</summary>
    public void Disable()
    {
        Collider.Path = [];
        Object.Active = false;
    }
}
