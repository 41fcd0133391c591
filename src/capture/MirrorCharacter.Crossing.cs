/// <summary>A trail from one zone across the seam into another. Each zone grows up to the crossing.</summary>
public sealed partial class MirrorCharacter
{
    private void CloseAcrossSeam(List<Point> right, List<Point> left, FlatZone start, FlatZone end)
    {
        Trace?.Line("DrawZone with 2 segments different edges zoneS != ZoneE");
        var (outward, inward) = right[0].isEdgeOfTheWorld ? (left[1..], right[..^1]) : (right[1..], left[..^1]);
        var (startSide, endSide) = (outward[^1].Side, inward[0].Side);

        var startKept = GetKeepSegment(start, outward, startZone: true, FillsUpwards(outward[^1], start, end), true);
        var endKeepsTop = inward[0].V < end.EdgePoint(top: true, endSide).V;
        var endKept = GetKeepSegment(end, inward, startZone: false, endKeepsTop, edgeCrossed: true);
        List<Point> startOutline = [.. startKept.Reversed(), .. outward];
        List<Point> endOutline = [.. inward, .. endKept];
        Trace?.Mark("StartSegment", outward).Mark("EndSegment", inward)
            .Mark("zoneStartKeptSegment", startKept).Mark("zoneEndKeptSegment", endKept)
            .Mark("newZS", startOutline).Mark("newZE", endOutline);

        if (!Covers(endOutline, end.ZonePoints))
            throw WouldLoseLand();

        var (grownStart, grownEnd) = (Replace(startOutline, start), Replace(endOutline, end));
        RemoveEdgesFromZones(grownStart, startSide);
        RemoveEdgesFromZones(grownEnd, endSide);
    }

    /// <summary>Whether the stretch of seam that the trail encloses lies above its crossing.</summary>
    private bool FillsUpwards(Point crossing, FlatZone start, FlatZone end)
    {
        var side = crossing.Side;
        var (lowest, highest) = (start.EdgePoint(top: false, side).V, start.EdgePoint(top: true, side).V);
        var isOutside = crossing.V < lowest || crossing.V > highest;
        var upwards = isOutside ? crossing.V < highest : end.EdgePoint(top: true, -side).V >= crossing.V;
        if (!isOutside)
            Trace?.Line("!isOutside").Line($"{upwards} : {end.EdgePoint(top: true, -side).V} >= {crossing.V}");

        Trace?.Line($"KeepTop : {upwards} ({crossing.V}<{highest}) / startSegmentSide = {side} ({crossing.U} > 0.5f)");
        return upwards;
    }
}
