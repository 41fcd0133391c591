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
            throw new ClosingCancelledException("Left or Right edge segment count wrong while lonesome segments count > 0");
    }

    /// <summary>From seam to seam.</summary>
    public List<List<Point>> Lonesome { get; } = [];

    /// <summary>Between a zone and the right edge of the map.</summary>
    public List<List<Point>> RightEdge { get; } = [];

    /// <summary>Between a zone and the left edge of the map.</summary>
    public List<List<Point>> LeftEdge { get; } = [];

    /// <summary>From zone to zone, and so the whole trail.</summary>
    public List<List<Point>> Edgeless { get; } = [];

    public List<List<Point>> OnSide(int side) => side == Outlines.Right ? RightEdge : LeftEdge;

    private static bool IsJump((Point From, Point To) step) =>
        !step.From.IsByPole && step.From.FlatDistanceTo(step.To) > LongestStep;

    private List<List<Point>> ClassOf(List<Point> segment)
    {
        if (segment.Zip(segment.Skip(1)).Any(IsJump))
            throw new ClosingCancelledException("Distance between 2 points of segment > 10f,  cancel for secutiry reason");

        return segment switch
        {
            [] => throw new ClosingCancelledException("The trail has no points, zone construction canceled"),
            [{ isEdgeOfTheWorld: true }] =>
                throw new ClosingCancelledException("Lonesome segment with only 1 point, cancel zone construction"),
            [{ isEdgeOfTheWorld: true }, .., { isEdgeOfTheWorld: true }] => Lonesome,
            [{ isEdgeOfTheWorld: true } first, ..] => OnSide(first.Side),
            [.., { isEdgeOfTheWorld: true } last] => OnSide(last.Side),
            _ => Edgeless,
        };
    }
}
