/// <summary>The planet catalogue, and the world that is chosen for the next game.</summary>
public sealed partial class PlanetManager(IReadOnlyList<Planet> planets, Constants constants) : RunLong<PlanetManager>
{
    /// <summary>The satellite id that stands for the main world.</summary>
    public const int MainObject = -1;

    /// <summary>A planet's id is its place in this list.</summary>
    public readonly IReadOnlyList<Planet> planetList = planets;

    public Planet actualPlanet = planets[0];

    /// <summary>
    /// The world that is played. Only this one holds its baked points, from the moment it is selected.
    /// </summary>
    public Planet.PlanetObject actualPlanetObject = planets[0].MainPlanetObject;

    /// <summary>A world was wholly taken for the first time, and the home screen has yet to celebrate it.</summary>
    public bool unlock100PercentPlanet;

    public bool StartFromBest;

    public bool IsSatellite { get; private set; }

    public int ActualPlanetID { get; private set; }

    public bool AllPlanetsUnlocked => PlanetsData.GetTotalPlanetUnlocked() >= planetList.Count;

    public void SelectPlanet(int planetID, int satelliteID)
    {
        PlanetsData.SetPlanetSelected(planetList[planetID].MainPlanetObject.planetName);
        actualPlanet = GetPlanet(planetID);
        ActualPlanetID = planetID;
        IsSatellite = satelliteID != MainObject && actualPlanet.SatelliteObject.Length > 0;

        var chosen = IsSatellite ? actualPlanet.SatelliteObject[satelliteID] : actualPlanet.MainPlanetObject;
        if (chosen != actualPlanetObject)
            actualPlanetObject.UnLoad();
        if (chosen.Data is null)
            chosen.Load();
        actualPlanetObject = chosen;
    }

    public Planet GetPlanet() => actualPlanet;

    /// <summary>Ids beyond the list wrap round.</summary>
    public Planet GetPlanet(int planetID) => planetList[planetID % planetList.Count];

    public Planet.PlanetObject GetActualPlanetObject() => actualPlanetObject;

    public bool IsMainPlanet() => actualPlanetObject == actualPlanet.MainPlanetObject;

    public int GetPlanetID() => GetPlanetID(actualPlanet.MainPlanetObject.planetName);

    /// <summary>The first planet stands in for a name that none bears.</summary>
    public int GetPlanetID(string planetName) =>
        planetList.Index().FirstOrDefault(each => each.Item.MainPlanetObject.planetName == planetName).Index;

    public string? GetPlanetName(int planetID) => planetList.ElementAtOrDefault(planetID)?.MainPlanetObject.planetName;

    public void UnlockPlanet()
    {
        if (!AllPlanetsUnlocked)
            PlanetsData.UnlockPlanet();
    }

    public float GetNextPlanetPrice(int planetID) => constants.PlanetPrice.Evaluate(planetID);

    public PlanetsData.PlanetData GetPlanetData() => GetPlanetData(actualPlanetObject.planetName);

    public PlanetsData.PlanetData GetPlanetData(string planetName) => PlanetsData.GetData(planetName);

    public PlanetsData.PlanetData GetPlanetData(int planetID, int id) => id == MainObject
        ? GetPlanetData(planetList[planetID].MainPlanetObject.planetName)
        : GetPlanetData(planetList[planetID].SatelliteObject[id].planetName);

    public void SaveProgression(List<MeshData> meshDatas, IEnumerable<FlatZone> flatZones, Vector2 startPosition) =>
        PlanetsData.AddMesh(
            SpawnManager.Instance.MainPlayer, meshDatas, flatZones, startPosition, actualPlanetObject.planetName);

    protected override void OnBecameInstance()
    {
        var free = constants.UnlockAllPlanets ? planetList.Count : 1;
        if (PlanetsData.GetTotalPlanetUnlocked() < 0)
            Settings.Delete(PlanetsData.planetUnlockedCounter);
        while (PlanetsData.GetTotalPlanetUnlocked() < free)
            PlanetsData.UnlockPlanet();

        foreach (var world in planetList.SelectMany(planet => planet.Objects))
            world.UnLoad();
    }

    protected override void OnQuit() => PlanetsData.RetrySaves();
}
