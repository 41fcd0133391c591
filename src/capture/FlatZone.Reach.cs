/// <summary>Where two pieces of a character's land are one for a twin that walks it.</summary>
public sealed partial class FlatZone
{
    /// <summary>
    /// In flat-map units. Land that crosses the seam is two zones, and where a strip crosses it they may share no more
    /// than the seam point on which both end: that point is one place, and joins them. Where a cutter's shore crossed
    /// the seam, the pieces on either side of it share such a point too, and that one parts them.
    /// </summary>
    private const float SeamTouch = 1e-3f;

    /// <summary>
    /// In flat-map units. Pieces of one zone whose own shores pass this near each other are apart only by a channel on
    /// which the outline hung a hole, and the twin's box straddles it. A gap with the cutter's shore for a bank is the
    /// cutter's land, and parts them.
    /// </summary>
    private const float Hairline = 0.02f;

    /// <summary>
    /// The cutters' points, and the owner's seam points that lie on a cutter's shore: the cut makes one where that
    /// shore crossed the seam.
    /// </summary>
    private static HashSet<Point> ShoreOf(List<FlatZone> cutters, List<List<Point>> owners)
    {
        var shore = cutters.SelectMany(zone => zone.ZonePoints).ToHashSet();
        shore.UnionWith(owners.SelectMany(outline => outline).Where(point => point.isEdgeOfTheWorld
            && !shore.Contains(point)
            && cutters.Exists(zone => Passes(zone.ZonePoints, point.worldPosition2D, SeamTouch))));
        return shore;
    }

    /// <summary>Whether an outline's edges pass within some distance of a place.</summary>
    private static bool Passes(List<Point> outline, Vector2 place, float within)
    {
        for (int i = 0, previous = outline.Count - 1; i < outline.Count; previous = i++)
        {
            if (IsWithin(place, outline[previous].worldPosition2D, outline[i].worldPosition2D, within))
                return true;
        }

        return false;
    }

    private static bool MeetAcrossSeam(List<Point> one, List<Point> other, HashSet<Point> cutterShore)
    {
        const float Touch = SeamTouch / Point.WorldSize;
        return Meet(AlongSeam(one, Outlines.Right), AlongSeam(other, Outlines.Left))
            || Meet(AlongSeam(other, Outlines.Right), AlongSeam(one, Outlines.Left));

        bool Meet(List<(Point Low, Point High)> these, List<(Point Low, Point High)> those) =>
            these.Exists(one => those.Exists(other =>
                (one.Low.V < other.High.V - Touch && other.Low.V < one.High.V - Touch)
                || Touches(one.High, other.Low) || Touches(other.High, one.Low)));

        bool Touches(Point high, Point low) =>
            MathF.Abs(high.V - low.V) <= Touch && !cutterShore.Contains(high) && !cutterShore.Contains(low);
    }

    /// <summary>
    /// An anticlockwise outline's edges along one side of the map, from the bottom up. A point that lies on the seam
    /// is a seam point there, flagged or not: a trail's point may stop on it without being stuck to it.
    /// </summary>
    private static List<(Point Low, Point High)> AlongSeam(List<Point> outline, int side) =>
    [
        .. from edge in outline.Zip(outline.Skip(1).Append(outline[0]))
           where IsOnSeam(edge.First, side) && IsOnSeam(edge.Second, side)
           orderby edge.First.V + edge.Second.V
           select side == Outlines.Right ? edge : (edge.Second, edge.First),
    ];

    private static bool ReachesSeam(List<Point> outline) =>
        outline.Exists(point => IsOnSeam(point, Outlines.Left) || IsOnSeam(point, Outlines.Right));

    private static bool IsOnSeam(Point point, int side) => point.IsOnSeam(side)
        || MathF.Abs(point.worldPosition2D.X - (side == Outlines.Right ? Point.WorldSize : 0)) <= SeamTouch;

    private static bool AcrossHairline(List<Point> one, List<Point> other, HashSet<Point> cutterShore)
    {
        return Near(one, other) || Near(other, one);

        bool Near(List<Point> these, List<Point> those)
        {
            for (int i = 0, previous = those.Count - 1; i < those.Count; previous = i++)
            {
                var (from, to) = (those[previous].worldPosition2D, those[i].worldPosition2D);
                if (!cutterShore.Contains(those[previous]) && !cutterShore.Contains(those[i])
                    && these.Exists(point =>
                        !cutterShore.Contains(point) && IsWithin(point.worldPosition2D, from, to, Hairline)))
                {
                    return true;
                }
            }

            return false;
        }
    }

    private static bool IsWithin(Vector2 point, Vector2 from, Vector2 to, float within)
    {
        if (point.X < MathF.Min(from.X, to.X) - within || point.X > MathF.Max(from.X, to.X) + within
            || point.Y < MathF.Min(from.Y, to.Y) - within || point.Y > MathF.Max(from.Y, to.Y) + within)
        {
            return false;
        }

        var nearest = Vector2.Lerp(from, to, MathUtils.ShareNearest(point, from, to));
        return Vector2.DistanceSquared(point, nearest) <= within * within;
    }
}
