/*
 * Chooses the next world and gets from the home screen into a game on it. LeaveHome fidgets first,
 * then repeats StepTowards through GetOn until a game runs with a living player, and counts that
 * game in _gamesOn. That count steers the next choice and tells PlayToTheEnd, through IsTimeToWin,
 * when to win by key.
 */
namespace Terraloop.Bench;

internal sealed partial class RestlessPlayer
{
    /// <summary>A planet is then won by the developer's key, which opens its satellite and the next planet.</summary>
    private const int GamesBeforeWin = 9;

    private readonly Dictionary<string, int> _gamesOn = [];

    public int WorldsPlayed => _gamesOn.Count;

    private static string CurrentWorld => PlanetManager.Instance.actualPlanetObject.planetName;

    /// <summary>
    /// Planet indexes count from 0 here: with 2 unlocked, 0 and 1 are open. A satellite also needs
    /// a score of at least 100 on its main planet.
    /// </summary>
    private static bool IsOpen(GameSetup world) => world.Planet < PlanetsData.GetTotalPlanetUnlocked()
        && (IsMain(world) || PlanetManager.Instance.GetPlanetData(world.Planet, PlanetManager.MainObject).score >= 100);

    private static bool IsMain(GameSetup world) => world.Satellite == PlanetManager.MainObject;

    private int GamesOn(GameSetup world) =>
        _gamesOn.GetValueOrDefault(PlanetManager.Instance.GetPlanetData(world.Planet, world.Satellite).planetName);

    /// <summary>
    /// The indexer throws for a world not yet counted, so LeaveHome must have run first. The
    /// current game is included, so the ninth one qualifies.
    /// </summary>
    private bool IsTimeToWin() =>
        _gamesOn[CurrentWorld] >= GamesBeforeWin && PlanetManager.Instance.GetPlanetData().score < 100;

    /// <summary>Makes for the open world that it has played least, unless a whim starts a game first.</summary>
    private void LeaveHome()
    {
        Fidget(() => IsAtHome, mostWhims: 14);

        // The sort is stable, so among equals the first in EveryWorld wins.
        var goal = GameSetup.EveryWorld.Where(IsOpen).OrderBy(GamesOn).First();
        GetOn(() => IsInGame && run.Player.IsAlive(), () => StepTowards(goal));
        // Counts the world actually entered, which a whim may have made another than the goal.
        _gamesOn[CurrentWorld] = _gamesOn.GetValueOrDefault(CurrentWorld) + 1;
    }

    private void StepTowards(GameSetup goal)
    {
        if (!IsAtHome)
            return;

        // The sign gives the direction: from planet 3 to planet 1 is -2 notches. The distance is
        // worked out afresh at each step, so a turn that falls short is made up for.
        var planetsAway = goal.Planet - HomeManager.Instance.ActualPlanetID;
        if (planetsAway != 0)
            TurnWheel(Display.Size * new Vector2(0.5f, 0.55f), planetsAway);
        else if (IsMain(goal))
            ClickOneOf("_PLAY", "_PLAY_FROM_BEST");
        else
            ClickOneOf("Play satellite");
    }
}
