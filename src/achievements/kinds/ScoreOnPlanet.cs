/// <summary>Reach a best percentage on one planet. Its description is not translated; "{Y}" is the planet.</summary>
public sealed class ScoreOnPlanet : Achievement
{
    /// <summary>An index into the planet catalogue.</summary>
    public int PlanetId;

    protected override int Scale => 10000;

    private Planet.PlanetObject Planet => PlanetManager.Instance.GetPlanet(PlanetId).MainPlanetObject;

    private float BestPercent => PlanetsData.GetData(Planet.planetName).score;

    public override int GetRealCurrentState() => float.RoundToInt(BestPercent * Scale);

    public override string GetStringCurrentState() => PercentText(BestPercent);

    public override string GetDescription() =>
        description.Replace("{X}", $"{objective:# ###}").Replace("{Y}", Planet.publicPlanetName);

    public override bool IsValid()
    {
        Log.Info($"{Progress}>={Goal}");
        return base.IsValid();
    }
}
