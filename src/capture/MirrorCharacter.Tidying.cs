/// <summary>
/// Making a trail fit to close. The twin moves in steps, so it may leap over a strip of land by the seam, and by a
/// pole a single step may span half the map.
/// </summary>
public sealed partial class MirrorCharacter
{
    /// <summary>
    /// In flat-map units. Later trails are tied to a shore's points, so it must not run far without one.
    /// </summary>
    private const float LongestPolarStep = 1;

    private static void FillInPolarSteps(List<Point> segment)
    {
        for (var i = segment.Count - 1; i > 0; i--)
        {
            var (from, to) = (segment[i - 1], segment[i]);
            if (!from.IsByPole || from.FlatDistanceTo(to) <= LongestPolarStep)
                continue;

            var parts = (int)MathF.Ceiling(from.FlatDistanceTo(to) / LongestPolarStep);
            var shares = Enumerable.Range(1, parts - 1).Select(part => (float)part / parts);
            segment.InsertRange(i, shares.Select(share => Between(from, to, share)));
        }
    }

    private static Point Between(Point from, Point to, float share) => new(
        Vector3.Lerp(from.worldPosition3D, to.worldPosition3D, share),
        from.worldNormal,
        Vector2.Lerp(from.uvcoordinate, to.uvcoordinate, share),
        from.triangleIndex);

    /// <returns>The zones that the trail really links.</returns>
    private (FlatZone Start, FlatZone End) TidyTrail(FlatZone start, FlatZone end)
    {
        PointsLists.ForEach(FillInPolarSteps);
        var left = TrimStart(start);
        if (PointsLists is [[var exit, ..], ..] && (left != start || exit.IsByPole))
            NoteExit(left, exit.worldPosition2D);

        ReverseTrail();
        var entered = TrimStart(end);
        ReverseTrail();
        return (left, entered);
    }

    /// <summary>Drops what of the trail's first steps lies within own land, but for one point as its end.</summary>
    /// <returns>The zone that the rest leaves.</returns>
    private FlatZone TrimStart(FlatZone zone)
    {
        if (PointsLists is not [var first, ..])
            return zone;

        while (first is [{ IsByPole: true }, var next, _, ..] && zone.IsPointInside(next.worldPosition2D))
            first.RemoveAt(0);

        if (PointsLists is not [[_, _], [var beyond, ..] second, ..] || OwnZoneAt(beyond) is not { } landBeyond)
            return zone;

        PointsLists.RemoveAt(0);
        second[0] = beyond.Unflagged();
        return TrimStart(landBeyond);
    }

    private void ReverseTrail()
    {
        PointsLists.Reverse();
        PointsLists.ForEach(segment => segment.Reverse());
    }

    /// <summary>A trail may have left or entered where land ends on the seam itself, far from any shore.</summary>
    private void TieEndsOnSeam(FlatZone start, FlatZone end)
    {
        if (PointsLists[0] is [_, var firstCrossing])
            PointStart = start.OpenBayAt(firstCrossing) ?? PointStart;
        if (PointsLists[^1] is [var lastCrossing, _])
            end.OpenBayAt(lastCrossing);
    }
}
