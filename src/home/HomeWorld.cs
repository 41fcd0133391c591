/// <summary>
/// A planet or a satellite as the home screen shows it: about one unit in radius, under its best land.
/// </summary>
public sealed class HomeWorld
{
    /// <summary>
    /// The land starts this many degrees short of facing the camera, so that it is in view for longer.
    /// </summary>
    private const float LandLead = 30;

    private const float MostLean = 50;

    private readonly Planet.PlanetObject _world;

    public HomeWorld(string kind, Planet.PlanetObject world, SceneObject parent, Layer layer)
    {
        _world = world;
        PlanetsData.Load(world.planetName, HomeManager.Constants.Planet100Percent);
        Body = new SceneObject($"{kind} {world.planetName}", parent) { Layer = layer };
        Ground = Body.Add(new MeshRenderer { Mesh = world.planetMesh, CastsShadows = false });
        Land = new SceneObject("Land", Body) { Transform = { LocalScale = new Vector3(1 / world.planetSize) } };
    }

    public SceneObject Body { get; }

    public MeshRenderer Ground { get; }

    /// <summary>Holds the saved meshes, which are in the units of a game.</summary>
    public SceneObject Land { get; }

    public string Name => _world.publicPlanetName;

    public Vector3 Position => Body.Transform.Position;

    /// <summary>Of the best game, in percent.</summary>
    public float Score => Record.score;

    public bool IsComplete => Score >= 100;

    /// <summary>Whether the best game left land to go on from, and something still to take.</summary>
    public bool CanResume => Score > 0 && !IsComplete && Record.flatZoneDatas.Count > 0;

    public bool IsLocked
    {
        get;
        set => (field, Ground.Material) = (value, _world.Look.MakeMaterial(locked: value));
    }

    private PlanetsData.PlanetData Record => PlanetsData.GetData(_world.planetName);

    /// <summary>Lays the best game's land on the world and turns it towards the camera.</summary>
    /// <returns>The meshes, for the caller to give back to the pool.</returns>
    public List<Mesh> AddLand(Material material)
    {
        var meshes = PlanetsData.GetMeshes(_world.planetName) ?? [];
        foreach (var mesh in meshes)
        {
            // A whole shell has nothing to shade but itself.
            var zone = new SceneObject("zone", Land) { Layer = Body.Layer };
            zone.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadows = !IsComplete });
        }

        if (Score > 0 && !IsComplete)
            TurnToCamera(meshes.Aggregate(Vector3.Zero, (sum, mesh) => sum + Facing(mesh)).Normalised);
        return meshes;
    }

    /// <summary>The way that a mesh faces as a whole, as long as twice the area that it shows that way.</summary>
    private static Vector3 Facing(Mesh mesh)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
            sum += Vector3.Cross(Corner(i + 1) - Corner(i), Corner(i + 2) - Corner(i));
        return sum;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Triangles[index]];
    }

    /// <summary>The camera looks from above, so for land in the south the world's axis leans back.</summary>
    private void TurnToCamera(Vector3 direction)
    {
        var turn = Vector3.SignedAngle(direction with { Y = 0 }, -Vector3.Forward, Vector3.Up) - LandLead;
        var lean = Math.Clamp(-float.RadiansToDegrees(MathF.Asin(Math.Clamp(direction.Y, -1, 1))), 0, MostLean);
        Body.Transform.LocalRotation = Quaternion.Euler(lean, 0, 0) * Quaternion.Euler(0, turn, 0);
    }
}
