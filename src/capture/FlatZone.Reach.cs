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

    private static bool MeetAcrossSeam(List<Point> one, List<Point> other, HashSet<Point> cutterShore)
    {
        const float Touch = SeamTouch / Point.WorldSize;
        return Meet(one.StretchesOn(Outlines.Right), other.StretchesOn(Outlines.Left))
            || Meet(other.StretchesOn(Outlines.Right), one.StretchesOn(Outlines.Left));

        bool Meet(List<(Point Low, Point High)> these, List<(Point Low, Point High)> those) =>
            these.Exists(one => those.Exists(other =>
                (one.Low.V < other.High.V - Touch && other.Low.V < one.High.V - Touch)
                || Touches(one.High, other.Low) || Touches(other.High, one.Low)));

        bool Touches(Point high, Point low) =>
            MathF.Abs(high.V - low.V) <= Touch && !cutterShore.Contains(high) && !cutterShore.Contains(low);
    }

    private static bool AcrossHairline(List<Point> one, List<Point> other, HashSet<Point> cutterShore)
    {
        return Near(one, other) || Near(other, one);

        bool Near(List<Point> these, List<Point> those)
        {
            for (int i = 0, previous = those.Count - 1; i < those.Count; previous = i++)
            {
                var (from, to) = (those[previous].worldPosition2D, those[i].worldPosition2D);
                if (!cutterShore.Contains(those[previous]) && !cutterShore.Contains(those[i])
                    && these.Exists(point => !cutterShore.Contains(point) && IsWithin(point.worldPosition2D, from, to)))
                {
                    return true;
                }
            }

            return false;
        }
    }

    private static bool IsWithin(Vector2 point, Vector2 from, Vector2 to)
    {
        if (point.X < MathF.Min(from.X, to.X) - Hairline || point.X > MathF.Max(from.X, to.X) + Hairline
            || point.Y < MathF.Min(from.Y, to.Y) - Hairline || point.Y > MathF.Max(from.Y, to.Y) + Hairline)
        {
            return false;
        }

        var nearest = Vector2.Lerp(from, to, MathUtils.ShareNearest(point, from, to));
        return Vector2.DistanceSquared(point, nearest) < Hairline * Hairline;
    }
}
