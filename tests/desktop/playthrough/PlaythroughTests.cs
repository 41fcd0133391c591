/*
 * Plays the real program on a virtual display and checks that the outcome of a game reaches its
 * stored files and is shown again after a restart. Landmarks tells WindowPlayer what to look for
 * and where to click. Both runs share one home folder, so the second can know the best score only
 * from what the first one stored.
 */
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Terraloop.Tests;

/// <summary>The shipped program from an empty data folder, by mouse and keys alone.</summary>
public sealed class PlaythroughTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>The rivals are real, and now and then end a game before it has shown everything.</summary>
    private const int MostGames = 10;

    private readonly Landmarks _marks = new();
    private readonly TempFolder _home = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _home.Dispose();
    }

    [Fact]
    public void A_new_player_takes_land_revives_collects_and_finds_the_best_again_after_a_restart()
    {
        HashSet<Vector2> noBest = [], best = [];
        StartPlayAndClose(player =>
        {
            noBest = _marks.BestScore(player.GoHome());
            PlayOneWholeGame(player);
            best = _marks.BestScore(player.GoHome());
        });

        Assert.True((float?)Stored("pebble")["score"] > 0);
        // A missing entry counts as 0 and fails.
        Assert.InRange((int?)Stored(Settings.FileName)[nameof(AchievementKeys.Revive)] ?? 0, 1, MostGames);
        // Without this, the comparison after the restart would also pass if the best score had
        // never changed on screen.
        Assert.NotEqual(noBest, best);

        StartPlayAndClose(player => Assert.Equal(best, _marks.BestScore(player.GoHome())));
    }

    private void PlayOneWholeGame(WindowPlayer player)
    {
        for (var game = 1; game <= MostGames; game++)
        {
            player.GoHome();
            player.StartGame();
            // If the land did not grow, the revive is not tried, and the next round's GoHome ends
            // whatever is still going on.
            var grew = player.SteerLoop();
            if (grew && player.DieAndRevive())
                return;

            output.WriteLine($"Game {game} ended before {(grew ? "the revive" : "the land grew")}.");
        }

        Assert.Fail("No game got as far as the revive.");
    }

    private void StartPlayAndClose(Action<WindowPlayer> play)
    {
        using var game = new RealProgram(RealProgram.Game, _display, _home);
        var window = new RealWindow(_display, game);
        play(new WindowPlayer(window, _marks));
        window.Close();

        // The log is searched only after the program has ended, so an exception during shutdown
        // fails the test too.
        Assert.Equal(0, game.UntilExit());
        Assert.DoesNotContain(game.Log, line => line.Contains("Exception"));
    }

    private JsonNode Stored(string file) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(RealProgram.DataFolder(_home), file)))!;
}
