/// <summary>A planet or a satellite as the home screen shows it: about one unit in radius, under its best land.</summary>
public sealed class HomeWorld
{
    /// <summary>The land starts this many degrees short of facing the camera, so that it is in view for longer.</summary>
    private const float LandLead = 30;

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
        var middle = Vector3.Zero;
        foreach (var mesh in meshes)
        {
            new SceneObject("zone", Land) { Layer = Body.Layer }.Add(new MeshRenderer { Mesh = mesh, Material = material });
            foreach (var vertex in mesh.Vertices)
                middle += vertex;
        }

        var toCamera = Vector3.SignedAngle(middle with { Y = 0 }, -Vector3.Forward, Vector3.Up);
        Body.Transform.LocalRotation = Quaternion.Euler(0, toCamera - LandLead, 0);
        return meshes;
    }
}
