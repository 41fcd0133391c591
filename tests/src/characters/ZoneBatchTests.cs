/*
 * Checks that the player's score follows its zone when land is cut or added close to another cut,
 * a death or a revive. Halve shrinks the zone directly, and the score is read four frames after
 * the last request. The accepted range is 0.3 to 0.7 of the old score, because half of the outline
 * points need not enclose exactly half of the land.
 */
namespace Terraloop.Tests;

public sealed class ZoneBatchTests
{
    [Fact]
    public void A_zone_added_while_a_cut_is_on_its_way_still_reaches_the_score()
    {
        using var run = HeadlessRun.Landed();
        run.PlayerRests = true;
        var (rival, before) = (run.SpawnNeighbour().Character, run.Player.Score);

        // Both are asked for within a frame, as contacts do, and before that frame's routines resume.
        InNextFrame(run, () => run.Player.SubstractZone(rival));
        InNextFrame(run, () => run.Player.AddZone(Halve(run.Player)));
        run.Frames(4);

        Assert.InRange(run.Player.Score, 0.3f * before, 0.7f * before);
    }

    [Fact]
    public void A_cut_is_shown_though_the_cutter_dies_at_once()
    {
        using var run = HeadlessRun.Landed();
        run.PlayerRests = true;
        var (rival, before) = (run.SpawnNeighbour().Character, run.Player.Score);

        Halve(run.Player);
        rival.SubstractZone(run.Player);
        // The rival dies before any frame has run since its request, so the cut must not depend on
        // the cutter living on.
        GameManager.Instance.KillPlayerInstant(rival, rival, "");
        run.Frames(4);

        Assert.InRange(run.Player.Score, 0.3f * before, 0.7f * before);
    }

    [Fact]
    public void Land_lost_while_the_player_waited_is_gone_from_the_score_after_the_revive()
    {
        using var run = HeadlessRun.Landed();
        run.PlayerRests = true;
        var (rival, before) = (run.SpawnNeighbour().Character, run.Player.Score);
        run.KillPlayer();

        Halve(run.Player);
        rival.SubstractZone(run.Player);
        run.Revive();
        run.Frames(4);

        Assert.InRange(run.Player.Score, 0.3f * before, 0.7f * before);
    }

    private static FlatZone Halve(Character owner)
    {
        var zone = owner.references.MirrorCharacter.Zones.Single();
        // The end of the range is exclusive: of 10 points the first 10 / 2 + 1 = 6 are kept, and
        // the new outline closes from the sixth back to the first.
        zone.StartZone(zone.ZonePoints[..(zone.ZonePoints.Count / 2 + 1)]);
        return zone;
    }

    private static void InNextFrame(HeadlessRun run, Action action)
    {
        // A new object is made for each call, because its action runs in OnFirstFrame, during the
        // frame that follows.
        new SceneObject("Cue").Add(new Cue(action));
        run.Frame();
    }

    private sealed class Cue(Action action) : Behaviour
    {
        protected internal override void OnFirstFrame() => action();
    }
}
