/*
 * Checks where characters may appear, when rivals come, and what a resumed game gives back. Each
 * test starts its own headless run, drives it by frames, seconds or a condition, and then reads
 * SpawnManager's player list, in which the human player comes first. The run must be created
 * before the singletons are read. The last two tests first finish a game, so that there is a best
 * one to start from.
 */
using static Terraloop.Tests.Staging;

namespace Terraloop.Tests;

public sealed class SpawnTests
{
    private static IReadOnlyList<Character> Players => SpawnManager.Instance.Players;

    [Fact]
    public void On_every_world_the_player_gets_an_anticlockwise_zone_near_the_middle_of_the_map()
    {
        using var run = HeadlessRun.OfGame();
        foreach (var world in GameSetup.EveryWorld)
        {
            run.StartGame(world);
            run.Seconds(0.3f);

            // The signed area decides the direction: each corner is crossed with the next one, and
            // the first corner is appended so that the last edge counts too. For the square (0,0),
            // (1,0), (1,1), (0,1) the terms are 0, 1, 1 and 0, and the positive sum means
            // anticlockwise.
            var outline = run.Twin.Zones.Single().ZonePoints.ConvertAll(point => point.worldPosition2D);
            Assert.True(outline.Zip([.. outline.Skip(1), outline[0]], Vector2.Cross).Sum() > 0);
            Assert.True(run.Twin.InZone && run.Player.Score > 0);
            Assert.Equal(1, run.Player.OwnerId);
            Assert.InRange(run.Player.StartPosition.X, 0.3f, 0.7f);
            Assert.InRange(run.Player.StartPosition.Y, 0.3f, 0.7f);
        }
    }

    [Fact]
    public void A_rival_is_refused_near_a_wall_near_a_ribbon_and_deep_inside_a_zone()
    {
        using var run = HeadlessRun.Landed();
        var (player, home) = (new ScriptedPlayer(run), run.Player.StartPosition);
        // The player rests while the rival is tried, so the three frames don't change its ribbon
        // or land, and is released afterwards because the next step steers it again.
        void AssertRefused(Vector2 uv)
        {
            run.PlayerRests = true;
            var rival = SpawnManager.Instance.CreatePlayer(isIA: true, uv);
            run.Frames(3);
            Assert.True(rival is { IsDestroyed: true, init: false });
            Assert.Equal([run.Player], Players);
            run.PlayerRests = false;
        }

        AssertRefused(home + new Vector2(0.05f, 0));

        player.Steer(North, seconds: 1.6f);
        AssertRefused(player.Uv + new Vector2(0.02f, 0));

        // The walk goes round the east side and comes home, so the midpoint tested below lies well
        // inside the captured land, far from its edge.
        player.GoTo(new Vector2(0.85f, 0.8f), new(0.85f, 0.5f), new(0.85f, 0.2f), new(home.X, 0.2f), home);
        run.Frames(5);
        AssertRefused(new Vector2((home.X + 0.85f) / 2, 0.5f));
    }

    [Fact]
    public void Dead_rivals_are_replaced_one_to_a_period_until_the_game_is_over()
    {
        using var run = HeadlessRun.Landed();
        run.PlayerRests = true;
        PlanetManager.Instance.actualPlanetObject.BotCounter = 3;
        var period = GameManager.Constants.BotRespawnDelay;

        // The first rival may come at any moment within one period, but for nearly a whole period
        // after that the count must not pass two, the player and that rival.
        run.Until(() => Players.Count == 2, period);
        run.Seconds(period - 0.1f);
        Assert.True(Players.Count <= 2);
        run.Until(() => Players.Count == 4, withinSeconds: 60);
        // The frame is run by the loop's increment, so the limit of three rivals plus the player
        // is checked on each of 300 frames and not only at the end.
        for (var frame = 0; frame < 300; frame++, run.Frame())
            Assert.True(Players.Count <= 4);

        GameManager.Instance.GameOver();
        run.AwaitResult();
        // The copy keeps the loop independent of a list that shrinks as rivals die. Each rival is
        // its own killer, so the player is credited with nothing.
        foreach (var rival in Players.Skip(1).ToList())
            GameManager.Instance.KillPlayerInstant(rival, rival, "");
        run.Seconds(2 * period);
        Assert.Equal([run.Player], Players);
    }

    [Fact]
    public void The_win_key_kills_every_rival_and_keeps_those_still_due_away()
    {
        using var run = HeadlessRun.InGame(new GameSetup { Planet = 7 });
        run.Until(() => Players.Count == 4);

        run.Press(Key.M);
        run.Seconds(3);

        Assert.Equal([run.Player], Players);
        Assert.Equal(3, run.Player.KillsCounter);
    }

    [Fact]
    public void A_best_game_is_resumed_with_its_zones_and_start_but_only_by_the_player()
    {
        using var run = HeadlessRun.Landed();
        new ScriptedPlayer(run).WalkSquare(12);
        run.Frames(5);
        var (start, score) = (run.Player.StartPosition, run.Player.Score);
        GameManager.Instance.GameOver();
        run.AwaitResult();

        run.Restart();
        run.StartGame(GameSetup.Alone with { FromBest = true });
        run.PlayerRests = true;
        // The rival is put close to the resumed start. Its score must be above zero but under half
        // of the player's, which shows that it got a fresh zone and not the saved land.
        var rival = Puppet.Spawn(run, start with { X = start.X - 0.19f }).Character;

        Assert.Equal(start, run.Player.StartPosition);
        Assert.Equal(score, run.Player.Score, tolerance: 1e-4f);
        Assert.True(run.Twin.InZone);
        Assert.InRange(rival.Score, 1e-4f, score / 2);
    }

    [Fact]
    public void A_best_game_whose_start_was_lost_is_resumed_on_its_land()
    {
        using var run = HeadlessRun.Landed();
        GameManager.Instance.GameOver();
        run.AwaitResult();
        // Moving the stored start by a fifth of the map leaves it out of step with the stored
        // zones, so the player can only be in its zone if the start was chosen from the land.
        PlanetManager.Instance.GetPlanetData().startPosition.X += 0.2f;

        run.StartGame(GameSetup.Alone with { FromBest = true });
        run.Frames(2);

        Assert.True(run.Twin.InZone);
    }
}
