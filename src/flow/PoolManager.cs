// PENDING(play)
public sealed class PoolManager : Component
{
    public static PoolManager instance { get; private set; } = null!;
    public TrailCollider? GetTrailCollider() => null;
    public SceneObject? GetTrailObstacle() => null;
    public SceneObject? GetDestinationObject() => null;
}
