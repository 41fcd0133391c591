/// <summary>The object pools of a game. An object goes back to its pool by being switched off.</summary>
/// <remarks>A pool gives nothing once the scene has ended.</remarks>
public sealed class PoolManager : Component
{
    public required ObjectPool TrailObstaclePool;
    public required ObjectPool DestinationObjectPool;
    public required ObjectPool TrailColliderPool;
    public required ObjectPool GemPool;

    public static PoolManager instance { get; private set; } = null!;

    public SceneObject? GetTrailObstacle() => TrailObstaclePool.GetNext();

    public SceneObject? GetDestinationObject() => DestinationObjectPool.GetNext();

    public TrailCollider? GetTrailCollider() => TrailColliderPool.GetNext<TrailCollider>();

    public FeverBonus? GetGem()
    {
        var gem = GemPool.GetNext<FeverBonus>();
        gem?.Init();
        return gem;
    }

    protected override void OnCreate() => instance = this;
}
