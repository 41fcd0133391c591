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
}
