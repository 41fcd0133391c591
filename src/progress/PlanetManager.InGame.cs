public sealed partial class PlanetManager
{
    /// <summary>The ground of the running game; it ends with the game scene.</summary>
    public SceneObject? PlanetInstance { get; private set; }

    /// <summary>Builds the chosen world: once to play on, once for the game-over camera and once for the minimap.</summary>
    public void CreatePlanetInGame()
    {
        var material = actualPlanetObject.Look.MakeMaterial();
        PlanetInstance = CreateBody("Planet", Layers.Planet, material);
        PlanetInstance.Add(new MeshCollider(actualPlanetObject.planetMesh));
        CreateBody("Planet at game over", Layers.GameOverCamera, material);
        CreateBody("Minimap", Layers.Minimap, material);
    }

    public Bounds GetPlanetBounds() => PlanetInstance?.Require<MeshCollider>().Bounds ?? default;

    private SceneObject CreateBody(string name, Layer layer, Material material)
    {
        var body = new SceneObject(name) { Layer = layer, Transform = { LocalScale = new Vector3(actualPlanetObject.planetSize) } };
        body.Add(new MeshRenderer { Mesh = actualPlanetObject.planetMesh, Material = material, CastsShadows = false });
        return body;
    }
}
