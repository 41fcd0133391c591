/// <summary>
/// Joins two zones by a trail that encloses nothing: the trail itself becomes a narrow strip of land.
/// </summary>
internal static class Causeway
{
    /// <summary>From the trail to each bank, in world units; none by a pole, where it spans much of the map.</summary>
    private const float HalfWidth = 0.3f;

    /// <summary>
    /// Out along the trail's right bank, round the end zone, back along the left bank and round the start.
    /// </summary>
    public static List<Point> Between(FlatZone start, FlatZone end, List<Point> trail) =>
        [.. Bank(trail), .. AllRound(end, trail[^1]), .. Bank(trail.Reversed()), .. AllRound(start, trail[0])];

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
