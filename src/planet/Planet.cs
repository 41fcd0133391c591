/// <summary>An entry of the catalogue: a main world, and the satellites that open once it is wholly taken.</summary>
public sealed partial class Planet
{
    public required PlanetObject MainPlanetObject { get; init; }

    /// <summary>In the order of play.</summary>
    public PlanetObject[] SatelliteObject { get; init; } = [];

    /// <summary>The start shape that the last satellite gives, by its id.</summary>
    public string UnlockSkinId { get; init; } = "";

    public Skin? UnlockSkin { get; set; }

    /// <summary>The main world and then the satellites.</summary>
    public IEnumerable<PlanetObject> Objects => SatelliteObject.Prepend(MainPlanetObject);

    /// <summary>Bakes the point data of every world into a folder.</summary>
    /// <returns>Whether all of it was written.</returns>
    public bool SaveData(string dataFolder)
    {
        NameObjects();
        return Objects.Count(each => !new PlanetBaker(each).BakeInto(dataFolder)) == 0;
    }

    /// <summary>Every world is named after the main one's mesh.</summary>
    internal void NameObjects()
    {
        MainPlanetObject.planetName = MainPlanetObject.planetMesh.Name;
        for (var i = 0; i < SatelliteObject.Length; i++)
            SatelliteObject[i].planetName = $"{MainPlanetObject.planetName}_sat_{i}";
    }
}
