public sealed partial class WorldMapManager
{
    private readonly Queue<MeshThreadInfo> _meshThreadInfoQueue = [];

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
            RequestMeshDatas(OnMeshDatasReceived);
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
        while (TakeFinishedMeshes() is { } finished)
            finished.callback(finished.parameter);
    }

    private static MeshData Copy(Mesh mesh) =>
        new() { vertices = [.. mesh.Vertices], normals = [.. mesh.Normals], triangles = [.. mesh.Triangles] };

    /// <summary>A game can end while a top is being built, when the land is still that of the zone before.</summary>
    private static Zone3D? LatestBuilt(Zone3D? zone) =>
        !zone.IsAlive() ? null : zone.HasTop ? zone : LatestBuilt(zone.oldZone);

    private static void OnMeshDatasReceived(MeshDatas job) =>
        GameManager.Instance.GameOverCallback(job.MeshCalculates.ConvertAll(each => each.MeshData));

    private void RequestMeshDatas(Action<MeshDatas> callback)
    {
        var job = new MeshDatas([]);
        foreach (var flatZone in Player.references.MirrorCharacter.Zones)
        {
            if (!flatZone.IsAlive() || LatestBuilt(ZoneOf(flatZone)) is not { } zone)
                continue;

            job.MeshCalculates.Add(new MeshCalculate(Copy(zone.Mesh), isTopMesh: true));
            job.MeshCalculates.Add(new MeshCalculate(Copy(zone.SideFilter.Mesh), isTopMesh: false));
        }

        var rise = HomeHeight - GameManager.Constants.ZoneDisplacement;
        Workers.RunOnOwnThread(() => MeshDataThread(job, rise, callback));
    }

    private void MeshDataThread(MeshDatas job, float rise, Action<MeshDatas> callback)
    {
        foreach (var (mesh, isTopMesh) in job.MeshCalculates)
        {
            if (isTopMesh)
                Zone3D.RaiseTop(mesh.vertices, mesh.normals, rise);
            else
                ZoneWall.Raise(mesh.vertices, rise);
        }

        lock (_meshThreadInfoQueue)
            _meshThreadInfoQueue.Enqueue(new MeshThreadInfo(callback, job));
    }

    private MeshThreadInfo? TakeFinishedMeshes()
    {
        lock (_meshThreadInfoQueue)
            return _meshThreadInfoQueue.TryDequeue(out var finished) ? finished : null;
    }

    private readonly record struct MeshCalculate(MeshData MeshData, bool isTopMesh);

    /// <summary>Copies, which belong to the thread that raises them until it hands them back.</summary>
    private readonly record struct MeshDatas(List<MeshCalculate> MeshCalculates);

    private readonly record struct MeshThreadInfo(Action<MeshDatas> callback, MeshDatas parameter);
}
