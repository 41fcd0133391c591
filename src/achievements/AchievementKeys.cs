/// <summary>The counters that achievements depend on. Each is stored under its name.</summary>
public enum AchievementKeys
{
    /// <summary>The scores of all games added up, in hundredths of a percent.</summary>
    AllTimeScore,
    GameScore,

    /// <summary>Returns to the game after more than a day away.</summary>
    ConsecutiveDays,
    GamePlayed,
    PlayedSkins,
    UnlockedSkins,

    /// <summary>The most kills in one game.</summary>
    Kill,
    PacificScore,
    Kingslayer,
    Revive,

    /// <summary>The longest time spent outside the player's own zones.</summary>
    SecondsOutsideZone,

    /// <summary>The longest streak of kills.</summary>
    Multikill,
    AllTimeKill,

    /// <summary>Counts nothing: written when the home screen starts, so that its listeners check themselves.</summary>
    CheckOnHome,

    /// <summary>Counts nothing: written when a planet is unlocked.</summary>
    UnlockPlanet,
    UnlockSatellite,
}
