using static Outlines;

/// <summary>Where the outline meets the seam and the poles. A search that finds nothing gives -1.</summary>
public sealed partial class FlatZone
{
    public List<Point> GetEdges() => ZonePoints.FindAll(point => point.isEdgeOfTheWorld);

    /// <summary>The highest or the lowest seam point.</summary>
    public int GetEdgeIndex(bool chooseTop) => IndexOf(Extreme(GetEdges(), chooseTop));

    /// <summary>
    /// The highest or the lowest seam point of one side. A point on the bottom pole is never the highest.
    /// </summary>
    public int GetEdgeIndex(bool chooseTop, int side)
    {
        var edges = EdgesOn(side);
        var (top, bottom) = (Extreme(edges.Where(edge => edge.V > 0), top: true), Extreme(edges, top: false));
        var selected = chooseTop ? top : bottom;
        Trace?.Mark("TopEdge", top).Mark("BottomEdge", bottom).Mark("SelectedEdge", selected)
            .Line($"Selected index : {IndexOf(top)}");
        return IndexOf(selected);
    }

    /// <summary>The seam point of one side that comes next above or below a point, or the one after it.</summary>
    public int GetNearestEdgeIndex(bool chooseTop, int side, Point point, bool skipFirst)
    {
        var nearestFirst = EdgesOn(side)
            .Where(edge => chooseTop ? edge.V > point.V : edge.V < point.V)
            .OrderBy(edge => chooseTop ? edge.V : -edge.V);
        var index = IndexOf(nearestFirst.Take(skipFirst ? 2 : 1).LastOrDefault());
        Trace?.Line(chooseTop ? "Getlowest top" : "Get highest bottom").Line($"Nearest Selected index => {index}");
        return index;
    }

    public bool IsOnEdge() => ZonePoints.TouchesSeam;

    public bool IsOnBothSide() => MirrorCharacter.SegmentTouchBothEdge(ZonePoints);

    public bool IsOnBothCorner() => HasCornerOn(Left) && HasCornerOn(Right);

    public bool IsOnFourthCorner() => ZonePoints.RunsAlongPole(top: true) && ZonePoints.RunsAlongPole(top: false);

    /// <summary>The side on which the zone meets the seam; 0 when that is neither or both.</summary>
    public int GetSide() => IsOnEdge() && !IsOnBothSide() ? ZonePoints[GetEdgeIndex(chooseTop: true)].Side : 0;

    public bool IsClockwise() => !IsOnEdge() || ZonePoints[0].Side == Right != (GetEdgeIndex(chooseTop: true) == 0);

    internal List<Point> EdgesOn(int side) => ZonePoints.FindAll(point => point.IsOnSeam(side));

    internal Point EdgePoint(bool top) => PointAt(GetEdgeIndex(top));

    internal Point EdgePoint(bool top, int side) => PointAt(GetEdgeIndex(top, side));

    private static Point? Extreme(IEnumerable<Point> points, bool top) =>
        top ? points.MaxBy(point => point.V) : points.MinBy(point => point.V);

    /// <summary>
    /// Not the point's own index: a cut shares points between rivals, and the last to number one decides that.
    /// </summary>
    private int IndexOf(Point? point) => point is null ? -1 : ZonePoints.IndexOf(point);

    private bool HasCornerOn(int side) => ZonePoints.Exists(point => point.isCorner && point.Side == side);
}
