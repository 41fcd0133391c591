/// <summary>Making a trail fit to close where it passed a pole, and a single step may span half the map.</summary>
public sealed partial class MirrorCharacter
{
    /// <summary>In flat-map units. Later trails are tied to a shore's points, so it must not run far without one.</summary>
    private const float LongestPolarStep = 1;

    private static void FillInPolarSteps(List<Point> segment)
    {
        for (var i = segment.Count - 1; i > 0; i--)
        {
            var (from, to) = (segment[i - 1], segment[i]);
            var parts = from.IsByPole ? (int)MathF.Ceiling(from.FlatDistanceTo(to) / LongestPolarStep) : 1;
            if (parts > 1)
                segment.InsertRange(i, Enumerable.Range(1, parts - 1).Select(part => Between(from, to, (float)part / parts)));
        }
    }

    private static Point Between(Point from, Point to, float share) => new(
        Vector3.Lerp(from.worldPosition3D, to.worldPosition3D, share),
        from.worldNormal,
        Vector2.Lerp(from.uvcoordinate, to.uvcoordinate, share),
        from.triangleIndex);

    /// <summary>The steps out and in may also have run far through the zones; that part is no trail.</summary>
    private void SmoothByPoles(FlatZone start, FlatZone end)
    {
        PointsLists.ForEach(FillInPolarSteps);
        if (PointsLists is not [[{ IsByPole: true }, _, ..], ..] and not [.., [.., _, { IsByPole: true }]])
            return;

        var (first, last) = (PointsLists[0], PointsLists[^1]);
        while (first is [_, var next, _, ..] && start.IsPointInside(next.worldPosition2D))
            first.RemoveAt(0);
        while (last is [.., _, var previous, _] && end.IsPointInside(previous.worldPosition2D))
            last.RemoveAt(last.Count - 1);

        PointStart = start.NearestPoint(first[0]);
    }
}
