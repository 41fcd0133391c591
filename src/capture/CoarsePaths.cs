using Clipper2Lib;

/// <summary>
/// Polygon operations for when only amounts of land matter. One clipper serves them all, since it keeps its working
/// storage, so they are for the main thread only.
/// </summary>
internal static class CoarsePaths
{
    /// <summary>Clipping units to one flat-map unit.</summary>
    public const float Scale = 1e9f;

    private static readonly Clipper64 Engine = new();

    public static Path64 Of(List<Point> outline)
    {
        var path = new Path64(outline.Count);
        foreach (var point in outline)
            path.Add(At(point));
        return path;
    }

    public static Point64 At(Point point) =>
        new((long)(point.worldPosition2D.X * Scale), (long)(point.worldPosition2D.Y * Scale));

    /// <summary>By the even-odd rule, in paths that do not cross themselves.</summary>
    public static Paths64 Difference(Path64 subject, Path64 clip)
    {
        Paths64 rest = [];
        Engine.Clear();
        Engine.AddSubject(subject);
        Engine.AddClip(clip);
        Engine.Execute(ClipType.Difference, FillRule.EvenOdd, rest);
        return rest;
    }
}
