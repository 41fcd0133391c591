/// <summary>
/// What becomes of the stretches of a trail that run from seam to seam. One that begins and ends on the edge of land
/// which the closing gains is a bay in that land; any other is a headland, reached only across the seam.
/// </summary>
internal static class LonesomeSegments
{
    private const int FewestHeadlandPoints = 4;

    /// <summary>Cuts the bays into the outlines, and returns the outlines of the headlands.</summary>
    public static List<List<Point>> FitInto(List<List<Point>> outlines, List<List<Point>> lonesome, CaptureTrace? trace)
    {
        var headlands = new List<List<Point>>();

        // The widest first, since one segment may lie within another.
        foreach (var (number, segment) in lonesome.OrderByDescending(each => MathF.Abs(each[0].V - each[^1].V)).Index())
        {
            if (outlines.Concat(headlands).Any(outline => outline.TryCutBay(segment)))
                trace?.Mark($"Segment{number + 1}", segment);
            else if (segment.Count < FewestHeadlandPoints)
                trace?.Error("lonesomeSegment count <= 3 : zone construction canceled");
            else
                headlands.Add(segment);
        }

        return headlands;
    }
}
