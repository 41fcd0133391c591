/// <summary>Unlock a number of planets beyond the first, which is free.</summary>
public sealed class UnlockXPlanets : Achievement
{
    public override int GetRealCurrentState() => PlanetsData.GetTotalPlanetUnlocked() - 1;
}
