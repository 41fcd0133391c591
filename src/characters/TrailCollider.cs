// PENDING(play)
public sealed class TrailCollider : Component
{
    public Character? Owner;
    public EdgeCollider Collider => Object.Require<EdgeCollider>();
    public void Disable() { }
}
