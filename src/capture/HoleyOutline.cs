using static Outlines;

/// <summary>
/// The whole map but for one hole, as a single outline: it follows the hole's rim, and at one point runs out through a
/// slit to the seam, round the four corners and back.
/// </summary>
internal static class HoleyOutline
{
    /// <summary>In flat-map units. Far narrower than a twin, which must not fall out of its zone in the slit.</summary>
    private const float SlitWidth = 0.002f;

    /// <summary>The whole map, anticlockwise.</summary>
    public static List<Point> Border() =>
        [Corner(Left, top: false), Corner(Right, top: false), Corner(Right, top: true), Corner(Left, top: true)];

    /// <summary>Null when the rim encloses nothing.</summary>
    public static List<Point>? Around(List<Point> rim, CaptureTrace? trace)
    {
        if (rim.Count < 3)
            return null;

        var clockwise = rim.SignedSurface < 0 ? rim : rim.Reversed();

        // Nothing of the rim can lie between the seam and the point that is nearest to it.
        var (at, anchor) = clockwise.Index().MinBy(each => MathF.Min(each.Item.U, 1 - each.Item.U));
        trace?.Mark("DEBUG_NEARESTPOINTFROMEDGE", anchor).Mark("NextPoint", clockwise[(at + 1) % clockwise.Count])
            .Line($"Choose point : {(anchor.Side == Right ? 1 : 3)}");
        return [.. clockwise[..(at + 1)], .. Bridge(anchor, trace), .. clockwise[(at + 1)..]];
    }

    /// <summary>
    /// Several holes as one rim, clockwise: each further hole hangs from the nearest point of the rim by a hairline
    /// channel, so that the one slit ties them all to the seam. The nearest hole's channel can cross no other hole.
    /// </summary>
    public static List<Point> Joined(List<List<Point>> holes)
    {
        var clockwise = holes.ConvertAll(hole => hole.SignedSurface < 0 ? hole : hole.Reversed());
        var rim = clockwise[0];
        var rest = clockwise[1..];
        while (rest.Count > 0)
        {
            var (hole, (from, to, _)) = rest
                .Select(hole => (hole, NearestPair(rim, hole)))
                .MinBy(each => each.Item2.Distance);
            rest.Remove(hole);
            rim = WithChannel(rim, from, hole, to);
        }

        return rim;
    }

    /// <summary>
    /// An anticlockwise outline with a hole hung from it by a hairline channel, which is all that lets an outline that
    /// does not hold the whole map's border keep a hole. Null when the channel would cross either outline.
    /// </summary>
    public static List<Point>? Keyholed(List<Point> outline, List<Point> hole)
    {
        var clockwise = hole.SignedSurface < 0 ? hole : hole.Reversed();
        var (from, to, distance) = NearestPair(outline, clockwise, OffTheSeam);
        if (distance == float.MaxValue)
            return null;

        var (start, end) = (outline[from].worldPosition2D, clockwise[to].worldPosition2D);
        return Crosses(outline, from, start, end) || Crosses(clockwise, to, end, start)
            ? null
            : WithChannel(outline, from, clockwise, to);
    }

    /// <summary>Whether a segment from a point of an outline crosses any edge of it that misses that point.</summary>
    private static bool Crosses(List<Point> outline, int at, Vector2 start, Vector2 end)
    {
        for (var i = 0; i < outline.Count; i++)
        {
            var next = (i + 1) % outline.Count;
            if (i != at && next != at
                && MathUtils.SegmentIntersects(start, end, outline[i].worldPosition2D, outline[next].worldPosition2D))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Out along the channel, round the other hole, and back a hair's breadth to the right: that is the inside of a
    /// clockwise rim, and the outside of an anticlockwise outline. The way back is made of copies, since an outline
    /// holds a point once.
    /// </summary>
    private static List<Point> WithChannel(List<Point> rim, int from, List<Point> hole, int to)
    {
        var (start, end) = (rim[from], hole[to]);
        if (start.worldPosition2D == end.worldPosition2D)
        {
            // The hole touches the rim there: it needs no channel, and the rim passes the place twice.
            return [.. rim[..(from + 1)], .. hole[(to + 1)..], .. hole[..to], new Point(start), .. rim[(from + 1)..]];
        }

        var along = Vector2.Normalize(end.worldPosition2D - start.worldPosition2D);
        var back = new Vector2(along.Y, -along.X) * (SlitWidth / Point.WorldSize);
        return
        [
            .. rim[..(from + 1)],
            .. hole[to..],
            .. hole[..to],
            end.MovedBy(back.X, back.Y),
            start.MovedBy(back.X, back.Y),
            .. rim[(from + 1)..],
        ];
    }

    /// <summary>
    /// A channel's way back is made of copies, and a copy of a point on the seam or of a corner would claim a place on
    /// the map's edge that it does not have.
    /// </summary>
    private static bool OffTheSeam(Point point) => !point.isEdgeOfTheWorld;

    private static (int From, int To, float Distance) NearestPair(
        List<Point> rim, List<Point> hole, Func<Point, bool>? fromOnly = null)
    {
        var nearest = (From: 0, To: 0, Distance: float.MaxValue);
        for (var i = 0; i < rim.Count; i++)
        {
            if (fromOnly is not null && !fromOnly(rim[i]))
                continue;

            for (var j = 0; j < hole.Count; j++)
            {
                var distance = Vector2.DistanceSquared(rim[i].worldPosition2D, hole[j].worldPosition2D);
                if (distance < nearest.Distance)
                    nearest = (i, j, distance);
            }
        }

        return nearest;
    }

    /// <summary>A clockwise rim runs down at its right end and up at its left, and so does the slit.</summary>
    private static List<Point> Bridge(Point anchor, CaptureTrace? trace)
    {
        var (side, onRight) = (anchor.Side, anchor.Side == Right);
        var (edge, returnV) = (onRight ? 1 : 0, anchor.V - side * SlitWidth / Point.WorldSize);
        List<Point> bridge =
        [
            At(edge, anchor.V),
            Corner(side, top: onRight),
            Corner(-side, top: onRight),
            Corner(-side, top: !onRight),
            Corner(side, top: !onRight),
            At(edge, returnV),
            At(anchor.U, returnV),
        ];
        trace?.Mark("ClosePoint", bridge[^2]).Line(onRight ? "tr,tl,bl,br" : "bl,br,tr,tl");
        bridge.ForEach(point => point.holeyZonePoint = true);
        return bridge;
    }

    private static Point At(float u, float v) => new(default, default, new Vector2(u, v), triangleIndex: 0);
}
