/*
 * Plays whole games through ScriptedPlayer and judges them by what was recorded on each frame. The
 * first test keeps the player's route and looks in it for the seam and the poles. The second
 * records the characters' states and compares complete runs, so a difference in a single frame
 * fails it.
 */
namespace Terraloop.Tests;

public sealed class WholeGameTests
{
    [Fact]
    public void A_planet_is_won_by_steering_alone_over_the_seam_and_both_poles()
    {
        using var run = HeadlessRun.InGame(GameSetup.Alone);
        var route = new List<Vector2>();
        var player = new ScriptedPlayer(run);
        player.AfterFrame = () => route.Add(player.Uv);

        Assert.True(player.TakePlanet());
        run.AwaitResult();

        // Neighbouring frames are paired, and a step from above 0.99 to below 0.01 in X is a
        // crossing of the seam, since one frame can't cover the whole map.
        Assert.Contains(route.Zip(route.Skip(1)), step => step.First.X > 0.99f && step.Second.X < 0.01f);
        Assert.Contains(route, uv => uv.Y > 0.96f);
        Assert.Contains(route, uv => uv.Y < 0.04f);
        Assert.Equal(100, PlanetManager.Instance.GetPlanetData().score);
    }

    [Fact]
    public void The_same_seed_and_steering_give_the_same_game_and_another_seed_does_not()
    {
        var game = Play(seed: 5);

        Assert.Equal(game, Play(seed: 5));
        Assert.NotEqual(game, Play(seed: 6));
    }

    /// <summary>Every character's state on every frame of forty seconds among rivals.</summary>
    private static List<(int Id, string Name, Vector3 Place, float Score, int Kills)> Play(ulong seed)
    {
        using var run = HeadlessRun.InGame(new GameSetup { Planet = 2 }, seed);
        var states = new List<(int, string, Vector3, float, int)>();
        void Note() => states.AddRange(SpawnManager.Instance.Players
            .Select(each => (each.OwnerId, each.Pseudo, each.Transform.Position, each.Score, each.KillsCounter)));

        var player = new ScriptedPlayer(run) { AfterFrame = Note };
        for (var side = 6; side < 12; side += 2)
            player.WalkSquare(side);
        // The walks take as long as they take, so the rest of the forty seconds is filled with
        // plain frames, recorded in the same way.
        for (; Time.UnscaledNow < 40; run.Frame())
            Note();

        return states;
    }
}
