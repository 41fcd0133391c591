/// <summary>Finding points and stretches of the outline.</summary>
public sealed partial class FlatZone
{
    /// <summary>
    /// Points on different sides that are closer than this in u meet in mid-map, not across the seam.
    /// </summary>
    private const float MidMapReach = 0.25f;

    /// <summary>The points from one index to another, both included, wrapping round the end of the list.</summary>
    public static List<Point> GetSegmentFromList(List<Point> points, int start, int end, bool ascend)
    {
        if (start < 0 || end < 0)
            throw Cancel.NoSeamPoint();

        end = Math.Min(end, points.Count - 1);
        if (!ascend)
            return GetSegmentFromList(points, end, start, ascend: true).Reversed();

        return start <= end ? points[start..(end + 1)] : [.. points[start..], .. points[..(end + 1)]];
    }

    public List<Point> GetSegment(int indexStart, int indexEnd, bool ascend)
    {
        Trace?.Line($"Zone count = {ZonePoints.Count} / Index start = {indexStart} / Index end = {indexEnd}"
            + $" /  Ascend = {ascend}");
        return GetSegmentFromList(ZonePoints, indexStart, indexEnd, ascend);
    }

    /// <summary>The nearest point of the zone's shore that does not lie across the seam; 0 without any.</summary>
    public int GetNearestIndex(Point point) => IndexOfNearestShore(shore =>
    {
        // By a pole, a neighbour on the surface may be far off on the map, with other land in between.
        if (point.IsByPole)
            return shore.FlatDistanceTo(point);

        return shore.Side == point.Side || MathF.Abs(shore.U - point.U) < MidMapReach
            ? shore.SurfaceDistanceTo(point)
            : float.MaxValue;
    });

    /// <summary>The point that a search found. A search that found none cancels the closing.</summary>
    internal Point PointAt(int index) => index >= 0 ? ZonePoints[index] : throw Cancel.NoSeamPoint();

    /// <summary>The shore is where land ends: the outline without its seam points and without a hole's slit.</summary>
    private int IndexOfNearestShore(Func<Point, float> distanceTo)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < ZonePoints.Count; i++)
        {
            if (ZonePoints[i] is { isEdgeOfTheWorld: false, holeyZonePoint: false } shore
                && distanceTo(shore) is var distance
                && distance < least)
            {
                (nearest, least) = (i, distance);
            }
        }

        return nearest;
    }
}
