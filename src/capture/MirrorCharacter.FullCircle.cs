using static Outlines;

/// <summary>
/// A trail that went right round the world between two crossings of the seam, from one zone into another. The stretch
/// between the crossings encloses a pole by itself; the trail's two ends tie it to the zones by the seam.
/// </summary>
public sealed partial class MirrorCharacter
{
    /// <summary>
    /// The cap towards the pole that makes the smaller one is taken. Along the seam, one zone and its end of the trail
    /// lie within the cap's edge and become part of it; the other zone grows only by what its end of the trail
    /// encloses with the seam, on the cap's side of the crossing.
    /// </summary>
    private void CloseFullCircle(List<Point> circle, TrailSegments segments, FlatZone start, FlatZone end)
    {
        var (top, bottom) = (
            AddWordlCornerToPointLists([.. circle], takeTop: true),
            AddWordlCornerToPointLists([.. circle], takeTop: false));
        var cap = Smaller(top, bottom);
        var ends = (segments.RightEdge, segments.LeftEdge, segments.Lonesome);
        if (start == end || ends is not ([var right], [var left], [_]) || cap.Count != circle.Count + 2)
        {
            Claim(cap);
            return;
        }

        var towardsTop = cap == top;
        var (outward, inward) = right[0].isEdgeOfTheWorld ? (left[1..], right[..^1]) : (right[1..], left[..^1]);
        var (leaving, arriving) = (outward[^1], inward[0]);
        var startJoinsCap = towardsTop ? leaving.V > arriving.V : leaving.V < arriving.V;
        Trace?.Line($"Full circle : top = {towardsTop} / start joins the cap = {startJoinsCap}");

        var ways = startJoinsCap
            ? Detours(start, outward, circle[^1], towardsTop)
                .Select(way => (List<Point>)[.. cap[..^1], .. way, cap[^1]])
            : Detours(end, inward.Reversed(), circle[0], towardsTop)
                .Select(way => (List<Point>)[cap[0], .. way.Reversed(), .. cap[1..]]);
        var joined = ways.Select(WithoutInnerSeamPoints).FirstOrDefault(outline =>
            LandCheck.MayReplace(outline, (startJoinsCap ? start : end).ZonePoints));
        if (joined is null)
        {
            Claim(cap);
            return;
        }

        // A zone that does not reach the seam beyond its crossing encloses nothing there with its end of the trail.
        var (joining, growing, crossing) = startJoinsCap ? (start, end, arriving) : (end, start, leaving);
        List<FlatZone> replaced = [joining];
        List<List<Point>> outlines = [joined];
        if (growing.MeetsSeamBeyond(crossing, towardsTop))
        {
            replaced.Add(growing);
            outlines.Add(startJoinsCap
                ? [.. inward, .. GetKeepSegment(end, inward, startZone: false, towardsTop, edgeCrossed: true)]
                : [
                    .. GetKeepSegment(start, outward, startZone: true, towardsTop, edgeCrossed: true).Reversed(),
                    .. outward,
                ]);
        }

        Trace?.Mark("FullCircleWithZone", joined).Mark("FullCircleGrown", outlines[^1]);
        foreach (var zone in Replace(replaced, outlines, lonesome: []))
        {
            RemoveEdgesFromZones(zone, Right);
            RemoveEdgesFromZones(zone, Left);
        }
    }

    /// <summary>Where the outline runs on along the seam past a zone's end of it, that end is no longer one.</summary>
    private static List<Point> WithoutInnerSeamPoints(List<Point> outline) =>
    [
        .. outline.Where((point, i) =>
        {
            var (before, after) = (outline[(i + outline.Count - 1) % outline.Count], outline[(i + 1) % outline.Count]);
            return point.isCorner || !point.isEdgeOfTheWorld
                || !before.IsOnSeam(point.Side) || !after.IsOnSeam(point.Side)
                || before.V < point.V == after.V < point.V;
        }),
    ];

    /// <summary>
    /// The ways along the seam from where the circle meets it towards the pole, round a zone and along the trail's end
    /// that leaves it, in either direction round the zone.
    /// </summary>
    /// <param name="trailEnd">From the zone to the seam.</param>
    private static IEnumerable<List<Point>> Detours(FlatZone zone, List<Point> trailEnd, Point circleEnd, bool top)
    {
        var (contact, crossing) = (zone.GetNearestIndex(trailEnd[0]), trailEnd[^1]);
        var side = crossing.Side;
        var first = zone.GetNearestEdgeIndex(top, side, circleEnd, skipFirst: false);
        var zoneFirst = first >= 0 && zone.ZonePoints[first].V < crossing.V == top;
        if (!zoneFirst)
            first = zone.GetNearestEdgeIndex(top, side, crossing, skipFirst: false);
        if (first < 0)
            yield break;

        foreach (var ascend in new[] { true, false })
        {
            yield return zoneFirst
                ? [.. zone.GetSegment(first, contact, ascend), .. trailEnd]
                : [.. trailEnd.Reversed(), .. zone.GetSegment(contact, first, ascend)];
        }
    }
}
