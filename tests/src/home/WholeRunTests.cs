/*
 * Plays from a first start to a second planet and a new skin by pointer and typing, then restarts
 * and checks that everything is still there. PlayAndCollect runs one full cycle: start a game,
 * capture land, die, press through the result panels and take any skins. The main test repeats it
 * until both rewards are there, then compares values and land noted before the restart with those
 * read after it.
 */
using Terraloop.Desktop;
using static Terraloop.Tests.HomeVisits;

namespace Terraloop.Tests;

public sealed class WholeRunTests
{
    private const int MostGames = 6;

    [Fact]
    public void A_run_played_by_pointer_alone_is_all_there_after_a_restart()
    {
        using var run = HeadlessRun.AtHome();
        // Without rivals, a game ends only through the player's own trail, and the land captured
        // doesn't depend on others.
        foreach (var planet in Content.Planets)
            planet.MainPlanetObject.BotCounter = 0;

        run.Click("Name field");
        run.Type("Two");

        for (var games = 0; Wealth.Planets < 2 || !IsFrogUnlocked(); games++)
        {
            // The limit turns progress that has stalled into a failure with the current wealth,
            // instead of an endless loop.
            Assert.True(games < MostGames, $"After {games} games: {Wealth}");
            PlayAndCollect(run);
        }

        run.ClickOnceReady("Skins");
        run.ClickOnceReady("frog");
        run.ClickOnceReady("_SELECT");
        var (wealth, front, score) = (Wealth, Home.ActualPlanetID, Home.PlanetAt(0).Main.Score);
        var land = LandOnFirstPlanet();
        // Two empty lists would compare as equal after the restart, so there must be land to begin
        // with.
        Assert.NotEmpty(land);

        run.Restart();
        run.AwaitHome();
        run.Seconds(1);

        Assert.Equal((wealth, front, score), (Wealth, Home.ActualPlanetID, Home.PlanetAt(0).Main.Score));
        Assert.Equal(land, LandOnFirstPlanet());
        Assert.Equal("frog", SkinManager.Instance.MainPlayerColor.id);
        Assert.Equal(App.Version, Settings.GetText("LastVersion"));
        // Planets are numbered from 0, so the count of unlocked planets is also the number of the
        // next one to buy.
        Assert.True(run.Shows("PlayerTwo") && run.Shows($"{wealth.Bank} / {Price(wealth.Planets)}"));
    }

    private static bool IsFrogUnlocked() => SkinManager.Instance.GetSkin("frog")?.IsUnlocked() == true;

    private static List<Vector3> LandOnFirstPlanet() =>
    [
        .. Home.PlanetAt(0).Main.Land.GetAllBelow<MeshRenderer>()
            .SelectMany(zone => zone.Mesh!.Vertices.ToArray()),
    ];

    private static void PlayAndCollect(HeadlessRun run)
    {
        run.ClickOnceReady("_PLAY");
        run.AwaitGame();
        run.Until(() => run.Player is { init: true, MoveComp.blockMovement: false });

        var player = new ScriptedPlayer(run);
        var start = player.Uv;
        var (west, east) = (start.X, start.X + 0.3f);
        player.GoTo([new(west, 0.75f), new(east, 0.75f), new(east, 0.25f), new(west, 0.25f), start]);
        RunIntoOwnTrail(run, player);
        run.Release();

        while (Scenes.ActiveName == Game.GameScene)
        {
            string[] ways = ["_NO_THANKS", "_COLLECT_X3", "_COLLECT", AdvertCard.ContinueButton];
            // The scene may change while this waits, so leaving the game also ends the wait. In
            // that case no button is found and the outer loop stops.
            run.Until(() => Scenes.ActiveName != Game.GameScene || ways.Any(run.CanClick));
            if (ways.FirstOrDefault(run.CanClick) is { } button)
                run.Click(button);
        }

        // Banking and purchases have to finish first, as they are what can bring up a skin to
        // take. Several may follow one another.
        run.Seconds(6);
        while (run.CanClick("_TAKE_SKIN"))
        {
            run.Click("_TAKE_SKIN");
            run.Seconds(1);
        }
    }

    /// <summary>Loops that move on across the screen, until one of them is made outside the player's land.</summary>
    private static void RunIntoOwnTrail(HeadlessRun run, ScriptedPlayer player)
    {
        for (var loops = 0; player.IsPlaying; loops++)
        {
            Assert.True(loops < 20, $"Still alive, with {run.Player.Score:P0}.");
            // Starting at (0,0), the legs reach (0,-1.6), (-0.5,-1.6), (-0.5,-1.1) and (0.5,-1.1),
            // in seconds of travel. The last leg crosses the first at (0,-1.1). Each loop ends
            // further south and east, so the loops leave the player's land in time.
            player.Steer(Staging.South, 1.6f);
            player.Steer(Staging.West, 0.5f);
            player.Steer(Staging.North, 0.5f);
            player.Steer(Staging.East, 1);
        }
    }
}
