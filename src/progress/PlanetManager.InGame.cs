public sealed partial class PlanetManager
{
    /// <summary>The ground of the running game; it ends with the game scene.</summary>
    public SceneObject? PlanetInstance { get; private set; }

    /// <summary>Made from the chosen world's own look, which it keeps on the minimap and at game over.</summary>
    private Material planetMaterial => actualPlanetObject.Look.MakeMaterial();

    private Material minimapMaterial => planetMaterial;

    private Material gameoverMaterial => planetMaterial;

    /// <summary>
    /// Builds the chosen world three times: to play on, for the game-over camera and for the minimap.
    /// </summary>
    public void CreatePlanetInGame()
    {
        PlanetInstance = CreateBody("Planet", Layers.Planet, planetMaterial);
        PlanetInstance.Add(new MeshCollider(actualPlanetObject.planetMesh));
        CreateBody("Planet at game over", Layers.GameOverCamera, gameoverMaterial);
        CreateMinimapInGame();
    }

    public Bounds GetPlanetBounds() => PlanetInstance?.Require<MeshCollider>().Bounds ?? default;

    private void CreateMinimapInGame() => CreateBody("Minimap", Layers.Minimap, minimapMaterial);

    private SceneObject CreateBody(string name, Layer layer, Material material)
    {
        var body = new SceneObject(name) { Layer = layer };
        body.Transform.LocalScale = new Vector3(actualPlanetObject.planetSize);
        body.Add(new MeshRenderer { Mesh = actualPlanetObject.planetMesh, Material = material, CastsShadows = false });
        return body;
    }
}
