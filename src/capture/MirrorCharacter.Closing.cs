using static Outlines;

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
                throw new ClosingCancelledException("DrawShape : zoneStart or zoneEnd is/are null");

            Trace?.Begin(cutting: false).Closing(ZoneStart, ZoneEnd, PointsLists);
            Close(new TrailSegments(PointsLists), ZoneStart, ZoneEnd);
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
        return shore.FlatDistanceTo(trailEnd) <= reach
            || Vector3.Distance(shore.worldPosition3D, trailEnd.worldPosition3D) <= ReachOnSurface;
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
        {
            CloseWithoutSeam(trail, start, end);
            return;
        }

        if (segments.Lonesome.Find(SegmentTouchBothEdge) is { } fullCircle)
        {
            ClaimSmallerCap(fullCircle);
            return;
        }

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

    private void CloseWithoutSeam(List<Point> segment, FlatZone start, FlatZone end)
    {
        if (segment[0].U is <= SeamClearance or >= 1 - SeamClearance)
        {
            throw new ClosingCancelledException(
                $"Trail without edge start to close to edge (x:{segment[0].U}) cancel for secutiry reason");
        }

        var trail = segment.Count > 2 ? segment.WithoutEnds() : segment[1..];
        if (start == end)
            CloseLoop(trail, start);
        else
            CloseBetweenZones(trail, start, end);
    }

    private void CloseLoop(List<Point> trail, FlatZone zone)
    {
        Trace?.Line("drawZoneWitoutEdgeSegments / zoneS = zoneE");
        if (trail.Count < 2)
        {
            throw new ClosingCancelledException(
                "TrailCount <= 1 : zone construction canceled (drawZoneWitoutEdgeSegments / zoneS = zoneE)");
        }

        if (!Reaches(zone, trail[0], ReachToSameZone) || !Reaches(zone, trail[^1], ReachToSameZone))
            throw new ClosingCancelledException("Start or end point of zone is too far from trail borders, construction canceled");

        if (zone.IsOnBothSide())
        {
            CloseLoopOnWorldZone(trail, zone);
            return;
        }

        Extend(zone, trail, zone.GetNearestIndex(trail[0]), lonesome: []);
        Owner.AddZone(zone);
    }

    private void CloseBetweenZones(List<Point> trail, FlatZone start, FlatZone end)
    {
        Trace?.Line("drawZoneWitoutEdgeSegments / zoneS != zoneE");
        if (trail.Count == 0 || !Reaches(start, trail[0], ReachToOtherZone) || !Reaches(end, trail[^1], ReachToOtherZone))
            throw new ClosingCancelledException("Start or end point too far from zone, cancel construction");

        Join(trail, start, end, lonesome: []);
    }

    /// <summary>A trail may have left or entered where land ends on the seam itself, far from any shore.</summary>
    private void TieEndsOnSeam(FlatZone start, FlatZone end)
    {
        if (PointsLists[0] is [_, var firstCrossing])
            PointStart = start.OpenBayAt(firstCrossing) ?? PointStart;
        if (PointsLists[^1] is [var lastCrossing, _])
            end.OpenBayAt(lastCrossing);
    }

    /// <summary>The trail went right round the world between two crossings, and so encloses a pole by itself.</summary>
    private void ClaimSmallerCap(List<Point> fullCircle) => Claim(Smaller(
        AddWordlCornerToPointLists([.. fullCircle], takeTop: true),
        AddWordlCornerToPointLists([.. fullCircle], takeTop: false)));

    /// <param name="trail">Its two ends, with the seam standing in for what lies between them.</param>
    private void CloseOutAndBack(List<Point> trail, List<List<Point>> lonesome, FlatZone start, FlatZone end)
    {
        if (start != end)
        {
            Log.Error("TODO : DrawZone with 2 segments same edge zoneS != ZoneE (is that even happen?)");
            Join(trail.FindAll(point => !point.isEdgeOfTheWorld), start, end, lonesome);
            return;
        }

        Trace?.Line("DrawZone with 2 segments same edge zoneS == ZoneE");
        Extend(start, trail.WithoutEnds(), forceIndexExit: -1, lonesome);
        Owner.AddZone(start);
    }

    private void CloseRoundTheWorld(List<Point> right, List<Point> left, List<List<Point>> lonesome, FlatZone zone)
    {
        Trace?.Line("DrawZone with 2 segments different edges zoneS == ZoneE ");
        var (rightEnd, leftEnd) = (InnerEnd(right), InnerEnd(left));
        if (!Reaches(zone, rightEnd, ReachRoundTheWorld) || !Reaches(zone, leftEnd, ReachRoundTheWorld))
        {
            Trace?.Mark("nonEdgeRightSegment", rightEnd).Mark("rightSegmentJunction", zone.NearestPoint(rightEnd))
                .Mark("nonEdgeLeftSegment", leftEnd).Mark("leftSegmentJunction", zone.NearestPoint(leftEnd));
            throw new ClosingCancelledException(
                "Junction from segment in zone is on the other side of the map, Zone construction canceled");
        }

        Replace([zone], [CloseZoneWithWorldLoop(zone, right, left)], lonesome);

        static Point InnerEnd(List<Point> segment) => segment[0].isEdgeOfTheWorld ? segment[^1] : segment[0];
    }

    private void Join(List<Point> bridge, FlatZone start, FlatZone end, List<List<Point>> lonesome)
    {
        var joined = Replace([start, end], [UnifyZones(start, end, bridge)], lonesome)[0];
        RemoveEdgesFromZones(joined, Right);
        RemoveEdgesFromZones(joined, Left);
    }
}
