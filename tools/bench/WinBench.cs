/*
 * Plays each world in turn within one headless run, releasing each game before the next starts,
 * and passes only if the player wins them all. The time step is one over the given frame rate, so
 * 60 gives about 16.7 ms.
 */
namespace Terraloop.Bench;

/// <summary>Has the scripted player take every planet and satellite, without rivals and by steering alone.</summary>
internal static class WinBench
{
    public static bool Run(Arguments arguments)
    {
        var (seed, step) = ((ulong)arguments.Number("seed", 1), 1f / arguments.Number("fps", 60));
        using var run = HeadlessRun.OfGame(seed);
        run.Step = step;

        var worlds = GameSetup.EveryWorld.ToList();
        // Count visits every world, so one loss does not keep the others from being played.
        var won = worlds.Count(world => Wins(run, world with { Rivals = 0 }));

        Report.Figure("worlds", worlds.Count);
        Report.Figure("won", won);
        return won == worlds.Count;
    }

    private static bool Wins(HeadlessRun run, GameSetup world)
    {
        run.StartGame(world);
        var won = new ScriptedPlayer(run).TakePlanet();
        run.Release();
        if (!won)
        {
            var name = PlanetManager.Instance.actualPlanetObject.planetName;
            Console.Error.WriteLine($"{name}: {(run.Player.Dead ? "died" : "stuck")} at {run.Player.Score:P1}");
        }

        return won;
    }
}
