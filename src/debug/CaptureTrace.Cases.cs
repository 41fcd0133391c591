using static Outlines;

/// <summary>The lines and markers that tell which case of a closing is at hand.</summary>
internal sealed partial class CaptureTrace
{
    public void Closing(FlatZone start, FlatZone end, List<List<Point>> trail)
    {
        Mark("InitialZS", start.ZonePoints);
        if (end != start)
            Mark("InitialZE", end.ZonePoints);
        Mark("Trail", [.. trail.SelectMany(segment => segment)]);
    }

    public void Classes(TrailSegments segments)
    {
        MarkEach("LonesomeSegments", segments.Lonesome);
        MarkEach("drawZoneWithRightEdgeSegments", segments.RightEdge);
        MarkEach("drawZoneWithLeftEdgeSegments", segments.LeftEdge);
        MarkEach("drawZoneWitoutEdgeSegments", segments.Edgeless);
    }

    /// <summary>Where in its outline a zone that circles the world begins to run along each pole.</summary>
    public void Corners(FlatZone zone, string prefix)
    {
        foreach (var corner in zone.ZonePoints.Where(point => point.isCorner && point.U == point.V))
            Line($"{prefix}{(corner.IsOnTop ? "TR : " : "BL : ")}{corner.index}");
    }

    /// <summary>Tells of a crossing that lies between two of the start zone's seam points.</summary>
    public void CrossingWithin(FlatZone start, Point crossing, FlatZone end)
    {
        if (!start.MeetsSeamBeyond(crossing, upwards: true) || !start.MeetsSeamBeyond(crossing, upwards: false))
            return;

        var top = TopOfSeam(end.EdgesOn(-crossing.Side));
        Line("!isOutside").Line($"{top >= crossing.V} : {top} >= {crossing.V}");
    }

    public CaptureTrace Filling(FlatZone start, Point crossing, bool upwards) => Line(
        $"KeepTop : {upwards} ({crossing.V}<{TopOfSeam(start.GetEdges())}) / startSegmentSide = {crossing.Side}"
        + $" ({crossing.U} > 0.5f)");

    public void UnionOnOneSide(int side, bool startIsAbove) =>
        Line($"Side : {side} / VerticalDir : {(startIsAbove ? -1 : 1)}").Line(side == Right == startIsAbove
            ? "Merge segments => first + bridge + last"
            : "Merge segments => last + reversed bridge + first");

    public void UnionRoundTheWorld(FlatZone start, FlatZone end, List<Point> bridge)
    {
        var isLow = start.ZonePoints.Concat(end.ZonePoints).Concat(bridge).Average(point => point.V) <= 0.5f;
        Line((start.GetSide(), isLow) switch
        {
            (Left, true) => "last + bridge + first",
            (Left, false) => "rev last + rev bridge +  first",
            (_, true) => "last + rev bridge + first",
            (_, false) => "rev first + bridge + rev last",
        });
    }

    /// <param name="leftIt">Whether the zone that circles the world is the one that the trail left.</param>
    /// <param name="side">Where the other zone meets the seam.</param>
    /// <param name="above">Whether it does so above the one that circles the world.</param>
    public void UnionWithWorldZone(bool leftIt, int side, bool above)
    {
        Line($"Touching both edges || bothSideZoneStart :{leftIt} / bothSideZoneEnd : {!leftIt}"
            + $" / side : {side} / top :{above}");
        Line((leftIt, side, above) switch
        {
            (true, Left, true) => "Unify : first rever + bridge + last",
            (true, Right, false) => "Unify : first reverse  + bridge + last",
            (true, _, _) => "Unify : first  + bridge reverse + last reverse",
            (false, Left, false) => "s -1 !top First+Bridge+ Last",
            (false, Left, true) => "s -1 top rev last+ rev bridge + first",
            (false, _, false) => "s 1 !top rev last+rev Bridge+first",
            (false, _, true) => "s 1 top First+Bridge+Last",
        });
    }

    private static float? TopOfSeam(List<Point> edges) => edges.MaxBy(edge => edge.V)?.V;
}
