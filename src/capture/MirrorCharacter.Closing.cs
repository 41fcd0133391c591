/// <summary>Turning the trail into territory: the cases, by how it crossed the seam and which zones it links.</summary>
public sealed partial class MirrorCharacter
{
    /// <summary>How far, in flat-map units, a trail's end may lie from the zone that it is tied to.</summary>
    private const float ReachToSameZone = 25, ReachToOtherZone = 10, ReachRoundTheWorld = 50;

    /// <summary>In world units. By a pole, points this close together may be half the map apart.</summary>
    private const float ReachOnSurface = 2;

    /// <summary>In u. An exit this close to the seam may belong to the other side.</summary>
    private const float SeamClearance = 0.005f;

    /// <summary>Why the last closing was cancelled; null when it was not.</summary>
    public string? Cancellation { get; private set; }

    /// <summary>Closes the open trail, or drops it when it does not add up.</summary>
    public void DrawShape()
    {
        using var sample = new ProfilingSample("DrawShape");
        Cancellation = null;
        try
        {
            if (!ZoneStart.IsAlive() || !ZoneEnd.IsAlive())
                throw Cancel.NoZones();

            Trace?.Begin(cutting: false).Closing(ZoneStart, ZoneEnd, PointsLists);
            var (start, end) = TidyTrail(ZoneStart, ZoneEnd);
            Close(new TrailSegments(PointsLists), start, end);
        }
        catch (ClosingCancelledException cancelled)
        {
            Cancellation = cancelled.Message;
            Trace?.Error(cancelled.Message);
        }

        DrawShapeEnded();
    }

    private static bool Reaches(FlatZone zone, Point trailEnd, float reach)
    {
        var shore = zone.NearestPoint(trailEnd);
        return shore.FlatDistanceTo(trailEnd) <= reach || shore.SurfaceDistanceTo(trailEnd) <= ReachOnSurface;
    }

    private void DrawShapeEnded()
    {
        PointsLists.Clear();
        ClearTrailEv?.Invoke();
        _pointObstacleCounter = 0;
    }

    private void Close(TrailSegments segments, FlatZone start, FlatZone end)
    {
        Trace?.Classes(segments);
        if (segments.Edgeless is [var trail, ..])
            CloseWithoutSeam(trail, start, end);
        else if (start.IsHoley || end.IsHoley)
            throw Cancel.OutOfHole();
        else if (segments.Lonesome.Find(SegmentTouchBothEdge) is { } fullCircle)
            CloseFullCircle(fullCircle, segments, start, end);
        else
            CloseOverSeam(segments, start, end);
    }

    private void CloseWithoutSeam(List<Point> segment, FlatZone start, FlatZone end)
    {
        if (segment[0].U is <= SeamClearance or >= 1 - SeamClearance)
            throw Cancel.BeginsBySeam(segment[0].U);

        var trail = segment.Count > 2 ? segment.WithoutEnds() : segment[1..];
        if (start == end)
            CloseLoop(trail, start, (segment[0], segment[^1]));
        else
            CloseBetweenZones(trail, start, end);
    }

    private void CloseOverSeam(TrailSegments segments, FlatZone start, FlatZone end)
    {
        TieEndsOnSeam(start, end);
        switch (segments.RightEdge, segments.LeftEdge)
        {
            case ([var outward, var back], []):
                CloseOutAndBack([.. outward, .. back], segments.Lonesome, start, end);
                break;
            case ([], [var outward, var back]):
                CloseOutAndBack([.. outward, .. back], segments.Lonesome, start, end);
                break;
            case ([var right], [var left]) when start == end:
                CloseRoundTheWorld(right, left, segments.Lonesome, start);
                break;
            case ([var right], [var left]):
                CloseAcrossSeam(right, left, segments.Lonesome, start, end);
                break;
        }
    }

    /// <param name="walls">Where the trail left the zone and came back, on its shore.</param>
    private void CloseLoop(List<Point> trail, FlatZone zone, (Point Exit, Point Entry) walls)
    {
        Trace?.Line("drawZoneWitoutEdgeSegments / zoneS = zoneE");
        if (trail.Count < 2)
            throw Cancel.TooShort();
        if (!Reaches(zone, trail[0], ReachToSameZone) || !Reaches(zone, trail[^1], ReachToSameZone))
            throw Cancel.FarFromItsZone();

        if (zone.IsOnBothSide())
            CloseLoopOnWorldZone(trail, zone, walls);
        else
            Extend(zone, trail, zone.GetNearestIndex(trail[0]), lonesome: []);
    }

    private void CloseBetweenZones(List<Point> trail, FlatZone start, FlatZone end)
    {
        Trace?.Line("drawZoneWitoutEdgeSegments / zoneS != zoneE");
        if (trail.Count == 0)
            throw Cancel.NoPoints();
        if (!Reaches(start, trail[0], ReachToOtherZone) || !Reaches(end, trail[^1], ReachToOtherZone))
            throw Cancel.FarFromEitherZone();

        Join(trail, start, end, lonesome: []);
    }

    /// <param name="trail">Its two ends, with the seam standing in for what lies between them.</param>
    private void CloseOutAndBack(List<Point> trail, List<List<Point>> lonesome, FlatZone start, FlatZone end)
    {
        if (start == end)
        {
            Trace?.Line("DrawZone with 2 segments same edge zoneS == ZoneE");
            Extend(start, trail.WithoutEnds(), forceIndexExit: -1, lonesome, weighOtherSide: start.IsOnBothSide());
        }
        else
        {
            Log.Error("TODO : DrawZone with 2 segments same edge zoneS != ZoneE (is that even happen?)");
            var bridge = trail.FindAll(point => !point.isEdgeOfTheWorld);
            Join(bridge, start, end, lonesome, StepAcrossSeam(trail));
        }
    }

    /// <summary>Where an out-and-back trail left the map and came back, where the bridge steps between them.</summary>
    private static Crossings? StepAcrossSeam(List<Point> trail)
    {
        var leaving = trail.FindIndex(point => point.isEdgeOfTheWorld);
        if (leaving < 2 || leaving + 3 >= trail.Count || !trail[leaving + 1].isEdgeOfTheWorld)
            return null;
        if (trail[leaving + 2].isEdgeOfTheWorld)
            return null;

        return new((trail[leaving], trail[leaving - 1]), (trail[leaving + 1], trail[leaving + 2]));
    }
}
