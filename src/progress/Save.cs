/// <summary>The stars and the chosen skins. Once every planet is unlocked, no more stars are kept.</summary>
public static class Save
{
    public const string starsPref = "StarsPref";
    public const string starsLastSessionPref = "starsLastSessionPref";
    public const string skinPref = "SkinPref";
    public const string shapePref = "ShapePref";

    private const string PlayerNamePref = "PlayerName";

    public static string PlayerName
    {
        get => Settings.GetText(PlayerNamePref, "Player");
        set => Settings.SetText(PlayerNamePref, value);
    }

    private static bool StarsCount => !PlanetManager.Instance.AllPlanetsUnlocked;

    public static int GetStars() => Settings.GetInt(starsPref);

    public static void SetStars(int stars) => Settings.SetInt(starsPref, stars);

    public static void AddStars(int stars)
    {
        if (StarsCount)
            SetStars(GetStars() + stars);
    }

    public static void RemoveStars(int stars) => SetStars(Math.Max(GetStars() - stars, 0));

    public static void UnlockPlanet(int planetPrice) => SetStars(GetStars() - planetPrice);

    public static bool CheckUnlockPlanet(int planetPrice) =>
        GetStars() + Settings.GetInt(starsLastSessionPref) >= planetPrice;

    /// <summary>The stars of the last game, until the home screen banks them.</summary>
    public static int GetLastSessionStars() => StarsCount ? Settings.GetInt(starsLastSessionPref) : 0;

    public static void SetLastSessionStars(int stars) => Settings.SetInt(starsLastSessionPref, StarsCount ? stars : 0);

    public static string GetLastUsedSkin() => Settings.GetText(skinPref);

    public static void SetLastUsedSkin(string skinID) => Settings.SetText(skinPref, skinID);

    public static string GetLastUsedZone() => Settings.GetText(shapePref);

    public static void SetLastUsedZone(string skinID) => Settings.SetText(shapePref, skinID);
}
