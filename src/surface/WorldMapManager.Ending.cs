public sealed partial class WorldMapManager
{
    private readonly Queue<List<MeshData>> _meshThreadInfoQueue = [];

    /// <summary>Shows the land of a wholly taken planet, once there is one.</summary>
    public MeshRenderer? EndZoneRenderer { get; private set; }

    private static Character Player => SpawnManager.Instance.MainPlayer;

    private IEnumerable<Zone3D> PlayerZones =>
        _zones.Values.Where(zone => zone.FlatZone.Owner == Player && zone.IsAlive());

    /// <summary>How high land stands on the home screen, where satellites are drawn smaller.</summary>
    private static float HomeHeight => Ground.planetSize / GameManager.Constants.HomeZoneDisplacement
        / (PlanetManager.Instance.IsSatellite ? GameManager.Constants.HomeSatelliteSize : 1);

    /// <summary>Replaces the player's zones by one shell round the whole planet.</summary>
    public void Generate100PercentZone()
    {
        Player.OnDestroyCallback?.Invoke();
        foreach (var zone in PlayerZones)
        {
            Log.Info("Destroy zone");
            zone.DestroyZoneImmediate();
        }

        var holder = new SceneObject("EndZone") { Layer = Layers.AllCameras };
        var shell = PooledMesh.AddTo(holder, ZoneMaterials.Still(SkinManager.Instance.MainPlayerColor.ZoneColor));
        shell.Mesh.Vertices = Ground.vertices100Percent;
        shell.Mesh.Normals = Ground.normals100Percent;
        shell.Mesh.Triangles = Ground.triangles100Percent;
        EndZoneRenderer = shell.Renderer;
    }

    public void SetMainPlayerZoneLayer(Layer layer)
    {
        foreach (var zone in PlayerZones)
            zone.SetLayer(layer);
        SkinZoneECS.Instance.SetSkinZoneLayer(layer);
    }

    /// <summary>
    /// Hands the game controller the player's land as the home screen shows it: at once the whole shell, or in a later
    /// frame the top and then the wall of each zone.
    /// </summary>
    public void CalculateFinishMeshes(float score)
    {
        if (score < 1)
        {
            RequestMeshDatas();
            return;
        }

        GameManager.Instance.GameOverCallback(
        [
            new MeshData
            {
                vertices = Ground.vertices100Percent,
                normals = Ground.normals100Percent,
                triangles = Ground.triangles100Percent,
            },
        ]);
    }

    protected override void OnUpdate()
    {
        while (TakeFinishedMeshes() is { } meshes)
            GameManager.Instance.GameOverCallback(meshes);
    }

    private static MeshData Copy(Mesh mesh) =>
        new() { vertices = [.. mesh.Vertices], normals = [.. mesh.Normals], triangles = [.. mesh.Triangles] };

    /// <summary>A game can end while a top is being built, when the land is still that of the zone before.</summary>
    private static Zone3D? LatestBuilt(Zone3D? zone) =>
        !zone.IsAlive() ? null : zone.HasTop ? zone : LatestBuilt(zone.oldZone);

    private void RequestMeshDatas()
    {
        var copies = Player.references.MirrorCharacter.Zones
            .Where(flatZone => flatZone.IsAlive())
            .Select(flatZone => LatestBuilt(ZoneOf(flatZone)))
            .OfType<Zone3D>()
            .Select(zone => (Top: Copy(zone.Mesh), Wall: Copy(zone.SideMesh)))
            .ToList();
        var rise = HomeHeight - GameManager.Constants.ZoneDisplacement;
        Workers.RunOnOwnThread(() => MeshDataThread(copies, rise));
    }

    private void MeshDataThread(List<(MeshData Top, MeshData Wall)> zones, float rise)
    {
        var meshes = new List<MeshData>();
        foreach (var (top, wall) in zones)
        {
            Zone3D.RaiseTop(top.vertices, top.normals, rise);
            ZoneWall.Raise(wall.vertices, rise);
            meshes.AddRange(top, wall);
        }

        lock (_meshThreadInfoQueue)
            _meshThreadInfoQueue.Enqueue(meshes);
    }

    private List<MeshData>? TakeFinishedMeshes()
    {
        lock (_meshThreadInfoQueue)
            return _meshThreadInfoQueue.TryDequeue(out var meshes) ? meshes : null;
    }
}
