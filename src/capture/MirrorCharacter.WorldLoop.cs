using static Outlines;

/// <summary>Outlines that run from one edge of the map to the other, and are closed along a pole.</summary>
public sealed partial class MirrorCharacter
{
    private const float OnBottomPole = 0.001f;

    public static bool SegmentTouchBothEdge(List<Point> segment) =>
        segment.TouchesSeamOn(Left) && segment.TouchesSeamOn(Right);

    /// <summary>
    /// The outline for a trail that left a zone, crossed the seam once and came back into the same zone.
    /// </summary>
    public List<Point> CloseZoneWithWorldLoop(
        FlatZone zone, List<Point> drawZoneWithRightEdgeSegment, List<Point> drawZoneWithLeftEdgeSegment)
    {
        var (right, left) = (drawZoneWithRightEdgeSegment, drawZoneWithLeftEdgeSegment);
        var eastwards = !right[0].isEdgeOfTheWorld;
        var (first, last) = eastwards ? (right[1..], left[..^1]) : (left[1..], right[..^1]);
        var (entry, exit) = (zone.GetNearestIndex(last[^1]), zone.GetNearestIndex(first[0]));
        Trace?.Mark("FirstSegement", first).Mark("LastBridgeSegment", last);

        if (zone.IsOnBothSide() && !zone.IsOnBothCorner())
            return AcrossBeltsBay(zone, first, last, eastwards) ?? AroundBelt(zone, first, last, eastwards);
        if (!zone.IsOnBothCorner())
        {
            // The trail's mean height only guesses at the smaller side: a trail that runs far up on one side of the
            // seam and low on the other may leave the larger part of the planet towards the pole it lies nearer.
            var nearTop = right.Concat(left).Average(point => point.V) > 0.5f;
            return Smaller(Cap(nearTop, "KeptZoneSegment"), Cap(!nearTop, "OtherKeptZoneSegment"));
        }
        if (CrossesBeyondCap(zone, first[^1], last[0]))
            return WithNotchesOpenOntoIt(AroundBelt(zone, first, last, eastwards), zone);
        if (AcrossPocket(zone, first, last) is { } parted)
            return parted;

        var ownsTop = zone.EdgePoint(top: false).V > OnBottomPole;
        var (widened, opposite) = (Cap(ownsTop, "1KeptZoneSegment"), Cap(!ownsTop, "2KeptZoneSegment"));
        Trace?.Line($"World Loop : dir = {(eastwards ? 1 : -1)} / filltop{ownsTop}")
            .Mark("1newZonePoints", widened).Mark("2newZonePoints", opposite)
            .Line($"{widened.SurfaceOnGlobe} < {opposite.SurfaceOnGlobe}");
        return Smaller(opposite, widened);

        // Everything between the trail and one pole, with the arc of the zone that faces away from that pole.
        List<Point> Cap(bool top, string marker)
        {
            var kept = zone.GetSegment(entry, exit, ascend: top == eastwards);
            Trace?.Mark(marker, kept);
            return AddWordlCornerToPointLists([.. last, .. kept, .. first], top);
        }
    }

    /// <summary>
    /// A belt round the world and a trail beside it part the ground on that side into the band between them and the
    /// cap beyond the trail; the one smaller on the planet is taken.
    /// </summary>
    /// <param name="first">From the zone to the seam.</param>
    /// <param name="last">From the seam to the zone.</param>
    private List<Point> AroundBelt(FlatZone zone, List<Point> first, List<Point> last, bool eastwards)
    {
        var top = first[^1].V > zone.EdgePoint(top: true, first[^1].Side).V;
        var (entry, exit) = (zone.GetNearestIndex(last[^1]), zone.GetNearestIndex(first[0]));
        var cap = AddWordlCornerToPointLists(
            [.. last, .. zone.GetSegment(entry, exit, ascend: top == eastwards), .. first], top);

        // Round the belt's far side from one edge to the other, then back along the trail from the seam. The far side
        // ends at the belt's first seam points beyond the crossing, which now lie within stretches of seam that run on
        // to the trail, unless the belt held the seam at the crossing already. Bays between the belt's stretches
        // further on are filled afterwards where the band closes them off across the seam.
        var (fromSeam, toSeam) = eastwards == top ? (first.Reversed(), last.Reversed()) : (last, first);
        var (farFrom, farTo) = top ? (Left, Right) : (Right, Left);
        var (fromEnd, toEnd) = (BeyondCrossing(farFrom), BeyondCrossing(farTo));
        if (fromEnd < 0 || toEnd < 0)
            return cap;

        var farSide = zone.GetSegment(fromEnd, toEnd, ascend: true);
        var between = ArcAvoiding(
            zone, zone.GetNearestIndex(fromSeam[^1]), zone.GetNearestIndex(toSeam[0]), [farSide[0], farSide[^1]]);
        if (!HoldsSeamAtCrossing(farTo))
            farSide.RemoveAt(farSide.Count - 1);
        if (!HoldsSeamAtCrossing(farFrom))
            farSide.RemoveAt(0);
        Trace?.Line($"World Loop round a belt : top = {top}").Mark("1newZonePoints", cap);
        if (between is null)
            return cap;

        List<Point> band = [.. farSide, .. fromSeam, .. between, .. toSeam];
        Trace?.Mark("2newZonePoints", band);
        return Smaller(cap, band);

        int BeyondCrossing(int side) => zone.GetNearestEdgeIndex(!top, side, first[^1], skipFirst: false);

        bool HoldsSeamAtCrossing(int side) => zone.ZonePoints.StretchesOn(side)
            .Exists(stretch => stretch.Low.V <= first[^1].V && first[^1].V <= stretch.High.V);
    }

    /// <summary>
    /// A trail that crosses the seam in the mouth of a bay, between two of the belt's stretches of seam on that side,
    /// parts the open ground there: the part below the crossing is closed off by the belt's stretches below it on both
    /// edges, the part above by those above. A part with no such stretch on one edge runs on to the pole, and is then
    /// the cap beyond the trail. The outline that takes the part smaller on the planet; null when the trail crosses in
    /// no such mouth, or its ends do not lie on the shores that the mouth opens onto.
    /// </summary>
    /// <param name="first">From the zone to the seam.</param>
    /// <param name="last">From the seam to the zone.</param>
    private List<Point>? AcrossBeltsBay(FlatZone zone, List<Point> first, List<Point> last, bool eastwards)
    {
        var (outline, crossing) = (zone.ZonePoints, first[^1]);
        var (v, side) = (crossing.V, crossing.Side);
        var (exit, entry) = (zone.GetNearestIndex(first[0]), zone.GetNearestIndex(last[^1]));
        var held = outline.StretchesOn(side);
        var inMouth = held.Zip(held.Skip(1)).Any(pair => pair.First.High.V < v && v < pair.Second.Low.V);
        var heldAcross = outline.StretchesOn(-side).Exists(stretch => stretch.Low.V <= v && v <= stretch.High.V);
        if (!inMouth || heldAcross || outline[exit].isEdgeOfTheWorld || outline[entry].isEdgeOfTheWorld)
            return null;

        // Each edge's part of the trail from its shore to the seam, and the shore point that it starts by.
        var (rightPart, rightShore) = eastwards ? (first, exit) : (last.Reversed(), entry);
        var (leftPart, leftShore) = eastwards ? (last.Reversed(), entry) : (first, exit);
        var (rightBelow, rightAbove) = Around(Right);
        var (leftBelow, leftAbove) = Around(Left);

        // Stretches of seam run up the right edge and down the left; a stretch's end by the crossing is left out, as
        // the seam now runs on past it to the trail.
        List<Point>? below = rightBelow is { } rb && leftBelow is { } lb
                && Open(IndexOf(rb.High), rightShore) && Open(leftShore, IndexOf(lb.High))
            ? [
                .. zone.GetSegment(rightShore, leftShore, ascend: true), .. leftPart,
                .. Between(IndexOf(lb.High), IndexOf(rb.High)), .. rightPart.Reversed(),
            ]
            : null;
        List<Point>? above = rightAbove is { } ra && leftAbove is { } la
                && Open(rightShore, IndexOf(ra.Low)) && Open(IndexOf(la.Low), leftShore)
            ? [
                .. zone.GetSegment(leftShore, rightShore, ascend: true), .. rightPart,
                .. Between(IndexOf(ra.Low), IndexOf(la.Low)), .. leftPart.Reversed(),
            ]
            : null;
        Trace?.Line("World Loop across a belt's bay").Mark("1newZonePoints", below ?? [])
            .Mark("2newZonePoints", above ?? []);
        return (below, above) switch
        {
            ({ }, { }) => Smaller(below, above),
            ({ }, null) => Smaller(below, Cap(top: true)),
            (null, { }) => Smaller(above, Cap(top: false)),
            _ => null,
        };

        (Point Low, Point High)? Nearest(int edge, bool upwards)
        {
            var stretches = outline.StretchesOn(edge)
                .Where(each => upwards ? each.Low.V > v : each.High.V < v)
                .Select(each => ((Point Low, Point High)?)each);
            return upwards ? stretches.FirstOrDefault() : stretches.LastOrDefault();
        }

        ((Point Low, Point High)?, (Point Low, Point High)?) Around(int edge) =>
            (Nearest(edge, upwards: false), Nearest(edge, upwards: true));

        int IndexOf(Point point) => outline.IndexOf(point);

        // Whether the shore runs from one point on to another without touching the seam in between.
        bool Open(int from, int to) => from != to
            && !zone.GetSegment(from, to, ascend: true)[1..^1].Exists(point => point.isEdgeOfTheWorld);

        // The outline strictly between two points.
        List<Point> Between(int from, int to) => zone.GetSegment(from, to, ascend: true)[1..^1];

        List<Point> Cap(bool top) => AddWordlCornerToPointLists(
            [.. last, .. zone.GetSegment(entry, exit, ascend: top == eastwards), .. first], top);
    }

    /// <summary>
    /// Whether a trail crosses the seam beyond every seam point of a cap that holds one pole. The ground between them
    /// is then a band round the world, as it is beside a belt, and whatever open ground the cap holds stays open.
    /// </summary>
    private static bool CrossesBeyondCap(FlatZone zone, params Point[] crossings)
    {
        var (south, north) = (zone.ZonePoints.RunsAlongPole(top: false), zone.ZonePoints.RunsAlongPole(top: true));
        return south != north && crossings.All(crossing => !zone.MeetsSeamBeyond(crossing, upwards: south));
    }

    /// <summary>
    /// A notch in one edge of the cap is open ground that runs on across the seam. Where the ground across it was open
    /// before and the new outline takes it, the notch is enclosed with it and is taken too.
    /// </summary>
    private static List<Point> WithNotchesOpenOntoIt(List<Point> outline, FlatZone zone)
    {
        var own = zone.ZonePoints.ToHashSet();
        var taken = NotchesIn(outline)
            .Where(notch => notch.Inside.All(i => own.Contains(outline[i]))
                && !CoversSeam(zone.ZonePoints, -notch.Side, notch.Low, notch.High)
                && CoversSeam(outline, -notch.Side, notch.Low, notch.High))
            .SelectMany(notch => notch.Inside)
            .ToHashSet();
        return taken.Count == 0 ? outline : [.. outline.Where((_, i) => !taken.Contains(i))];
    }

    /// <summary>
    /// A trail that crosses the seam within a pocket of the cap, from a notch in one edge into the notch across from
    /// it, parts the pocket in two: each part reaches the seam on both edges, one above the crossing and one below it.
    /// The outline that takes the part smaller on the planet; null when the trail's ends lie in no such two notches.
    /// </summary>
    /// <param name="first">From the zone to the seam.</param>
    /// <param name="last">From the seam to the zone.</param>
    private static List<Point>? AcrossPocket(FlatZone zone, List<Point> first, List<Point> last)
    {
        var outline = zone.ZonePoints;
        var (exit, entry) = (zone.GetNearestIndex(first[0]), zone.GetNearestIndex(last[^1]));
        var (crossing, notches) = (first[^1], NotchesIn(outline));
        var from = notches.FindIndex(Holds(exit, crossing.Side));
        var to = notches.FindIndex(Holds(entry, -crossing.Side));
        if (from < 0 || to < 0)
            return null;

        // Each notch is entered where it leaves the seam and left where it comes back; the trail's ends split both.
        var (out_, in_) = (notches[from], notches[to]);
        List<Point> pastCrossing =
        [
            .. Between(out_.To, in_.From), .. last, .. zone.GetSegment(entry, exit, ascend: true), .. first,
        ];
        List<Point> beforeCrossing =
        [
            .. Between(in_.To, out_.From), .. first.Reversed(), .. zone.GetSegment(exit, entry, ascend: true),
            .. last.Reversed(),
        ];
        return Smaller(WithNotchesOpenOntoIt(pastCrossing, zone), WithNotchesOpenOntoIt(beforeCrossing, zone));

        // A notch's end that the seam now runs on past, up to the trail, is no longer a corner of the outline.
        List<Point> Between(int start, int end)
        {
            var arc = zone.GetSegment(start, end, ascend: true);
            var (head, tail) = (arc.Count > 2 && arc[1].IsOnSeam(arc[0].Side) ? 1 : 0,
                arc.Count > 2 && arc[^2].IsOnSeam(arc[^1].Side) ? 1 : 0);
            return arc[head..^tail];
        }

        Predicate<(int Side, float Low, float High, HashSet<int> Inside, int From, int To)> Holds(int at, int side) =>
            notch => notch.Side == side && notch.Inside.Contains(at)
                && notch.Low < crossing.V && crossing.V < notch.High;
    }

    /// <summary>The arc of an outline between two of its points that passes none of some others, if any.</summary>
    private static List<Point>? ArcAvoiding(FlatZone zone, int from, int to, Point[] avoided)
    {
        var arcs = new[] { zone.GetSegment(from, to, ascend: true), zone.GetSegment(from, to, ascend: false) };
        return arcs.FirstOrDefault(arc => !avoided.Any(arc.Contains));
    }

    /// <summary>
    /// Closes a list whose ends lie on opposite edges along a pole, unless it runs along that pole already.
    /// </summary>
    public List<Point> AddWordlCornerToPointLists(List<Point> pointsList, bool takeTop)
    {
        var (left, right) = (Corner(Left, takeTop), Corner(Right, takeTop));
        LinkAcrossSeam(left, right);
        Trace?.Mark("PointStart", left).Mark("PointEnd", right)
            .Line($"Created points : {right.uvcoordinate} / {left.uvcoordinate}");
        if (pointsList.RunsAlongPole(takeTop))
            return pointsList;

        var (front, back) = pointsList[^1].U > pointsList[0].U ? (left, right) : (right, left);
        pointsList.Insert(0, front);
        pointsList.Add(back);
        (front.index, back.index) = (0, pointsList.Count - 1);
        return pointsList;
    }

    private void CloseRoundTheWorld(List<Point> right, List<Point> left, List<List<Point>> lonesome, FlatZone zone)
    {
        Trace?.Line("DrawZone with 2 segments different edges zoneS == ZoneE ");
        var (rightEnd, leftEnd) = (InnerEnd(right), InnerEnd(left));
        if (!Reaches(zone, rightEnd, ReachRoundTheWorld) || !Reaches(zone, leftEnd, ReachRoundTheWorld))
        {
            Trace?.Mark("nonEdgeRightSegment", rightEnd).Mark("rightSegmentJunction", zone.NearestPoint(rightEnd))
                .Mark("nonEdgeLeftSegment", leftEnd).Mark("leftSegmentJunction", zone.NearestPoint(leftEnd));
            throw Cancel.FarAcrossTheMap();
        }

        // A band round a belt may close off bays across the seam that were open before.
        var aroundBelt = zone.IsOnBothSide() && !zone.IsOnBothCorner();
        var heldBefore = SeamHeld();
        var grown = Replace([zone], [CloseZoneWithWorldLoop(zone, right, left)], lonesome)[0];
        if (!aroundBelt)
            return;

        foreach (var side in (int[])[Right, Left])
        {
            foreach (var (low, high) in grown.ZonePoints.StretchesOn(side))
            {
                foreach (var each in Zones.ToList().Where(each => !each.IsDestroyed))
                    FillBays(each, -side, low.V, high.V, heldBefore[side]);
            }
        }

        static Point InnerEnd(List<Point> segment) => segment[0].isEdgeOfTheWorld ? segment[^1] : segment[0];
    }
}
