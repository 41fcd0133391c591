using Clipper2Lib;

/// <summary>
/// The last word on a new outline. The builders tie a trail to the nearest point of a shore, and where shores crowd
/// together that may be the wrong one; it is better to lose such a trail than the zone.
/// </summary>
internal static class LandCheck
{
    /// <summary>Less land than this, in square flat-map units at the equator, is a sliver between two chords.</summary>
    private const double Sliver = 1;

    /// <summary>
    /// Whether an outline holds the land of an older one, and does not cross itself, give or take a sliver.
    /// </summary>
    public static bool MayReplace(List<Point> outline, List<Point> older)
    {
        var path = CoarsePaths.Of(outline);
        var leftOut = CoarsePaths.Difference(CoarsePaths.Of(older), path).Sum(SurfaceOnGlobe);
        var enclosed = CoarsePaths.Difference(path, clip: []).Sum(SurfaceOnGlobe);
        return leftOut < Sliver && Math.Abs(enclosed - Math.Abs(SurfaceOnGlobe(path))) < 2 * Sliver;
    }

    /// <summary>A path's signed surface, with the map's stretching towards the poles taken out.</summary>
    private static double SurfaceOnGlobe(Path64 path)
    {
        const double UnitsPerRadian = Point.WorldSize / Math.PI;
        var sum = 0.0;
        for (int i = 0, previous = path.Count - 1; i < path.Count; previous = i++)
        {
            var width = (path[i].X - path[previous].X) / (double)CoarsePaths.Scale;
            var y = (path[i].Y + path[previous].Y) / 2.0 / CoarsePaths.Scale;
            sum += width * Math.Cos(y / UnitsPerRadian) * UnitsPerRadian;
        }

        return sum;
    }
}
