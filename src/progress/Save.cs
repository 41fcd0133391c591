using System.Globalization;

/// <summary>
/// The stars and the chosen skins. Once every planet is unlocked, no more stars are kept. Counts of stars never pass
/// the largest whole number, and a count below 0 in the file is taken for damage.
/// </summary>
public static class Save
{
    public const string starsPref = "StarsPref";
    public const string starsLastSessionPref = "starsLastSessionPref";
    public const string skinPref = "SkinPref";
    public const string shapePref = "ShapePref";

    /// <summary>The most characters, as a reader counts them, in the name field.</summary>
    public const int PlayerNameLength = 14;

    private const string PlayerNamePref = "PlayerName";
    private const string StarCount = "a count of stars, 0 or more";

    /// <summary>A name longer than the field takes is none that the player typed, and may take long to draw.</summary>
    public static string PlayerName
    {
        get => Settings.GetText(PlayerNamePref, "Player", IsName, $"a name of at most {PlayerNameLength} characters");
        set => Settings.SetText(PlayerNamePref, value);
    }

    private static bool StarsCount => !PlanetManager.Instance.AllPlanetsUnlocked;

    public static int GetStars() => GetCount(starsPref);

    public static void SetStars(int stars) => Settings.SetInt(starsPref, stars);

    public static void AddStars(int stars)
    {
        if (StarsCount)
            SetStars(Sum(GetStars(), stars));
    }

    public static void RemoveStars(int stars) => SetStars(Math.Max(Sum(GetStars(), -(long)stars), 0));

    /// <summary>Not below 0, which the next start would take for damage.</summary>
    public static void UnlockPlanet(int planetPrice) => RemoveStars(planetPrice);

    public static bool CheckUnlockPlanet(int planetPrice) =>
        (long)GetStars() + GetCount(starsLastSessionPref) >= planetPrice;

    /// <summary>The stars of the last game, until the home screen banks them.</summary>
    public static int GetLastSessionStars() => StarsCount ? GetCount(starsLastSessionPref) : 0;

    public static void SetLastSessionStars(int stars) => Settings.SetInt(starsLastSessionPref, StarsCount ? stars : 0);

    public static string GetLastUsedSkin() => Settings.GetText(skinPref);

    public static void SetLastUsedSkin(string skinID) => Settings.SetText(skinPref, skinID);

    public static string GetLastUsedZone() => Settings.GetText(shapePref);

    public static void SetLastUsedZone(string skinID) => Settings.SetText(shapePref, skinID);

    /// <summary>Stops at the largest and the smallest whole number, where plain addition would wrap round.</summary>
    public static int Sum(long stars, long more) => int.CreateSaturating(stars + more);

    private static int GetCount(string key) => Settings.GetInt(key, 0, stars => stars >= 0, StarCount);

    private static bool IsName(string name) => new StringInfo(name).LengthInTextElements <= PlayerNameLength;
}
