/*
 * Checks how a character's twin on the flat map records its trail, and how it leaves and enters
 * its land. Some tests feed places straight to `AddPoint` and read the segments in `PointsLists`;
 * others drive the player through real frames. Those that need an open trail start from
 * `OutOfZone`, whose walk has already left points behind, so they empty the trail before counting.
 */
using Korvel.Brannic.Internal;
using static Terraloop.Tests.Staging;

namespace Terraloop.Tests;

/// <summary>
/// The run returned by the helper belongs to the test, which disposes of it.
/// </summary>
public sealed class TwinTests
{
    private const string Middle = "44,40 56,40 56,60 44,60";

    /// <summary>
    /// In the first case 95,50 and 5,52 become 100,50 and 0,50: both ends take the height of the
    /// place before the crossing. The step from 85 to 5 stays in one segment. In the last case the
    /// trail crosses twice, so the lone place 1,51 serves as both start and end of the middle
    /// segment, as 0,50 twice.
    /// </summary>
    [Theory]
    [InlineData("90,50 95,50 5,52 10,52", "90,50 100,50 | 0,50 10,52")]
    [InlineData("10,50 5,50 95,52 90,52", "10,50 0,50 | 100,50 90,52")]
    [InlineData("80,50 85,50 5,52", "80,50 85,50 5,52")]
    [InlineData("90,50 99,50 1,51 99,52", "90,50 100,50 | 0,50 0,50 | 100,50")]
    public void A_step_across_the_seam_begins_a_new_segment(string steps, string segments)
    {
        using var run = OutOfZone();
        run.Twin.PointsLists.Clear();

        var places = Sketch.Points(steps);
        places.ForEach(run.Twin.AddPoint);

        // The trail's ends are moved onto the seam, and not the places that the character stood on.
        Assert.Equal(Sketch.Points(steps).Positions(), places.Positions());
        var trail = run.Twin.PointsLists;
        var expected = segments.Split(" | ").Select(text => Sketch.Points(text).Positions());
        Assert.Equal(expected, trail.Select(each => each.Positions()));
        Assert.Equal(trail.Count, World.FindAll<TrailCollider>().Count(collider => collider.Owner == run.Player));
        // Pairs the last point of a segment with the first of the next; their junctions must point
        // at each other across the map.
        foreach (var (before, after) in trail.Zip(trail.Skip(1), (first, second) => (first[^1], second[0])))
        {
            Assert.True(before.isEdgeOfTheWorld && after.isEdgeOfTheWorld);
            Assert.Equal(after.uvcoordinate, before.junction?.uvcoordinate);
            Assert.Equal(before.uvcoordinate, after.junction?.uvcoordinate);
        }
    }

    /// <summary>
    /// By a pole a step may span half the map, and the straight line there on the map runs far from where the character
    /// went. The trail follows each step's great circle in short pieces, and over the seam where the circle crosses it
    /// the ends on either edge meet.
    /// </summary>
    [Theory]
    [InlineData("70,99 75,99 10,99", 2)]
    [InlineData("36.62,1 88.55,0.1", 2)]
    [InlineData("30,2 60,2", 1)]
    public void A_step_by_a_pole_follows_its_great_circle(string steps, int segments)
    {
        using var run = OutOfZone();
        // Drops what the walk out of the zone recorded, or its points would join the first
        // segment.
        run.Twin.PointsLists.Clear();

        var places = Sketch.Points(steps);
        places.ForEach(run.Twin.AddPoint);

        var trail = run.Twin.PointsLists;
        // The cross product of two directions is the normal of the great circle through them. A
        // point lies on that circle when its direction is at right angles to the normal, so the
        // dot product below must be almost 0.
        var circles = places.Zip(places.Skip(1), (from, to) => Vector3.Cross(DirectionOf(from), DirectionOf(to)).Normalised);
        Assert.Equal(segments, trail.Count);
        Assert.All(trail.SelectMany(segment => segment).Where(point => !point.isEdgeOfTheWorld), point =>
            Assert.Contains(circles, circle => MathF.Abs(Vector3.Dot(circle, DirectionOf(point))) < 1e-4f));
        var pieces = trail.SelectMany(segment => segment.Zip(segment.Skip(1)));
        // Pieces that touch the seam are left out of the length limit, as their ends are checked
        // in pairs below.
        Assert.All(pieces.Where(piece => !piece.Second.isEdgeOfTheWorld && !piece.First.isEdgeOfTheWorld), piece =>
            Assert.InRange(Vector2.Distance(piece.First.worldPosition2D, piece.Second.worldPosition2D), 0, 1));
        foreach (var (before, after) in trail.Zip(trail.Skip(1), (first, second) => (first[^1], second[0])))
            Assert.Equal((true, true, before.V), (before.isEdgeOfTheWorld, after.isEdgeOfTheWorld, after.V));

        static Vector3 DirectionOf(DervoClass.Point point) => PlanetShape.DirectionAt(point.uvcoordinate);
    }

    /// <summary>
    /// Of six places, 50,50 lies within the land and is refused. The five others are stored, and
    /// the second and fourth of them raise the event, hence 2 and 5.
    /// </summary>
    [Fact]
    public void Every_second_point_is_announced_and_points_within_the_zone_are_refused()
    {
        using var run = OutOfZone();
        // The count of 5 below leaves no room for earlier points, so the trail must be empty after
        // this call.
        run.Twin.DrawShape();
        var announced = 0;
        run.Twin.PointAddedEv += () => announced++;

        Sketch.Points("60,50 61,50 50,50 62,50 63,50 64,50").ForEach(run.Twin.AddPoint);

        Assert.Equal((2, 5), (announced, run.Twin.PointsLists[0].Count));
    }

    [Fact]
    public void A_trail_that_was_cut_is_dropped_on_entry()
    {
        using var run = Sketch.Game(Middle, new Vector2(50, 45));
        var (pilot, before) = (Pilot.TakeOver(run.Player), run.Twin.Zones[0].ZonePoints.Surface);
        pilot.Follow(Sketch.Route("66,45 66,56 50,56"));
        // The route passes 50 on its leg at 66, outside the land, so the trail is still open when
        // it is cut.
        run.Until(() => run.Twin.FlatPosition.Y > 50);

        run.Twin.KillAnimation();
        Assert.Empty(World.FindAll<TrailCollider>());
        run.Until(() => run.Twin.InZone);

        // The loop would have added land had the trail counted, so an unchanged surface shows that
        // it was dropped.
        Assert.Equal(before, run.Twin.Zones[0].ZonePoints.Surface);
        Assert.Equal((false, 0), (run.Twin.trailCutted, run.Twin.PointsLists.Count));
    }

    [Fact]
    public void A_twin_leaves_a_zone_that_replaced_its_own_without_ever_touching_it()
    {
        using var run = Sketch.Game(Middle, new Vector2(54, 50));
        var old = run.Twin.Zones[0];

        // The new zone ends at 52 and the player stands at 54, so it is outside without having
        // moved. Adding it before the old one is removed keeps the twin from being without land in
        // between.
        var smaller = run.Twin.AddZone(Sketch.Outline("44,40 52,40 52,60 44,60"));
        run.Twin.RemoveZone(old);
        run.Frame();

        Assert.Equal((false, smaller), (run.Twin.InZone, run.Twin.ZoneStart));
    }

    [Fact]
    public void An_entry_without_a_last_step_completes_and_tells_the_crash_report_what_it_lacked()
    {
        using var run = OutOfZone();
        // The puppet from `OutOfZone` is still set to walk east, so it is switched off before the
        // twin is moved by hand.
        run.Player.Object.Require<Puppet>().Enabled = false;
        run.Twin.LastPoint = null;

        // Half of the map each way is 50,50, the middle of the land, so the next frame sees an
        // entry with no last point.
        run.Twin.Move(new Vector2(0.5f));
        run.Frame();
        // An exception is logged just to have the crash report written; the entry itself must not
        // fail.
        KorvelBrannic.LogException(new InvalidOperationException());

        var report = File.ReadAllText(Path.Combine(run.DataFolder, CrashReporter.FileName));
        Assert.Contains("SetLastPoint_debug = LastPoint is null", report);
        Assert.True(run.Twin.InZone);
    }

    [Fact]
    public void The_key_H_kills_every_character()
    {
        using var run = HeadlessRun.Landed();
        var rival = run.SpawnNeighbour().Character;

        run.Press(Key.H);

        Assert.True(run.Player.Dead && rival.Dead);
    }

    /// <summary>
    /// The player starts in the middle of its land and walks east until the twin is past the shore
    /// at 56. The puppet stays on the player, heading east.
    /// </summary>
    private static HeadlessRun OutOfZone()
    {
        var run = Sketch.Game(Middle, new Vector2(50, 50));
        run.Player.Object.Add(new Puppet()).Direction = East;
        run.Until(() => !run.Twin.InZone);
        return run;
    }
}
