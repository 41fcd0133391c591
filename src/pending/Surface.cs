// PENDING(surface): delete this file
public sealed partial class WorldMapManager
{
    public void RefreshFlatZones(Character character, List<FlatZone> zones, List<FlatZone>? removed, bool isCutted) { }
    public void RemovePlayer(Character character, List<FlatZone> zones) { }
    /// <summary>
    /// Does not look at the character: the result is 0 for everyone, as it is for GetSurfaceSize.
    /// </summary>
    public float GetScorePercent(Character character) => 0;
    public float GetSurfaceSize(Character character) => 0;
    public void Generate100PercentZone() { }
    public void SetMainPlayerZoneLayer(Layer layer) { }
    /// <summary>
    /// Ignores the score and calls GameOverCallback at once, before returning, with a single new
    /// MeshData. GameManager.Instance must therefore be set by the time this is called.
    /// </summary>
    public void CalculateFinishMeshes(float score) => GameManager.Instance.GameOverCallback([new MeshData()]);
}

public sealed class SkinZoneECS : Behaviour
{
    public static SkinZoneECS Instance { get; } = new();
    public void RemoveZone(Character character) { }
}

public sealed class Trail3D : Behaviour
{
    public Character? Owner;
    public CharacterMovements? CharacterMovements;
    public Func<SceneObject>? FireTemplate;
    public bool generateUVs;
    public float shapeSizeUp, shapeAddSizeDown;
    /// <summary>
    /// Starts as an empty list, not null, so it can be looped over right away; no method here adds
    /// to it.
    /// </summary>
    public List<Shape> shapes = [];
    /// <summary>
    /// Returns a new trail on a scene object of its own. None of this trail's fields are carried
    /// over, so Owner and the rest have to be set on the result.
    /// </summary>
    public Trail3D Copy() => new SceneObject("Ribbon").Add(new Trail3D());
    public void SetMaterials(Material body, Material inner) { }
    public void SetColor(Colour colour) { }
    public void Clear() { }
    public void StartDrawing(Transform target) { }
    public void IgniteFire() { }
    public void ExtinguishFire() { }
    /// <summary>
    /// Returns without running the callback.
    /// </summary>
    public void DestroyByCollider(Collider collider, Action callback) { }
    public void StopDestroy() { }
    public sealed class Shape { public Collider? collider; }
}
