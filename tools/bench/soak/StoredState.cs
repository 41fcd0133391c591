/*
 * Takes a snapshot of the stored game data as names and texts, so that two moments can be
 * compared. Take gathers stars, skin, planets, ids, achievements and records into one sorted
 * dictionary, with numbers turned into text by the Text overloads. Differences walks the union of
 * both key sets, so a piece that only one side has is reported too. Its result is lazy: the
 * comparison runs when the lines are read.
 */
using System.Globalization;
using Korvel.Brannic.Core;
using Korvel.Identity;

namespace Terraloop.Bench;

/// <summary>What the game holds of the data that it stores, each piece under its own name.</summary>
internal static class StoredState
{
    /// <remarks>A free colour is chosen afresh at each start, so only that it is free counts.</remarks>
    public static SortedDictionary<string, string> Take()
    {
        var planets = PlanetManager.Instance;
        var identity = KorvelBrannicServices.Find<IIdentityService>();
        // Ordinal order keeps the keys in the same sequence under any culture. A missing identity
        // service reads the same as a null id.
        var state = new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            ["stars"] = Text(Save.GetStars()),
            ["stars of the last game"] = Text(Save.GetLastSessionStars()),
            ["skin"] = SkinManager.Instance.GetSkin(Save.GetLastUsedSkin()) is { IsFree: true }
                ? "free"
                : Save.GetLastUsedSkin(),
            ["start shape"] = Save.GetLastUsedZone(),
            ["player name"] = Save.PlayerName,
            ["planets unlocked"] = Text(PlanetsData.GetTotalPlanetUnlocked()),
            ["last planet"] = PlanetsData.GetLastPlanetSelected(),
            ["sticky id"] = identity?.GetStickyId() ?? "none",
            ["installation id"] = identity?.GetInstallationId() ?? "none",
        };
        // The names come from the enum itself, so a new member joins the snapshot without a change
        // here.
        foreach (var key in Enum.GetNames<AchievementKeys>())
            state[$"achievement {key}"] = Text(Settings.GetInt(key));

        foreach (var planet in planets.planetList)
        {
            // The main planet is not taken from the satellite list, so it is put in front to get
            // its own two entries. Keys rest on planetName: a repeated name would overwrite the
            // earlier entry.
            foreach (var world in planet.SatelliteObject.Prepend(planet.MainPlanetObject))
            {
                var record = PlanetsData.GetData(world.planetName);
                state[$"best on {world.planetName}"] = Text(record.score);
                state[$"zones of the best on {world.planetName}"] = Text(record.flatZoneDatas.Count);
            }
        }

        return state;
    }

    /// <returns>One line for each piece that differs.</returns>
    public static IEnumerable<string> Differences(
        SortedDictionary<string, string> before,
        SortedDictionary<string, string> after) => before.Keys.Union(after.Keys)
        .Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key))
        .Select(key => $"{key}: {Of(before, key)} before, {Of(after, key)} after");

    private static string Of(SortedDictionary<string, string> state, string key) =>
        state.GetValueOrDefault(key) ?? "none";

    /// <summary>
    /// The format "R" gives a text that parses back to the same float, so two different values
    /// never look equal.
    /// </summary>
    private static string Text(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
