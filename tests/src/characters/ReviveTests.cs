/*
 * Plays a death and what comes after it, with the advert's outcome handed straight to
 * GameManager.OnRewardedShown. WithAdvertReady gives each test a landed game in which a rewarded
 * video is available. A test then kills the player, reports whether the advert was watched, and
 * reads the effect from run.Player, run.Twin and GameManager.Instance. The death has to come
 * before the outcome, since the outcome answers the wait that the death began.
 */
using static Terraloop.Tests.Staging;

namespace Terraloop.Tests;

public sealed class ReviveTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_death_is_final_unless_revives_are_unlimited(bool unlimited)
    {
        using var run = WithAdvertReady(flags => flags.UnlimitedRevives = unlimited);
        run.KillPlayer();
        Assert.True(run.Player.WaitingForRespawn);
        Assert.False(GameManager.Instance.IsEnding);

        GameManager.Instance.OnRewardedShown(true);
        Assert.Equal(1, Settings.GetInt("Revive"));
        run.KillPlayer();

        // With the flag off, the second death leaves nobody waiting, destroys the player and
        // starts the ending; with it on, all three are reversed.
        Assert.Equal(unlimited, run.Player.WaitingForRespawn);
        Assert.Equal(!unlimited, run.Player.IsDestroyed);
        Assert.Equal(!unlimited, GameManager.Instance.IsEnding);
    }

    [Fact]
    public void A_revive_drops_the_trail_from_before_the_death_and_the_next_loop_counts_again()
    {
        using var run = WithAdvertReady();
        var (player, before) = (new ScriptedPlayer(run), run.Player.Score);
        player.Steer(North, seconds: 1.2f);
        player.Steer(East, seconds: 1.2f);
        run.KillPlayer();

        GameManager.Instance.OnRewardedShown(true);
        run.Seconds(0.4f);
        Assert.True(run.Twin.InZone);
        // An unchanged score shows that the open trail, 1.2 seconds north and 1.2 east, was not
        // turned into land by the revive.
        Assert.Equal(before, run.Player.Score);

        player.WalkSquare(9);
        run.Frames(3);
        Assert.True(run.Player.Score > 1.5f * before);
    }

    [Fact]
    public void A_player_who_has_lost_the_start_comes_back_inside_the_edge_of_its_zone()
    {
        using var run = WithAdvertReady(flags => flags.UnlimitedRevives = true);
        new ScriptedPlayer(run).WalkSquare(14);
        var zone = run.Twin.Zones.Single();
        var start = run.Player.StartPosition * GameManager.Instance.CurrentWorldSize;
        // Only outline points more than 8 from the start are kept, so the rebuilt zone no longer
        // contains it. StartPosition is multiplied by the world size first, to be comparable with
        // worldPosition2D.
        zone.GenerateZoneCollider(zone.ZonePoints.FindAll(point => Vector2.Distance(point.worldPosition2D, start) > 8));
        Assert.False(zone.IsPointInside(start));

        // Twenty rounds keep one lucky landing from passing the test; they need UnlimitedRevives,
        // as the second death would otherwise be final.
        for (var revive = 0; revive < 20; revive++)
        {
            run.KillPlayer();
            GameManager.Instance.OnRewardedShown(true);
            run.Frames(2);
            Assert.True(run.Twin.InZone && zone.IsPointInside(run.Twin.Transform.Position.XY));
        }
    }

    [Fact]
    public void A_player_who_waits_touches_nothing()
    {
        using var run = WithAdvertReady();
        run.KillPlayer();

        var gem = PoolManager.instance.GetGem()!;
        gem.HoverOver(run.Twin.ActualPoint!);
        run.Frames(2);

        Assert.True(gem.IsActive);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_game_ends_when_the_advert_is_not_watched_or_no_zone_is_left(bool watched, bool losesZones)
    {
        using var run = WithAdvertReady();
        run.KillPlayer();
        if (losesZones)
            run.Twin.RemoveZone(run.Twin.Zones.Single());

        GameManager.Instance.OnRewardedShown(watched);
        run.AwaitResult();

        Assert.True(run.Player.Dead);
    }

    [Fact]
    public void No_revive_is_offered_once_the_game_is_over()
    {
        using var run = WithAdvertReady();
        GameManager.Instance.GameOver();

        run.KillPlayer();

        Assert.False(run.Player.WaitingForRespawn);
    }

    private static HeadlessRun WithAdvertReady(Action<FeatureManager>? features = null)
    {
        var run = HeadlessRun.Landed(features);
        // Resting keeps the player at its start however long the video takes to become available.
        // The controller is switched on again before the run is handed over.
        run.PlayerRests = true;
        run.Until(KorvelBrannic.IsRewardedVideoAvailable);
        run.PlayerRests = false;
        return run;
    }
}
