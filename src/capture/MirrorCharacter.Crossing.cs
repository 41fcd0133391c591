/// <summary>A trail from one zone across the seam into another. Each zone grows up to the crossing.</summary>
public sealed partial class MirrorCharacter
{
    private void CloseAcrossSeam(
        List<Point> right, List<Point> left, List<List<Point>> lonesome, FlatZone start, FlatZone end)
    {
        Trace?.Line("DrawZone with 2 segments different edges zoneS != ZoneE");
        var (outward, inward) = right[0].isEdgeOfTheWorld ? (left[1..], right[..^1]) : (right[1..], left[..^1]);
        var (startSide, endSide) = (outward[^1].Side, inward[0].Side);
        Trace?.CrossingWithin(start, outward[^1], end);
        var ways = WaysToFill(start, outward[^1], end, inward[0]);
        if (ways.Count == 0 && outward[^1].IsByPole)
        {
            JoinOverPole(outward, inward, start, end, lonesome);
            return;
        }

        var pairs = ways
            .Select(way => (Start: GrowStart(way.StartUpwards), End: GrowEnd(way.EndUpwards)))
            .OrderBy(pair => pair.Start.SurfaceOnGlobe + pair.End.SurfaceOnGlobe)
            .ToList();
        var enclosing = pairs.FindAll(pair => Encloses(pair.Start, pair.End, lonesome));
        if (pairs.Count > 0 && enclosing.Count == 0)
        {
            Trace?.Line("What the zones would gain stays open across the seam: causeway");
            var strips = Causeway.AcrossSeam(start, end, outward, inward);
            enclosing = [strips];

            // The trail's stretches between crossings lie in that open ground too, unless one closes on its own.
            lonesome = lonesome.FindAll(segment => ClosesBeside(segment, lonesome, strips.Start, strips.End));
        }

        var (startOutline, endOutline) = enclosing.FirstOrDefault(pair =>
            LandCheck.MayReplace(pair.Start, start.ZonePoints) && LandCheck.MayReplace(pair.End, end.ZonePoints));
        if (startOutline is null)
            throw Cancel.UnsoundOutline();

        Trace?.Mark("StartSegment", outward).Mark("EndSegment", inward)
            .Mark("newZS", startOutline).Mark("newZE", endOutline);
        var grown = Replace([start, end], [startOutline, endOutline], lonesome);
        RemoveEdgesFromZones(grown[0], startSide);
        RemoveEdgesFromZones(grown[1], endSide);

        List<Point> GrowStart(bool upwards)
        {
            var kept = GetKeepSegment(start, outward, startZone: true, upwards, edgeCrossed: true);
            Trace?.Filling(start, outward[^1], upwards).Mark("zoneStartKeptSegment", kept);
            return [.. kept.Reversed(), .. outward];
        }

        List<Point> GrowEnd(bool upwards)
        {
            var kept = GetKeepSegment(end, inward, startZone: false, upwards, edgeCrossed: true);
            Trace?.Mark("zoneEndKeptSegment", kept);
            return [.. inward, .. kept];
        }
    }

    /// <summary>
    /// Whether what the two zones gain along the seam is closed across it, by each other, by other land or by the
    /// headlands that the trail's stretches between crossings make; such a stretch may also cut a bay out of either.
    /// </summary>
    private bool Encloses(List<Point> startOutline, List<Point> endOutline, List<List<Point>> lonesome)
    {
        List<List<Point>> fitted = [[.. startOutline], [.. endOutline]];
        var headlands = LonesomeSegments.FitInto(fitted, lonesome, trace: null);
        return IsClosedAcrossSeam(fitted[0], [fitted[1], .. headlands])
            && IsClosedAcrossSeam(fitted[1], [fitted[0], .. headlands]);
    }

    /// <summary>
    /// A step over a pole took the trail across the seam, between zones that do not both reach the seam beyond it. The
    /// trail then encloses nothing with the seam, and joins the zones as if it had passed the pole on the other side.
    /// </summary>
    private void JoinOverPole(
        List<Point> outward, List<Point> inward, FlatZone start, FlatZone end, List<List<Point>> lonesome)
    {
        Trace?.Line("Over a pole between zones off the seam: one bridge");

        // By the pole the trail may wander all over the map, so the bridge takes one step from where it came near.
        var (up, down) = (outward.FindIndex(point => point.IsByPole), inward.FindLastIndex(point => point.IsByPole));
        List<Point> bridge = [.. outward[..Math.Min(up + 1, outward.Count - 1)], .. inward[Math.Max(down, 1)..]];
        FillInPolarSteps(bridge);
        Join(bridge, start, end, lonesome);
    }

    /// <summary>
    /// The trail encloses the seam from its crossing up, or down, to where both zones lie on it; in a hole, either.
    /// Zones that lie in opposite directions each fill towards themselves.
    /// </summary>
    private static List<(bool StartUpwards, bool EndUpwards)> WaysToFill(
        FlatZone start, Point leaving, FlatZone end, Point arriving)
    {
        List<(bool StartUpwards, bool EndUpwards)> ways = [(true, true), (false, false), (true, false), (false, true)];
        ways.RemoveAll(way =>
            !start.MeetsSeamBeyond(leaving, way.StartUpwards) || !end.MeetsSeamBeyond(arriving, way.EndUpwards));
        return ways.FindAll(way => way.StartUpwards == way.EndUpwards) is [_, ..] alike ? alike : ways;
    }
}
