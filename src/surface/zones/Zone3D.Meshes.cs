/*
 * Builds the zone's meshes from its flat outline. RefreshMesh shapes and orients the outline,
 * orders the top from a worker and builds the wall at once from the same list. The geometry
 * returns through Deliver, where TakeTop makes it the mesh that the zone shows, measures its area
 * and updates the views that depend on it. Until then Mesh is empty, so GenerateTop has nothing to
 * raise.
 */
using Tessaloom.GeometryAlgorithms;

public sealed partial class Zone3D
{
    /// <summary>An outline of no more points than this is used as it is.</summary>
    private const int PlainOutlinePoints = 4;

    /// <summary>
    /// The pending switch-on of the wall's collider, kept so that DisableWallCollider can cancel
    /// it.
    /// </summary>
    private Routine? _colliderRoutine;
    private MeshRenderer? _minimapCopy;
    private PooledMesh? _flatView;
    /// <summary>
    /// Made by the first GenerateTop, refilled by later ones and released when the zone is
    /// destroyed.
    /// </summary>
    private Mesh? _raisedTop;

    private IReadOnlyList<Point> PlanetPoints { get; init; } = [];

    private static Planet.PlanetObject Ground => PlanetManager.Instance.actualPlanetObject;

    /// <summary>The outline for both meshes: a holey zone's hole, or the zone's own, brought onto the seam.</summary>
    public static List<Point> AddOutsideWorldPointForJunction(FlatZone flatZone) => flatZone.IsHoley
        ? flatZone.ZonePoints.FindAll(ZoneOutline.IsOnHole)
        : ZoneOutline.MeetingTheSeam(flatZone.ZonePoints, Ground);

    public static void GenerateSide(IReadOnlyList<Point> outline, float displacement, Mesh mesh) =>
        ZoneWall.Build(outline, displacement, mesh);

    public static Vector3 SurfaceNormalFromIndices(ReadOnlySpan<Vector3> vertices, int a, int b, int c) =>
        Vector3.FaceNormal(vertices[a], vertices[b], vertices[c]);

    /// <summary>Rebuilds the wall now and orders the top; the callback runs when that is built.</summary>
    public void RefreshMesh(Action? callback)
    {
        GameManager.BeginSample("AddOutsideWorldPoint");
        var outline = FlatZone.ZonePoints.Count > PlainOutlinePoints
            ? AddOutsideWorldPointForJunction(FlatZone)
            : [.. FlatZone.ZonePoints];
        outline = ZoneOutline.AlongTheGround(outline, Ground);

        // The wall faces away from the land only when that lies to the outline's left.
        if ((outline.SignedSurface >= 0) == FlatZone.IsHoley)
            outline.Reverse();
        GameManager.EndSample();

        GameManager.BeginSample("GeometryAlgorithm");
        // The worker may still be reading this list while the wall is built from it, so the
        // outline must not change from here on.
        GeometryAlgorithm(outline, callback);
        GameManager.EndSample();

        GameManager.BeginSample("GenerateSide");
        GenerateSide(outline, GameManager.Constants.ZoneDisplacement, SideFilter.Mesh);
        GameManager.EndSample();

        // This also stops a switch-on left from an earlier refresh, which could otherwise enable
        // the collider too soon.
        DisableWallCollider();
        _colliderRoutine = After(0, () => _wallCollider.Enabled = true);
    }

    /// <summary>A copy of the top at another height. It belongs to the zone, and the next call refills it.</summary>
    public Mesh GenerateTop(float displacement)
    {
        var vertices = Mesh.Vertices.ToArray();
        // The top already stands at ZoneDisplacement, so only the difference is added: if that is
        // 0.3, a request for 0.5 moves each vertex by 0.2 along its normal.
        RaiseTop(vertices, Mesh.Normals, displacement - GameManager.Constants.ZoneDisplacement);

        _raisedTop ??= CustomPool.Instance.GetMesh();
        _raisedTop.Vertices = vertices;
        _raisedTop.Normals = Mesh.Normals;
        _raisedTop.Triangles = Mesh.Triangles;
        _raisedTop.Uvs = Mesh.Uvs;
        return _raisedTop;
    }

    internal static void RaiseTop(Span<Vector3> vertices, ReadOnlySpan<Vector3> normals, float rise)
    {
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] += normals[i] * rise;
    }

    private void GeometryAlgorithm(List<Point> outline, Action? callback)
    {
        // A holey zone covers the planet's whole boundary except its outline; any other zone
        // covers the inside of its outline.
        var request = new Triangulation2DParameters
        {
            Points = PlanetPoints,
            Boundary = FlatZone.IsHoley ? Ground.Data?.Boundary : outline,
            Holes = FlatZone.IsHoley ? [outline] : null,
        };
        GameManager.Instance.TriangulationAPI.Triangulate2DAsync(Deliver, request);

        void Deliver(Geometry geometry)
        {
            // The meshes are filled from the borrowed arrays before these go back. The callback
            // comes after that, and runs even if the zone was destroyed meanwhile.
            using (geometry)
                TakeTop(geometry);
            callback?.Invoke();
        }
    }

    private void TakeTop(Geometry geometry)
    {
        var top = geometry.ToEnloMesh(GameManager.Constants.ZoneDisplacement, draw2D: false);
        surfaceSize = MeshArea.GetMeshArea(top.Vertices, top.Triangles);
        // The zone can be destroyed while the worker runs. Its area is still recorded, but nothing
        // would own the new mesh, so it goes straight back to the pool.
        if (IsDestroyed)
        {
            CustomPool.Instance.ReleaseMesh(top);
            return;
        }

        BodyFilter.Replace(top);
        HasTop = true;
        if (GameManager.Constants.Generate2DMesh)
            ShowFlatView(geometry);
        if (IsPlayers)
            ShowOnMinimap();
        // Animation was called with a negative time before the top existed, and left the showing
        // to this moment.
        if (_showsWhenBuilt)
            ShowNowAndReplaceNextFrame();
    }

    private void ShowFlatView(Geometry geometry)
    {
        _flatView ??= PooledMesh.AddTo(new SceneObject("DebugContainer", Object), ZoneMaterials.Still(_playerColour));
        _flatView.Replace(geometry.ToEnloMesh(GameManager.Constants.ZoneDisplacement, draw2D: true));
    }

    private void ShowOnMinimap()
    {
        _minimapCopy ??= new SceneObject("MinimapZone", Object) { Layer = Layers.MinimapZone }
            .Add(new MeshRenderer { Material = ZoneMaterials.Minimap(_playerColour), CastsShadows = false });
        // The copy shares the top's mesh without owning it, so it must be pointed at the new one
        // after each replacement.
        _minimapCopy.Mesh = Mesh;
    }

    private void DisableWallCollider()
    {
        _colliderRoutine?.Stop();
        _wallCollider.Enabled = false;
    }
}
