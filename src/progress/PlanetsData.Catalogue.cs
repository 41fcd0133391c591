public static partial class PlanetsData
{
    public const string planetUnlockedCounter = "PlanetUnlockedCounter";
    public const string lastPlanetSelected = "LastPlanetSelected";

    /// <summary>How many planets, counted from the first, can be played.</summary>
    public static int GetTotalPlanetUnlocked() => Settings.GetInt(planetUnlockedCounter);

    public static void UnlockPlanet()
    {
        // No upper limit is kept here; PlanetManager.UnlockPlanet first checks the count against
        // the list.
        Settings.SetInt(planetUnlockedCounter, GetTotalPlanetUnlocked() + 1);
        AchievementManager.Instance.SetPersistentData(AchievementKeys.UnlockPlanet, 1);
    }

    public static string GetLastPlanetSelected() => Settings.GetText(lastPlanetSelected);

    /// <summary>
    /// PlanetManager passes the main world's name even for a satellite. A name, unlike an id,
    /// survives a reordered catalogue.
    /// </summary>
    public static void SetPlanetSelected(string planetName) => Settings.SetText(lastPlanetSelected, planetName);
}
