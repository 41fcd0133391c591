/// <summary>One stop of the carousel: a main world with its satellites in orbit.</summary>
public sealed class HomePlanet
{
    private const float Spacing = 9;

    /// <summary>How far a planet stands to the side of the row.</summary>
    private const float LeastSway = 0.7f, MostSway = 1.3f;

    private const float SatelliteDistance = 1.43f;

    /// <summary>Of the sphere that takes clicks, in the satellite's own radii.</summary>
    private const float SatelliteReach = 1.5f;

    /// <summary>Degrees a second.</summary>
    private const float SelectedRotationSpeed = 16, MinimumRotationSpeed = 8, OrbitSpeed = -26, SatelliteSpin = 10;

    /// <summary>
    /// Degrees along its orbit at which the first satellite starts: in view, and about to pass in front.
    /// </summary>
    private const float OrbitStart = 25;

    private readonly List<Transform> _orbits = [];

    public HomePlanet(int id, Planet planet, Action satelliteClicked)
    {
        var container = new SceneObject($"Container {planet.MainPlanetObject.planetName}");
        container.Transform.Position = PlaceOf(id);
        Id = id;
        Main = new HomeWorld("Planet", planet.MainPlanetObject, container, Layers.HomePlanet);
        Main.Body.Add(new MeshCollider(planet.MainPlanetObject.planetMesh));
        Satellites = [.. planet.SatelliteObject.Select(each => AddSatellite(each, container, satelliteClicked))];

        for (var i = 0; i < _orbits.Count; i++)
            _orbits[i].LocalRotation = Quaternion.Euler(0, OrbitStart + 360f * i / _orbits.Count, 0);
    }

    public int Id { get; }

    public HomeWorld Main { get; }

    public IReadOnlyList<HomeWorld> Satellites { get; }

    /// <summary>In the order of play.</summary>
    public IEnumerable<HomeWorld> Worlds => Satellites.Prepend(Main);

    /// <summary>The same on every visit. The row zigzags, so that no planet hides the one after it.</summary>
    public static Vector3 PlaceOf(int id) =>
        new(new Rng((ulong)id).Range(LeastSway, MostSway) * (int.IsOddInteger(id) ? 1 : -1), 0, id * Spacing);

    public void Turn(bool isInFront)
    {
        var speed = isInFront ? SelectedRotationSpeed : MinimumRotationSpeed;
        Main.Body.Transform.Rotate(Vector3.Up * speed * Time.Delta);

        var turn = Vector3.Up * (isInFront ? 1 : 0.5f) * Time.Delta;
        for (var i = 0; i < _orbits.Count; i++)
        {
            _orbits[i].Rotate(turn * OrbitSpeed);
            Satellites[i].Body.Transform.Rotate(turn * SatelliteSpin);
        }
    }

    private HomeWorld AddSatellite(Planet.PlanetObject world, SceneObject container, Action clicked)
    {
        var orbit = new SceneObject($"Satellite Container {world.planetName}", container);
        _orbits.Add(orbit.Transform);

        var satellite = new HomeWorld("Satellite", world, orbit, Layers.HomeSatellite);
        satellite.Body.Transform.LocalScale = new Vector3(HomeManager.Constants.HomeSatelliteSize);
        satellite.Body.Transform.LocalPosition = -Vector3.Right * SatelliteDistance;
        satellite.Body.Add(new SphereCollider(SatelliteReach));
        satellite.Body.Add(new HomeSatellite()).Init(clicked);
        return satellite;
    }
}
