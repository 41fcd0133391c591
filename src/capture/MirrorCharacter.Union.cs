using static Outlines;

/// <summary>One outline from two zones and the trail that bridges them.</summary>
public sealed partial class MirrorCharacter
{
    /// <summary>The outline from where a bridge meets it, the way round that keeps the land, up to the seam.</summary>
    /// <param name="keepTopEdge">Whether that ends at the top or at the bottom of a stretch of seam.</param>
    /// <param name="edgeCrossed">The bridge ends on the seam, and the stretch meant is the next from there.</param>
    public List<Point> GetKeepSegment(
        FlatZone zone, List<Point> bridgePoints, bool startZone, bool keepTopEdge, bool edgeCrossed)
    {
        zone.SetIds();
        var (nearEnd, farEnd) = startZone ? (bridgePoints[0], bridgePoints[^1]) : (bridgePoints[^1], bridgePoints[0]);
        var contact = zone.GetNearestIndex(nearEnd);
        var side = zone.IsOnBothSide() ? farEnd.Side : zone.GetSide();
        var reference = edgeCrossed ? farEnd : zone.EdgePoint(!keepTopEdge, side);
        if (!edgeCrossed)
            Trace?.Line($"FakeEdgeIndex => {reference.index}");

        var edge = zone.GetNearestEdgeIndex(keepTopEdge, side, reference, skipFirst: edgeCrossed);
        var ascend = keepTopEdge ^ side == Right;
        Trace?.Line($"EdgePointIndex => {edge}")
            .Mark("NearestPointResult", nearEnd)
            .Mark("_Debug_EdgeToKeep", zone.PointAt(edge))
            .Mark("_Debug_ContactIndex", zone.PointAt(contact))
            .Line($"GetKeepSegment => StartZone = {startZone} / Side = {side} / KeepTopEdge = {keepTopEdge}"
                + $" / Ascend = {ascend} / EdgePoint = {edge} / ContactIdex = {contact}");
        return zone.GetSegment(contact, edge, ascend);
    }

    /// <summary>The outline may run either way round; a zone made from it turns it anticlockwise.</summary>
    public List<Point> UnifyZones(FlatZone start, FlatZone end, List<Point> bridgePoints)
    {
        var bridge = bridgePoints.Count > 2 ? bridgePoints.WithoutEnds() : bridgePoints;
        if (!start.IsOnEdge() || !end.IsOnEdge())
            return Causeway.Between(start, end, bridge);
        if (start.IsOnBothSide() && end.IsOnBothSide())
            return UnifyCaps(start, end, bridge);
        if (start.IsOnBothSide())
            return UnifyWithWorldZone(start, end, bridge);
        if (end.IsOnBothSide())
            return UnifyWithWorldZone(end, start, bridge.Reversed());

        return start.GetSide() == end.GetSide()
            ? UnifyOnOneSide(start, end, bridge)
            : UnifyRoundTheWorld(start, end, bridge);
    }

    /// <param name="lonesome">
    /// The trail's stretches between crossings, which the bridge leaves out. One that is no bay of the union makes land
    /// of its own only where it closes across the seam; where the union is a causeway, it mostly does not.
    /// </param>
    /// <param name="crossings">
    /// Where an out-and-back trail left the map and came back on the same side of the seam, with the bridge's points
    /// next to them; the bridge steps straight from the one to the other.
    /// </param>
    private void Join(
        List<Point> bridge, FlatZone start, FlatZone end, List<List<Point>> lonesome, Crossings? crossings = null)
    {
        var union = UnifyZones(start, end, bridge);
        var outlines = crossings is { } seam ? PartedAtStep(union, seam) : [union];
        var enclosing = lonesome.FindAll(segment =>
            outlines.Exists(outline => new List<Point>(outline).TryCutBay(segment))
            || ClosesBeside(segment, lonesome, [.. outlines]));
        foreach (var joined in Replace([start, end], outlines, enclosing))
        {
            if (joined.IsDestroyed)
                continue;
            RemoveEdgesFromZones(joined, Right);
            RemoveEdgesFromZones(joined, Left);
        }
    }

    /// <param name="Leaving">The seam point where the trail left the map, and the bridge's point before it.</param>
    /// <param name="Returning">The seam point where it came back, and the bridge's point after it.</param>
    private readonly record struct Crossings((Point Seam, Point Bridge) Leaving, (Point Seam, Point Bridge) Returning);

    /// <summary>
    /// Where the union lies between the bridge's step and the seam, it holds the seam there, though the trail ran
    /// round the far side instead: the ground by the step stays open across the seam, and the far-side stretch is the
    /// shore of a bay that opens onto it. The union is parted at the step, each part meeting the seam at one crossing.
    /// Otherwise, or where the step is not found, the union stays whole.
    /// </summary>
    private static List<List<Point>> PartedAtStep(List<Point> union, Crossings crossings)
    {
        var count = union.Count;
        var (leaving, returning) = (crossings.Leaving, crossings.Returning);
        var step = union.FindIndex(point => point == leaving.Bridge);
        if (step < 0)
            return [union];
        if (union[(step + 1) % count] != returning.Bridge)
        {
            (leaving, returning) = (returning, leaving);
            step = (step + count - 1) % count;
            if (union[step] != leaving.Bridge)
                return [union];
        }

        var side = leaving.Seam.Side;
        var (low, high) = (MathF.Min(leaving.Seam.V, returning.Seam.V), MathF.Max(leaving.Seam.V, returning.Seam.V));
        var upwards = leaving.Seam.V < returning.Seam.V;
        var along = Enumerable.Range(0, count).Where(i => i != step).FirstOrDefault(i =>
        {
            var (from, to) = (union[i], union[(i + 1) % count]);
            return from.IsOnSeam(side) && to.IsOnSeam(side) && from.V > to.V == upwards
                && MathF.Min(from.V, to.V) <= low && MathF.Max(from.V, to.V) >= high;
        }, -1);
        if (along < 0)
            return [union];

        List<Point> first = [new(returning.Seam), .. Between(step + 1, along)];
        List<Point> second = [.. Between(along + 1, step), new(leaving.Seam)];
        return first.Count < 3 || second.Count < 3 ? [union] : [first, second];

        IEnumerable<Point> Between(int from, int to)
        {
            for (var i = from % count; ; i = (i + 1) % count)
            {
                yield return union[i];
                if (i == to % count)
                    yield break;
            }
        }
    }

    /// <summary>Fills the bay between the two zones and the seam.</summary>
    private List<Point> UnifyOnOneSide(FlatZone start, FlatZone end, List<Point> bridge)
    {
        var startIsAbove = start.EdgePoint(top: true).V > end.EdgePoint(top: true).V;
        Trace?.UnionOnOneSide(start.GetSide(), startIsAbove);
        return SmallerEnclosing(start, end, bridge, FromSeamToSeam(start, end, bridge, startIsAbove, !startIsAbove));
    }

    /// <summary>Zones on opposite edges make a ring with the bridge, and the smaller cap within it is taken.</summary>
    private List<Point> UnifyRoundTheWorld(FlatZone start, FlatZone end, List<Point> bridge)
    {
        Trace?.UnionRoundTheWorld(start, end, bridge);
        return SmallerEnclosing(start, end, bridge, Cap(top: true), Cap(top: false));

        List<Point> Cap(bool top) => AddWordlCornerToPointLists(FromSeamToSeam(start, end, bridge, !top, !top), top);
    }

    private List<Point> FromSeamToSeam(
        FlatZone start, FlatZone end, List<Point> bridge, bool startKeepsTop, bool endKeepsTop)
    {
        var first = GetKeepSegment(start, bridge, startZone: true, startKeepsTop, edgeCrossed: false);
        var last = GetKeepSegment(end, bridge, startZone: false, endKeepsTop, edgeCrossed: false);
        Trace?.Mark("FirstSegment", first).Mark("BridgePoints", bridge).Mark("LastSegment", last);
        return [.. first.Reversed(), .. bridge, .. last];
    }

    /// <summary>
    /// The bridge parts the belt between two caps, and the smaller part on the planet is filled, unless the belt goes
    /// on round the other way.
    /// </summary>
    private List<Point> UnifyCaps(FlatZone start, FlatZone end, List<Point> bridge)
    {
        var startIsAbove = start.EdgePoint(top: true).V > end.EdgePoint(top: true).V;
        return SmallerEnclosing(start, end, bridge, FilledTo(Left), FilledTo(Right));

        List<Point> FilledTo(int side)
        {
            var ascend = side == Right == startIsAbove;
            return
            [
                .. start.GetSegment(start.GetEdgeIndex(!startIsAbove, side), start.GetNearestIndex(bridge[0]), ascend),
                .. bridge,
                .. end.GetSegment(end.GetNearestIndex(bridge[^1]), end.GetEdgeIndex(startIsAbove, side), ascend),
            ];
        }
    }

    /// <summary>Takes the bay between the two zones or, when that is smaller, everything beyond them.</summary>
    /// <param name="bridge">From the zone that circles the world to the other.</param>
    private List<Point> UnifyWithWorldZone(FlatZone world, FlatZone other, List<Point> bridge)
    {
        var side = other.GetSide();
        var above = IsAboveWhereMet(world, other, side, bridge[0]);
        var (contact, ascend) = (world.GetNearestIndex(bridge[0]), side == Right == above);
        Trace?.UnionWithWorldZone(leftIt: world == ZoneStart, side, above);

        var nearEdge = NearestBeyondBay(world, other, side, above);
        var farEdge = world.GetNearestEdgeIndex(!above, -side, world.EdgePoint(above, -side), skipFirst: false);
        var withBay = Outline(nearEdge, ascend, keepTop: above, suffix: "");
        var withBeyond = AddWordlCornerToPointLists(Outline(farEdge, !ascend, keepTop: !above, suffix: "2"), above);
        Trace?.Mark("UnifiedZone1", withBay).Mark("UnifiedZone2", withBeyond);
        return SmallerEnclosing(world, other, bridge, withBay, withBeyond);

        List<Point> Outline(int edge, bool ascending, bool keepTop, string suffix)
        {
            var first = world.GetSegment(contact, edge, ascending).Reversed();
            var last = GetKeepSegment(other, bridge, startZone: false, keepTop, edgeCrossed: false);
            Trace?.Mark($"FirstSegment{suffix}", first).Mark($"bridgePoints{suffix}", bridge)
                .Mark($"lastSegment{suffix}", last);
            return [.. first, .. bridge, .. last];
        }
    }

    /// <summary>
    /// Where the bay between the world zone and the other ends on the world zone's side: the far end of the world
    /// zone's stretch of seam next to the other. Beyond that stretch the world zone may meet the seam again, with a
    /// notch between that opens across the seam and that the bay does not take.
    /// </summary>
    private static int NearestBeyondBay(FlatZone world, FlatZone other, int side, bool above)
    {
        var (bottom, top) = (other.EdgePoint(top: false, side).V, other.EdgePoint(top: true, side).V);
        var edges = world.ZonePoints.StretchesOn(side)
            .Select(edge => edge.Low.V <= edge.High.V ? edge : (Low: edge.High, High: edge.Low))
            .OrderBy(edge => edge.Low.V);
        var stretches = new List<(Point Low, Point High)>();
        foreach (var edge in edges)
        {
            if (stretches is [.., var last] && edge.Low.V - last.High.V <= SeamGap)
                stretches[^1] = (last.Low, edge.High.V > last.High.V ? edge.High : last.High);
            else
                stretches.Add(edge);
        }

        var next = above
            ? stretches.Where(stretch => stretch.High.V <= bottom).MaxBy(stretch => stretch.High.V)
            : stretches.Where(stretch => stretch.Low.V >= top).MinBy(stretch => stretch.Low.V);
        if (next.Low is null)
            return world.GetEdgeIndex(!above, side);
        return world.ZonePoints.IndexOf(above ? next.Low : next.High);
    }

    /// <summary>
    /// Whether the other zone lies above the world zone's land on its side of the seam. Where that land reaches the
    /// seam both above and below it, the bridge tells: the bay lies towards where it meets the world zone.
    /// </summary>
    private static bool IsAboveWhereMet(FlatZone world, FlatZone other, int side, Point met)
    {
        var (bottom, top) = (other.EdgePoint(top: false).V, other.EdgePoint(top: true).V);
        var seam = world.EdgesOn(side);
        return seam.Exists(point => point.V < bottom) && seam.Exists(point => point.V > top)
            ? met.V < (bottom + top) / 2
            : top > world.EdgePoint(top: true, side).V;
    }
}
