/*
 * Checks how a flat zone finds, cuts and redraws its outline as a ring of numbered points. The
 * first two tests put one horseshoe that touches the right map edge twice in a fresh headless
 * game, and query arcs and seam points by position in the list. The last lets a trail replace part
 * of an octagon and reads back the order and numbering.
 */
namespace Terraloop.Tests;

public sealed class FlatZoneTests
{
    /// <summary>Ten points; its seam points are those at 2, 3, 6 and 7.</summary>
    private const string Horseshoe = "80,20 90,20 100,20 100,30 90,30 90,60 100,60 100,70 90,70 80,70";

    /// <summary>
    /// Going up from 8 to 1 passes the list's end and yields 8 9 0 1. An end that no point has, 12,
    /// stops the walk at the last point instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(2, 4, true, "2 3 4")]
    [InlineData(4, 2, false, "4 3 2")]
    [InlineData(8, 1, true, "8 9 0 1")]
    [InlineData(1, 8, false, "1 0 9 8")]
    [InlineData(3, 3, false, "3")]
    [InlineData(8, 12, true, "8 9")]
    public void A_segment_holds_both_its_ends_and_wraps(int start, int end, bool ascend, string indices)
    {
        using var run = HeadlessRun.Landed();
        var zone = run.Twin.AddZone(Sketch.Points(Horseshoe));

        Assert.Equal(indices, string.Join(' ', zone.GetSegment(start, end, ascend).Select(point => point.index)));
    }

    [Fact]
    public void Seam_points_are_found_by_height_and_side_whoever_numbered_them_last()
    {
        using var run = HeadlessRun.Landed();
        var zone = run.Twin.AddZone(Sketch.Points(Horseshoe));
        // Numbers the points backwards, so that a search trusting the stored `index` would give 9
        // - i for position i and fail below.
        CutSystem.SetIds(zone.ZonePoints.Reversed());
        int Next(bool up, float y, bool skip) => zone.GetNearestEdgeIndex(up, 1, Sketch.Points($"100,{y}")[0], skip);

        Assert.Equal((7, 2, 1), (zone.GetEdgeIndex(true), zone.GetEdgeIndex(false, side: 1), zone.GetSide()));
        Assert.Equal((6, 7), (Next(up: true, 45, skip: false), Next(up: true, 45, skip: true)));
        // Below 45 the seam points lie at 30 (position 3) and 20 (position 2), so skipping the
        // nearest gives 2.
        Assert.Equal((3, 2), (Next(up: false, 45, skip: false), Next(up: false, 45, skip: true)));
        // Above 65 only position 7 is left, and it is returned even with the skip; above 75, or on
        // the left edge, there is none, hence -1.
        Assert.Equal((7, -1, -1), (Next(true, 65, true), Next(true, 75, false), zone.GetEdgeIndex(true, side: -1)));
        Assert.Throws<ClosingCancelledException>(() => zone.GetSegment(0, -1, ascend: true));
    }

    /// <summary>The zone is an octagon whose points are numbered anticlockwise from the lower left.</summary>
    [Theory]
    [InlineData(2, "70,40 70,60", "0 1 T0 T1 4 5 6 7")]
    [InlineData(3, "70,60 70,40", "0 1 T1 T0 4 5 6 7")]
    [InlineData(7, "30,40 40,30", "0 1 2 3 4 5 6 T0 T1")]
    [InlineData(1, "60,30 75,50 60,70 44,68", "0 T0 T1 T2 T3 6 7")]
    [InlineData(1, "54,30 25,30 25,70 44,68", "1 2 3 4 T3 T2 T1 T0")]
    [InlineData(2, "62,43 70,42 70,46 62,46", "0 1 T0 T1 T2 T3 3 4 5 6 7")]
    [InlineData(2, "62,46 70,46 70,42 62,43", "0 1 T3 T2 T1 T0 3 4 5 6 7")]
    public void A_trail_replaces_the_arc_that_it_encloses_even_of_two_equal_arcs_or_of_one_point(
        int exit, string trailText, string outline)
    {
        using var run = HeadlessRun.Landed();
        var points = Sketch.Points("45,40 55,40 60,45 60,55 55,60 45,60 40,55 40,45");
        var trail = Sketch.Points(trailText);
        // The spread gives the zone a list of its own, so `points` keeps the old order by which
        // the outline is named below.
        var zone = run.Twin.AddZone([.. points]);

        zone.DrawZone(trail, exit);

        var names = zone.ZonePoints.Select(point =>
            trail.Contains(point) ? $"T{trail.IndexOf(point)}" : $"{points.IndexOf(point)}");
        Assert.Equal(outline, string.Join(' ', names));
        Assert.Equal(Enumerable.Range(0, zone.ZonePoints.Count), zone.ZonePoints.Select(point => point.index));
    }
}
