// PENDING(surface)
public sealed partial class WorldMapManager : Behaviour
{
    public static WorldMapManager Instance { get; private set; } = null!;
    public MeshRenderer? EndZoneRenderer => null;
    public Point? GetPointAtUVCoordinate(Vector2 uv, bool extendSearchToNeighbourCells) => PlanetManager.Instance.actualPlanetObject.GetPointAtUVCoordinate(uv, extendSearchToNeighbourCells);
    protected override void OnCreate() => Instance = this;
}
