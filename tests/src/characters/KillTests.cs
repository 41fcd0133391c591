/*
 * Checks who dies when a ribbon is touched, who gets the credit, and what can still save the
 * victim. Two tests send the player through the ribbon of a rival that `RivalFarFromHome` has
 * walked away from its land. The others call the game manager's kill methods directly, to choose
 * the moment of the cut.
 */
using static Terraloop.Tests.Staging;

namespace Terraloop.Tests;

public sealed class KillTests
{
    [Fact]
    public void A_rival_whose_ribbon_is_cut_dies_with_its_zones_and_counts_for_the_killer()
    {
        using var run = HeadlessRun.Landed();
        var rival = RivalFarFromHome(run, out var onItsRibbon);
        var zone = rival.references.MirrorCharacter.Zones.Single();

        new ScriptedPlayer(run).GoTo(onItsRibbon);
        run.Until(() => rival.IsDestroyed, withinSeconds: 1);

        Assert.True(zone.IsDestroyed);
        Assert.Equal([run.Player], SpawnManager.Instance.Players);
        Assert.Equal(1, run.Player.KillsCounter);
        Assert.All(["Kill", "Multikill", "AllTimeKill"], counter => Assert.Equal(1, Settings.GetInt(counter)));
    }

    [Fact]
    public void A_burning_ribbon_kills_whoever_touches_it()
    {
        using var run = HeadlessRun.Landed();
        var rival = RivalFarFromHome(run, out var onItsRibbon);
        // Fever turns the outcome round: the same crossing that kills the rival in the test above
        // now kills the player.
        rival.StartFever(Character.EndlessFever);

        new ScriptedPlayer(run).GoTo(onItsRibbon);
        run.Until(() => run.Player.Dead, withinSeconds: 0.5f);
        // Gives a delayed death of the rival time to show before it is ruled out.
        run.Seconds(1);

        Assert.False(rival.Dead);
        Assert.Equal(1, rival.KillsCounter);
    }

    [Fact]
    public void The_cut_catches_up_with_a_player_who_is_both_forgiven_and_in_fever()
    {
        using var run = HeadlessRun.Landed(flags => flags.ForgivingDeath = true);
        // The player must have walked first, or there would be no ribbon whose first shape could
        // be cut.
        new ScriptedPlayer(run).Steer(East, seconds: 2);

        GameManager.Instance.TryKillPlayer(run.Player, run.Player, run.Player.trail3D!.shapes[0].collider!);
        // Fever starts after the cut, so neither it nor the forgiveness may call off a death
        // already under way.
        run.Player.StartFever(Character.EndlessFever);

        run.Until(() => run.Player.Dead, withinSeconds: 2);
    }

    [Fact]
    public void A_player_who_gets_home_before_the_cut_does_lives_but_gains_nothing()
    {
        using var run = HeadlessRun.Landed();
        GameManager.Constants.KillAnimationTime = 0.1f;
        var (player, before) = (new ScriptedPlayer(run), run.Player.Score);
        player.AfterFrame = () =>
        {
            // Waits for a ribbon of more than five shapes, then cuts it; the `trailCutted` test
            // keeps later frames from starting the cut again.
            if (run.Player.trail3D is { shapes.Count: > 5 } ribbon && !run.Twin.trailCutted)
                GameManager.Instance.TryKillPlayer(run.Player, run.Player, ribbon.shapes[0].collider!);
        };

        player.WalkSquare(8);
        run.PlayerRests = true;
        // The constant is low during the walk and raised only once the player is home, so that a
        // kill still pending would have its chance to strike in the second that follows.
        GameManager.Constants.KillAnimationTime = 1000;
        run.Seconds(1);

        Assert.False(run.Player.Dead);
        Assert.Null(run.Player.trail3D);
        Assert.Equal(before, run.Player.Score);
    }

    [Theory]
    [InlineData(FeatureManager.FEVERMODETYPE.Kill, true)]
    [InlineData(FeatureManager.FEVERMODETYPE.Collect, false)]
    public void Three_kills_start_a_fever_in_the_kill_mode_only(FeatureManager.FEVERMODETYPE mode, bool fever)
    {
        using var run = HeadlessRun.Landed();
        run.PlayerRests = true;
        (FeatureManager.Instance.FeverMode, FeatureManager.Instance.FeverModeType) = (true, mode);

        // The check before each kill shows that fewer than three start nothing, in either mode.
        for (var kill = 0; kill < 3; kill++)
        {
            Assert.False(run.Player.Fever);
            GameManager.Instance.KillPlayerInstant(run.Player, run.SpawnNeighbour().Character, "");
        }

        Assert.Equal(fever, run.Player.Fever);
    }

    /// <summary>The rival has walked towards the equator, and stands there at the head of its ribbon.</summary>
    private static Character RivalFarFromHome(HeadlessRun run, out Vector3 onItsRibbon)
    {
        // The player must stay put while the rival walks, and is set free again below so that the
        // caller can steer it.
        run.PlayerRests = true;
        var puppet = run.SpawnNeighbour();
        // A player that started in the upper half sends the rival south, otherwise north.
        var away = run.Player.StartPosition.Y > 0.5f ? South : North;
        puppet.Walk(run, away, 9);
        // Noted between two legs in one direction, so the ribbon runs on past this place and the
        // player meets its side, not the rival.
        var crossing = puppet.Transform.Position;
        puppet.Walk(run, away, 8);
        run.PlayerRests = false;

        // The target lies 4 beyond the crossing, seen from the player, so that it goes through the
        // ribbon instead of stopping short of it.
        onItsRibbon = crossing + (crossing - run.Player.Transform.Position).Normalised * 4;
        return puppet.Character;
    }
}
