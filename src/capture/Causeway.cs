/// <summary>
/// Joins two zones by a trail that encloses nothing: the trail itself becomes a narrow strip of land.
/// </summary>
internal static class Causeway
{
    /// <summary>From the trail to each bank, in world units; none by a pole, where it spans much of the map.</summary>
    private const float HalfWidth = 0.3f;

    /// <summary>In v, either way from where the trail crosses the seam: how far a causeway meets it.</summary>
    private const float SeamHalfWidth = 0.003f;

    /// <summary>
    /// Out along the trail's right bank, round the end zone, back along the left bank and round the start.
    /// </summary>
    public static List<Point> Between(FlatZone start, FlatZone end, List<Point> trail) =>
        [.. Bank(trail), .. AllRound(end, trail[^1]), .. Bank(trail.Reversed()), .. AllRound(start, trail[0])];

    /// <summary>
    /// A trail that crosses the seam between two zones gives each a strip up to the seam, out along one bank and back
    /// along the other; the strips meet across the seam.
    /// </summary>
    /// <param name="outward">From the start zone to the seam.</param>
    /// <param name="inward">From the seam into the end zone.</param>
    public static (List<Point> Start, List<Point> End) AcrossSeam(
        FlatZone start, FlatZone end, List<Point> outward, List<Point> inward)
    {
        var (startStrip, startEnds) = ToSeam(start, outward);
        var (endStrip, endEnds) = ToSeam(end, inward.Reversed());
        Outlines.LinkAcrossSeam(startEnds.Low, endEnds.Low);
        Outlines.LinkAcrossSeam(startEnds.High, endEnds.High);
        return (startStrip, endStrip);
    }

    /// <param name="trail">
    /// From the zone to the seam. Where it is the crossing alone, the zone meets the seam there already, and a strip
    /// would lie along the seam.
    /// </param>
    private static (List<Point> Strip, (Point Low, Point High) Ends) ToSeam(FlatZone zone, List<Point> trail)
    {
        var crossing = trail[^1];
        var low = crossing.MovedBy(0, -MathF.Min(SeamHalfWidth, crossing.V));
        var high = crossing.MovedBy(0, MathF.Min(SeamHalfWidth, 1 - crossing.V));
        if (trail.Count < 2)
            return ([.. zone.ZonePoints], (low, high));

        var (there, back) = (Bank(trail).ToList(), Bank(trail.Reversed()).ToList());

        // Each bank meets the seam on its own side of the crossing.
        var (beforeThere, afterBack) = (there[^2], back[1]);
        (there[^1], back[0]) = beforeThere.V <= afterBack.V ? (low, high) : (high, low);
        return ([.. there, .. back, .. AllRound(zone, trail[0])], (low, high));
    }

    /// <summary>The outline, opened at the point where the trail meets it.</summary>
    private static List<Point> AllRound(FlatZone zone, Point trailEnd)
    {
        var gap = zone.GetNearestIndex(trailEnd);
        return [.. zone.ZonePoints[(gap + 1)..], .. zone.ZonePoints[..gap]];
    }

    private static IEnumerable<Point> Bank(List<Point> trail) => trail.Select((point, i) =>
    {
        var along = trail[Math.Min(i + 1, trail.Count - 1)].worldPosition3D - trail[Math.Max(i - 1, 0)].worldPosition3D;
        var beside = point.worldPosition3D + Vector3.Cross(point.worldNormal, along).Normalised * HalfWidth;
        return Physics3D.Raycast(beside + point.worldNormal, -point.worldNormal, 2, Layers.Planet) is { } ground
            && !point.isEdgeOfTheWorld
            && !point.IsByPole
            && MathF.Abs(ground.Uv.X - point.U) < 0.25f
                ? new Point(ground.Point, point.worldNormal, ground.Uv, ground.TriangleIndex)
                : new Point(point);
    });
}
