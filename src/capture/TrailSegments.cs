/// <summary>A trail's segments, sorted by how they touch the seam. Each class keeps them in trail order.</summary>
internal sealed class TrailSegments
{
    /// <summary>In flat-map units. A longer step crossed the seam unnoticed.</summary>
    private const float LongestStep = 50;

    public TrailSegments(List<List<Point>> segments)
    {
        foreach (var segment in segments)
            ClassOf(segment).Add(segment);

        if (Lonesome.Count > 0 && (RightEdge.Count, LeftEdge.Count) is not ((2, _) or (_, 2) or (1, 1)))
            throw Cancel.UnevenSides();
    }

    /// <summary>From seam to seam.</summary>
    public List<List<Point>> Lonesome { get; } = [];

    /// <summary>Between a zone and the right edge of the map.</summary>
    public List<List<Point>> RightEdge { get; } = [];

    /// <summary>Between a zone and the left edge of the map.</summary>
    public List<List<Point>> LeftEdge { get; } = [];

    /// <summary>From zone to zone, and so the whole trail.</summary>
    public List<List<Point>> Edgeless { get; } = [];

    private static bool IsJump((Point From, Point To) step) => step.From.FlatDistanceTo(step.To) > LongestStep;

    private List<List<Point>> OnSide(int side) => side == Outlines.Right ? RightEdge : LeftEdge;

    private List<List<Point>> ClassOf(List<Point> segment)
    {
        if (segment.Zip(segment.Skip(1)).Any(IsJump))
            throw Cancel.Jump();

        return segment switch
        {
            [] => throw Cancel.NoPoints(),
            [{ isEdgeOfTheWorld: true }] => throw Cancel.LonesomePoint(),
            [{ isEdgeOfTheWorld: true }, .., { isEdgeOfTheWorld: true }] => Lonesome,
            [{ isEdgeOfTheWorld: true } first, ..] => OnSide(first.Side),
            [.., { isEdgeOfTheWorld: true } last] => OnSide(last.Side),
            _ => Edgeless,
        };
    }
}
