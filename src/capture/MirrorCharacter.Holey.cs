using static Outlines;

/// <summary>A loop on a zone that circles the world, where either side of the trail may be the one enclosed.</summary>
public sealed partial class MirrorCharacter
{
    /// <summary>In v: the same place on the seam, seen from either edge.</summary>
    private const float SameSeamPlace = 1e-4f;

    /// <summary>In flat-map units: the most that a channel's two banks lie apart, kept to a hundredth or not.</summary>
    private const float ChannelWidth = 0.02f;

    /// <summary>
    /// In square flat-map units at the equator. Open ground beyond a loop's pocket, less than this, is a sliver between
    /// chords, and the whole map less the loop is taken as it always was.
    /// </summary>
    private const double OpenElsewhere = 1;

    /// <summary>
    /// The other arc of a trail that returns to the very point it left is the whole outline. Round a hole it must turn
    /// against the trail, so that the trail's loop is taken out of the hole and not added to it.
    /// </summary>
    private static List<Point> AllRoundAgainst(List<Point> trail, FlatZone zone, int exit)
    {
        var allRound = zone.GetSegment((exit + 1) % zone.ZonePoints.Count, exit, ascend: true);
        return trail.SignedSurface > 0 ? allRound : allRound.Reversed();
    }

    /// <summary>The smaller side is taken: the loop itself, or all the rest, which leaves the loop as a hole.</summary>
    private void CloseLoopOnWorldZone(List<Point> trail, FlatZone zone, (Point Exit, Point Entry) walls)
    {
        using var sample = new ProfilingSample("HoleyZone");
        var (loop, beyond) = LoopWithShore(trail, zone, walls);
        Trace?.Mark("DEBUG_STK_CLEANED", loop);
        var replacement = OtherSideOfLoop(loop, zone);
        if (replacement is not null && zone.IsHoley && beyond.Count > 0)
            replacement = HoleyOutline.Around(HoleyOutline.Joined([loop, .. beyond]), Trace) ?? replacement;
        if (replacement is not null)
            Replace([zone], [replacement], lonesome: []);
        else
            Extend(zone, trail, forceIndexExit: -1, lonesome: []);
    }

    /// <summary>
    /// The outline that takes what lies beyond the loop, when that is the smaller capture; else null.
    /// </summary>
    private List<Point>? OtherSideOfLoop(List<Point> loop, FlatZone zone)
    {
        if (loop.TouchesSeam)
            return null;

        // Beyond a belt's bay lies the cap that the belt closes off, and not the rest of the planet.
        if (!zone.ZonePoints.Exists(point => point.isCorner))
        {
            var polar = PolarSideOfBelt(loop, zone);
            var side = polar ?? HoleyOutline.Around(loop, Trace);
            var taken = side is not null && ((polar is null && zone.IsHoley) || IsSmallerCapture(side, loop, zone));
            return taken ? side : null;
        }

        // A loop in a cap's pocket at the seam, or in a hole hung from the cap, parts that and nothing else, though the
        // cap may hold other open ground that the sides below would fill with it.
        var pocket = zone.IsHoley ? null : PocketAcrossSeam(loop, zone) ?? HoleParted(loop, zone);
        if (pocket is not null)
            return IsSmallerCapture(pocket, loop, zone) ? pocket : null;

        // A zone that reaches a pole's corners is the rest of the planet less a hole, or a cap with a pocket that
        // opens onto its pole: a loop across that pocket may leave the far part open and fill the rest. A zone that
        // reaches all four corners may leave other pockets open too, which stay so.
        var holey = HoleyOutline.Around(WithHungHoles(loop, zone), Trace);
        if (holey is not null && !zone.IsHoley && zone.IsOnFourthCorner() && AroundInPocket(loop, zone) is { } inPocket
            && inPocket.SurfaceOnGlobe < holey.SurfaceOnGlobe - OpenElsewhere)
        {
            holey = inPocket;
        }

        if (holey is not null && !zone.IsHoley && !zone.IsOnFourthCorner()
            && OpenPoleOnly(loop, zone, holey) is { } cap)
        {
            return IsSmallerCapture(cap, loop, zone) ? cap : null;
        }

        if (holey is not null && (zone.IsHoley || IsSmallerCapture(holey, loop, zone)))
            return holey;

        var filled = zone.IsHoley ? null : PolarSideOfBelt(loop, zone);
        return filled is not null && IsSmallerCapture(filled, loop, zone) ? filled : null;
    }

    /// <summary>
    /// A cap that holds one pole, with a loop in the open ground round the other: beyond the loop lies that ground and
    /// nothing else. The whole map less the loop would also fill the cap's pockets that the ground does not reach, such
    /// as one closed off across the seam or hung by a slit from the cap's own pole. The cap filled up to the open pole,
    /// with the loop kept open as a hole, leaves them so; null when that takes no less than the whole map less the
    /// loop, or when a notch of the cap opens across the seam onto ground that may be the open pole's.
    /// </summary>
    private List<Point>? OpenPoleOnly(List<Point> loop, FlatZone zone, List<Point> holey)
    {
        var notches = NotchesIn(zone.ZonePoints);
        if (!notches.TrueForAll(notch => IsShutAcrossSeam(zone.ZonePoints, notches, notch)))
            return null;

        var filled = PolarSideOfBelt(loop, zone);
        return filled is not null && filled.SurfaceOnGlobe < holey.SurfaceOnGlobe - OpenElsewhere ? filled : null;
    }

    /// <summary>
    /// The loop, with the holes that hang from a zone by channels clear of it: the whole map less the loop would fill
    /// them, though they lie beyond the trail and stay open ground. A holey zone's further holes are its own closings'.
    /// </summary>
    private static List<Point> WithHungHoles(List<Point> loop, FlatZone zone)
    {
        if (zone.IsHoley)
            return loop;

        var shore = loop.ToHashSet();
        var holes = HangingHoles(zone.ZonePoints).Select(hole => hole.Rim).Where(rim => !rim.Exists(shore.Contains));
        return holes.Any() ? HoleyOutline.Joined([loop, .. holes]) : loop;
    }

    /// <summary>
    /// All but the loop of the pocket that it lies in: the zone with that pocket filled, and the loop hung from it as a
    /// hole. The zone's other pockets stay open, which the whole map less the loop would fill. Null when the pocket is
    /// of no kind that can be filled so, or the loop cannot be hung from it.
    /// </summary>
    private static List<Point>? AroundInPocket(List<Point> loop, FlatZone zone)
    {
        var shore = loop.Find(zone.ZonePoints.Contains);
        var filled = shore is null ? null : Pocket.Filled(zone.ZonePoints, zone.ZonePoints.IndexOf(shore));
        return filled is null ? null : HoleyOutline.Keyholed(filled, loop);
    }

    /// <summary>
    /// A loop across a hole that hangs from the outline by a channel parts the hole, and the part by the channel's
    /// mouth may be the smaller: then the hole is filled, with the loop's side of it hung from the outline instead.
    /// A hole may hang in turn from another by a channel, as a chain of lakes hangs from a pole: only the innermost
    /// hole that holds the loop is filled, and the holes that hang from it on the filled side stay open, as no trail
    /// enclosed them. Null when the loop lies in no such hole.
    /// </summary>
    private static List<Point>? HoleParted(List<Point> loop, FlatZone zone)
    {
        var outline = zone.ZonePoints;
        var onShore = loop.Find(point => !point.isEdgeOfTheWorld && outline.Contains(point));
        var (rim, _, from, to) = HangingHoles(outline).FirstOrDefault(hole => hole.Rim.Contains(onShore!));
        if (rim is null)
            return null;

        // A rim begins at its index in the outline, so a hole hung from it is found at that much further on.
        while (HangingHoles(rim).FirstOrDefault(hole => hole.Rim.Contains(onShore!)) is ({ } inner, _, var at, var end))
            (rim, from, to) = (inner, from + at, from + end);

        var shore = loop.ToHashSet();
        var beyond = HangingHoles(rim).Select(hole => hole.Rim).Where(hung => !hung.Exists(shore.Contains)).ToList();
        var kept = beyond.Count > 0 ? HoleyOutline.Joined([loop, .. beyond]) : loop;
        return HoleyOutline.Keyholed([.. outline[..from], .. outline[(to + 1)..]], kept);
    }

    /// <summary>
    /// A cap's pocket that reaches the seam goes on across it, and the map shows it as a notch in either edge, or as a
    /// notch in one edge facing land on the other. A loop in one notch parts the pocket, and the part that runs on
    /// across the seam may be the smaller: then the pocket is filled, with the loop's side of it kept open as a hole.
    /// Null when the loop lies in no such pocket.
    /// </summary>
    private static List<Point>? PocketAcrossSeam(List<Point> loop, FlatZone zone)
    {
        var outline = zone.ZonePoints;
        var notches = NotchesIn(outline);
        var onShore = loop.Find(point => !point.isEdgeOfTheWorld && outline.Contains(point));
        var at = onShore is null ? -1 : outline.IndexOf(onShore);
        var holding = notches.FindIndex(notch => notch.Inside.Contains(at));
        if (holding < 0)
            return null;

        var (side, low, high) = (notches[holding].Side, notches[holding].Low, notches[holding].High);
        var filled = notches.Where((notch, i) => i == holding
                || (notch.Side != side && notch.Low >= low - SameSeamPlace && notch.High <= high + SameSeamPlace))
            .SelectMany(notch => notch.Inside)
            .ToHashSet();
        var pocketless = outline.Where((_, i) => !filled.Contains(i)).ToList();
        return CoversSeam(pocketless, -side, low, high) ? HoleyOutline.Keyholed(pocketless, loop) : null;
    }

    /// <summary>
    /// Where an outline leaves one edge of the map and comes back to it further along, with open ground between it and
    /// the edge: the indices of its points off the seam and of the seam points at either end, and the stretch of edge
    /// in v that it faces.
    /// </summary>
    private static List<(int Side, float Low, float High, HashSet<int> Inside, int From, int To)> NotchesIn(
        List<Point> outline)
    {
        var seam = outline.Index().Where(each => each.Item.isEdgeOfTheWorld).Select(each => each.Index).ToList();
        var notches = new List<(int, float, float, HashSet<int>, int, int)>();
        foreach (var (k, from) in seam.Index())
        {
            var to = seam[(k + 1) % seam.Count];
            var (start, end) = (outline[from], outline[to]);
            var count = (to - from - 1 + outline.Count) % outline.Count;

            // Along an anticlockwise outline, land runs up the right edge and down the left one.
            if (count == 0 || start.isCorner || end.isCorner || start.Side != end.Side
                || start.V < end.V != (start.Side == Right))
            {
                continue;
            }

            var inside = Enumerable.Range(from + 1, count).Select(i => i % outline.Count).ToHashSet();
            notches.Add((start.Side, MathF.Min(start.V, end.V), MathF.Max(start.V, end.V), inside, from, to));
        }

        return notches;
    }

    /// <summary>
    /// Whether across the seam from a notch lies the outline's own land, or a notch of the outline that faces it: the
    /// two then make one pocket that crosses the seam.
    /// </summary>
    private static bool IsShutAcrossSeam(
        List<Point> outline,
        List<(int Side, float Low, float High, HashSet<int> Inside, int From, int To)> notches,
        (int Side, float Low, float High, HashSet<int> Inside, int From, int To) notch)
    {
        var across = Spans(outline, -notch.Side)
            .Concat(notches.Where(other => other.Side == -notch.Side).Select(other => (other.Low, other.High)));
        return SpansCover(across, notch.Low, notch.High);
    }

    /// <summary>Whether an outline's edges along one side of the map run all the way over a stretch of it.</summary>
    private static bool CoversSeam(List<Point> outline, int side, float low, float high) =>
        SpansCover(outline.StretchesOn(side).Select(stretch => (stretch.Low.V, stretch.High.V)), low, high);

    /// <summary>Whether spans of one edge of the map, in v, run without a gap over a stretch of it.</summary>
    private static bool SpansCover(IEnumerable<(float Low, float High)> spans, float low, float high)
    {
        var reached = low;
        foreach (var (from, to) in spans.OrderBy(span => span.Low))
        {
            if (from > reached + SameSeamPlace)
                break;
            reached = MathF.Max(reached, to);
        }

        return reached >= high - SameSeamPlace;
    }

    /// <summary>
    /// A bay in a belt's shore opens onto the cap beyond that shore, which the belt closes all round the world. A trail
    /// across the bay parts that cap from the bay, and the cap is the other side that it may enclose: the belt then
    /// runs up to the pole, with the bay left open as a hole hung from its outline. A cap's pocket that opens onto its
    /// pole is a hole on the planet in the same way: filled, the cap keeps the loop's side of it open as a hole. Null
    /// when the loop lies in no such bay or pocket.
    /// </summary>
    private List<Point>? PolarSideOfBelt(List<Point> loop, FlatZone zone)
    {
        if (!zone.IsOnBothSide())
            return null;

        var inBay = loop.Find(point => !zone.ZonePoints.Contains(point)) ?? loop[0];
        foreach (var top in (bool[])[true, false])
        {
            var (from, to) = top ? (Left, Right) : (Right, Left);
            // The shore's ends on the seam now lie within stretches of seam that run on up to the pole's corners.
            var keptShore = zone.GetSegment(zone.GetEdgeIndex(top, from), zone.GetEdgeIndex(top, to), ascend: true);
            var filled = AddWordlCornerToPointLists(keptShore.WithoutEnds(), top);
            if (!FlatZone.ContainsPoint(filled, inBay.worldPosition2D))
                continue;

            // The hole hangs from the pole, as a seam point cannot be moved off the seam to make a channel.
            var nearest = top ? loop.MaxBy(point => point.V)! : loop.MinBy(point => point.V)!;
            var uv = new Vector2(nearest.U, top ? 1 : 0);
            var pole = WorldMapManager.Instance.GetPointAtUVCoordinate(uv, true) ?? throw Cancel.NoCorners();
            return HoleyOutline.Keyholed([.. filled, new Point(pole)], loop);
        }

        return null;
    }

    /// <summary>
    /// The trail, closed by the arc of the outline that stays clear of the map's border. In a hole both arcs do, and
    /// the loop is the larger of the hole's two parts. The arc runs between the shore's points nearest to where the
    /// trail passed through the walls: across a narrow channel, the first and last points inside it may both lie
    /// nearer to one of its shores. A holey zone's further holes hang from its rim by channels, and an arc that runs
    /// round one of them takes it into its loop: such a hole is weighed as no part of either side, and those beyond
    /// the other arc come back too, to stay open whichever part is taken.
    /// </summary>
    private (List<Point> Loop, List<List<Point>> Beyond) LoopWithShore(
        List<Point> trail, FlatZone zone, (Point Exit, Point Entry) walls)
    {
        var (exit, entry) = (zone.GetNearestIndex(walls.Exit), zone.GetNearestIndex(walls.Entry));
        var arc = zone.GetSegment(entry, exit, ascend: true);
        var otherArc = entry == exit ? AllRoundAgainst(trail, zone, exit) : zone.GetSegment(entry, exit, ascend: false);
        Trace?.Mark("DEBUG_STK", arc).Mark("DEBUG_AntiSTK", otherArc);

        List<Point>[] loops = [ClosedBy(arc), ClosedBy(otherArc)];
        var hung = Array.ConvertAll(
            loops, loop => zone.IsHoley ? HangingHoles(loop).Select(hole => hole.Rim).ToList() : []);
        var kept = new[] { 0, 1 }.OrderBy(i => loops[i].TouchesSeam)
            .ThenByDescending(i => loops[i].SurfaceOnGlobe - hung[i].Sum(rim => rim.SurfaceOnGlobe))
            .First();
        return (loops[kept], hung[1 - kept]);

        List<Point> ClosedBy(List<Point> shore) => [.. trail, .. shore.Where(point => !point.holeyZonePoint)];
    }

    private bool IsSmallerCapture(List<Point> holey, List<Point> loop, FlatZone zone)
    {
        var (withHole, withLoop) = (holey.SurfaceOnGlobe, zone.ZonePoints.SurfaceOnGlobe + SurfaceTaken(loop, zone));
        Trace?.Line($"{withHole}<{withLoop}").Mark("DEBUG_WITH_BORDER", holey).Mark("DEBUG_REGULAR", zone.ZonePoints);
        return withHole < withLoop;
    }

    /// <summary>
    /// What the loop's side adds to a zone that is no hole. A hole that hangs from the shore of the loop's side by a
    /// channel goes round with it, but stays open whichever side is taken: the loop's side hangs it from the new
    /// outline again, and every other side keeps the loop open.
    /// </summary>
    private static double SurfaceTaken(List<Point> loop, FlatZone zone) => zone.IsHoley
        ? loop.SurfaceOnGlobe
        : loop.SurfaceOnGlobe - HangingHoles(loop).Sum(hole => hole.Rim.SurfaceOnGlobe);

    /// <summary>
    /// A hole hung from an outline by a hairline channel goes with the stretch of shore that the channel leaves from,
    /// and a closing that replaces that stretch by its trail would fill the hole, which the trail never enclosed. Each
    /// hole of the old outlines that the new one lost and still holds hangs from it again. A holey zone's further holes
    /// hang from its rim, inside out, and are left as they are.
    /// </summary>
    private static List<Point> WithHolesKept(List<Point> outline, IEnumerable<List<Point>> before)
    {
        if (outline.HasSlit)
            return outline;

        var (kept, olds) = (outline.ToHashSet(), before.ToList());
        foreach (var (rim, channel, _, _) in olds.SelectMany(HangingHolesWithin).ToList())
        {
            if (rim.Exists(kept.Contains) || !FlatZone.ContainsPoint(outline, channel))
                continue;

            // A channel that cannot be drawn without costing land leaves the outline as it was.
            var hung = HoleyOutline.Keyholed(outline, rim);
            if (hung is not null && olds.All(old => KeepsLand(hung, old) || !KeepsLand(outline, old)))
                (outline, kept) = (hung, hung.ToHashSet());
        }

        return outline;

        static bool KeepsLand(List<Point> outline, List<Point> old) => LandCheck.MayReplace(outline, old);
    }

    /// <summary>
    /// The holes that hang from an outline by channels, each before those that hang from its own rim in turn, as a
    /// chain of lakes hangs from a pole.
    /// </summary>
    private static IEnumerable<(List<Point> Rim, Vector2 Channel, int From, int To)> HangingHolesWithin(
        List<Point> outline)
    {
        foreach (var hole in HangingHoles(outline))
        {
            yield return hole;
            foreach (var inner in HangingHolesWithin(hole.Rim))
                yield return inner;
        }
    }

    /// <summary>
    /// The holes that hang from an outline by channels: each one's rim, a point within its channel, and the indices of
    /// the points that go with it, from the first beyond the channel's start to the last of the way back.
    /// </summary>
    private static IEnumerable<(List<Point> Rim, Vector2 Channel, int From, int To)> HangingHoles(List<Point> outline)
    {
        // Out along a channel and round its hole, the way back runs a hair's breadth beside the way out.
        for (var i = 1; i < outline.Count - 3; i++)
        {
            if (!OnShore(outline[i - 1]) || !OnShore(outline[i]))
                continue;

            for (var k = outline.Count - 2; k > i + 2; k--)
            {
                if (Beside(outline[k], outline[i]) && Beside(outline[k + 1], outline[i - 1]))
                {
                    var channel = (outline[i - 1].worldPosition2D + outline[i].worldPosition2D) / 2;
                    yield return (outline[i..k], channel, i, k + 1);
                    i = k;
                    break;
                }
            }
        }

        static bool OnShore(Point point) => !point.isEdgeOfTheWorld && !point.holeyZonePoint;

        static bool Beside(Point one, Point other) => one.FlatDistanceTo(other) <= ChannelWidth;
    }
}
