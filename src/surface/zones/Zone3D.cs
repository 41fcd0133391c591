/// <summary>
/// One flat zone as a raised slab on the planet: a top, a wall that rays can find, and for the player a copy of the
/// top on the minimap. It is built once; when the flat zone changes, a new one takes its place.
/// </summary>
public sealed partial class Zone3D : Behaviour
{
    /// <summary>The zone that this one replaces, which is destroyed once this one stands.</summary>
    public Zone3D? oldZone;

    /// <summary>The area of the top, by which the score is measured; 0 until the top is built.</summary>
    public float surfaceSize;

    private readonly Character _owner;
    private readonly Colour _playerColour;
    private readonly Material _topMaterial;
    private readonly Material _wallMaterial;
    private readonly MeshCollider _wallCollider;

    private Zone3D(SceneObject holder, FlatZone flatZone)
    {
        (FlatZone, _owner, _playerColour) = (flatZone, flatZone.Owner, flatZone.Owner.ColorItem.ZoneColor);
        _topMaterial = ZoneMaterials.Top(_playerColour, _owner.OwnerId);
        _wallMaterial = ZoneMaterials.Wall(_playerColour);
        BodyFilter = PooledMesh.AddTo(holder, _topMaterial);
        SideFilter = PooledMesh.AddTo(new SceneObject("side", holder) { Layer = Layers.Zone3D }, _wallMaterial);
        SideFilter.Renderer.CastsShadows = false;
        _wallCollider = SideFilter.Object.Add(new MeshCollider(SideFilter.Mesh) { Enabled = false });
        IsShown = false;
    }

    public FlatZone FlatZone { get; }

    /// <summary>Shows the top.</summary>
    public PooledMesh BodyFilter { get; }

    /// <summary>Shows the wall.</summary>
    public PooledMesh SideFilter { get; }

    /// <summary>The top, which is empty until it comes back from its worker.</summary>
    public Mesh Mesh => BodyFilter.Mesh;

    public bool HasTop { get; private set; }

    /// <summary>A wall would stand without its top for a frame or two, so both wait for their animation.</summary>
    private bool IsShown
    {
        set => BodyFilter.Renderer.Enabled = SideFilter.Renderer.Enabled = value;
    }

    private bool IsPlayers => _owner == SpawnManager.Instance.MainPlayer;

    /// <summary>Makes a zone's object and its wall, and orders its top; the callback runs when that is built.</summary>
    public static Zone3D Generate(FlatZone flatZone, IReadOnlyList<Point> planetPoints, Action? callback)
    {
        var holder = new SceneObject($"Zone3D {flatZone.Owner.Object.Name}");
        var zone = holder.Add(new Zone3D(holder, flatZone) { PlanetPoints = planetPoints });
        zone.RefreshMesh(callback);
        return zone;
    }

    /// <summary>Always 0: a zone has no score of its own, the world map adds up all of an owner's.</summary>
    public float GetZonePercent() => 0;

    /// <summary>Moves the top and the wall to a layer; the minimap's copy stays on its own.</summary>
    public void SetLayer(Layer layer) => Object.Layer = SideFilter.Object.Layer = layer;

    public void DestroyZoneImmediate() => Object.Destroy();

    public void Kill()
    {
        DisableWallCollider();
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        _owner.OnDestroyCallback += OnOwnerDestroyed;
        _owner.OnCheckExistCallback += DestroyZoneImmediate;
    }

    protected override void OnDestroy()
    {
        _owner.OnDestroyCallback -= OnOwnerDestroyed;
        _owner.OnCheckExistCallback -= DestroyZoneImmediate;
        CustomPool.Instance.ReleaseMesh(_raisedTop);
        _minimapCopy?.Mesh = null;

        // What was to go once this zone stood must not stay on the planet because it never did.
        FinishReplacing();
    }

    /// <summary>The player's land stays for the end of the game.</summary>
    private void OnOwnerDestroyed()
    {
        if (!IsPlayers)
            Object.Destroy();
    }
}
