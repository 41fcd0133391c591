/// <summary>
/// Turning the trail into territory. What a closing takes is decided on the planet by <see cref="Walls"/>: the open
/// ground that own land and the trail wall off, all but the largest part.
/// </summary>
public sealed partial class MirrorCharacter
{
    /// <summary>In flat-map units: how far a trail's end may lie from the land that it is tied to.</summary>
    private const float Mooring = 10;

    /// <summary>In flat-map units. A longer step crossed the seam unnoticed, and would wall off the wrong ground.</summary>
    private const float LongestStep = 50;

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
            TakeEnclosed(PointsLists.FindAll(segment => segment.Count > 0));
        }
        catch (ClosingCancelledException cancelled)
        {
            Cancellation = cancelled.Message;
            Trace?.Error(cancelled.Message);
        }

        DrawShapeEnded();
    }

    private void DrawShapeEnded()
    {
        PointsLists.Clear();
        ClearTrailEv?.Invoke();
        _pointObstacleCounter = 0;
    }

    private void TakeEnclosed(List<List<Point>> segments)
    {
        if (segments.Count == 0)
            throw Cancel.NoPoints();
        if (segments.Exists(segment => segment.Zip(segment.Skip(1)).Any(step => step.First.FlatDistanceTo(step.Second) > LongestStep)))
            throw Cancel.Jump();

        var (exit, entry) = (MooringOf(segments[0][0]), MooringOf(segments[^1][^1]));
        var ways = segments.ConvertAll(segment => segment.ConvertAll(point => point.worldPosition2D));
        if (exit is not null)
            ways[0].Insert(0, exit.worldPosition2D);
        if (entry is not null)
            ways[^1].Add(entry.worldPosition2D);

        var joins = ZoneStart != ZoneEnd;
        if (Walls.Take(Zones.ConvertAll(zone => zone.ZonePoints), ways, joins) is not { } grown)
        {
            Trace?.Line("the trail parts off nothing");
            return;
        }

        IEnumerable<Point> known =
        [
            .. Zones.SelectMany(zone => zone.ZonePoints),
            .. segments.SelectMany(segment => segment),
            .. new[] { exit, entry }.OfType<Point>(),
            .. HoleyOutline.Border(),
        ];
        Settle(new Shores(known).Outlines(grown));
    }

    /// <summary>Keeps the zones whose outlines came back as they were, and claims the rest in place of the others.</summary>
    private void Settle(List<List<Point>> outlines)
    {
        var kept = new HashSet<FlatZone>();
        var fresh = new List<List<Point>>();
        foreach (var outline in outlines)
        {
            if (Zones.Find(zone => !kept.Contains(zone) && IsSame(zone.ZonePoints, outline)) is { } same)
                kept.Add(same);
            else
                fresh.Add(outline);
        }

        if (fresh.Count == 0)
            return;

        Zones.FindAll(zone => !kept.Contains(zone)).ForEach(RemoveZone);
        foreach (var outline in fresh)
        {
            Trace?.Line("new zones");
            Claim(outline);
        }
    }

    /// <summary>A place on a shore's edge, which is straight on the map.</summary>
    private static Point Between(Point from, Point to, float share) => new(
        Vector3.Lerp(from.worldPosition3D, to.worldPosition3D, share),
        from.worldNormal,
        Vector2.Lerp(from.uvcoordinate, to.uvcoordinate, share),
        from.triangleIndex);

    private static bool IsSame(List<Point> outline, List<Point> other) =>
        outline.Count == other.Count && new HashSet<Point>(outline).SetEquals(other);

    /// <summary>
    /// The point of own shore nearest a trail's end, which the trail is tied to; null when the end lies in own land.
    /// </summary>
    private Point? MooringOf(Point end)
    {
        if (OwnZoneAt(end) is not null)
            return null;

        var (nearest, least) = ((Point?)null, float.MaxValue);
        foreach (var outline in Zones.Select(zone => zone.ZonePoints))
        {
            for (int i = 0, previous = outline.Count - 1; i < outline.Count; previous = i++)
            {
                var (from, to) = (outline[previous], outline[i]);
                var share = MathUtils.ShareNearest(end.worldPosition2D, from.worldPosition2D, to.worldPosition2D);
                var distance = Vector2.Distance(
                    end.worldPosition2D, Vector2.Lerp(from.worldPosition2D, to.worldPosition2D, share));
                if (distance < least)
                    (nearest, least) = (Between(from, to, share), distance);
            }
        }

        return nearest is not null && least <= Mooring ? nearest : throw Cancel.FarFromItsZone();
    }
}
