/// <summary>Capture a number of planets whole, which opens their satellites.</summary>
public sealed class UnlockXSatellites : Achievement
{
    public override int GetRealCurrentState() => PlanetManager.Instance.planetList
        .Count(planet => PlanetsData.GetData(planet.MainPlanetObject.planetName).score >= 100);
}
