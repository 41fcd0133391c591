using Clipper2Lib;

/// <summary>Making and removing zones.</summary>
public sealed partial class MirrorCharacter
{
    /// <summary>How much of a zone may stay uncovered when it counts as swallowed.</summary>
    private const double UncoveredShare = 0.01;

    /// <summary>
    /// A point on the map's border lies on every outline there and so within none; this far in it does.
    /// </summary>
    private const float BorderInset = 1e-3f;

    /// <summary>In creation order.</summary>
    public List<FlatZone> Zones { get; } = [];

    public static Path64 ConvertZoneToIntPoint(FlatZone zone) => CoarsePaths.Of(zone.ZonePoints);

    public static Paths64 SubstractZones(Path64 substracter, Path64 substracted) =>
        CoarsePaths.Difference(substracted, substracter);

    /// <summary>Makes a zone and drops those that it swallows. The caller hands it to the character.</summary>
    public FlatZone AddZone(List<Point> zonePoints)
    {
        var zone = references.ZoneTemplate(Owner);
        zone.StartZone(zonePoints);
        zone.IsHoley = zonePoints.HasSlit;
        Zones.Add(zone);
        RemoveZonesInside(zone);
        return zone;
    }

    public void RemoveZonesInside(FlatZone zone) =>
        Zones.FindAll(other => other != zone && Swallows(zone, other)).ForEach(RemoveZone);

    public void RemoveZone(FlatZone zone)
    {
        Owner.RemoveZone(zone);
        Zones.Remove(zone);
        zone.Object.Destroy();
    }

    public void DestroyZones()
    {
        foreach (var zone in Zones)
            zone.Object.Destroy();
        Zones.Clear();
    }

    /// <summary>The whole planet is won, and one end zone takes the place of all these.</summary>
    public void Check100percent() => Zones.ToList().ForEach(RemoveZone);

    private static bool Swallows(FlatZone zone, FlatZone other) => Swallows(zone.ZonePoints, other);

    /// <summary>A hole's slit may run through the other zone, and leave a hair of it uncovered.</summary>
    private static bool Swallows(List<Point> outline, FlatZone other)
    {
        if (outline.BoxOverlap(other.ZonePoints) < other.ZonePoints.Surface * (1 - UncoveredShare))
            return false;

        var path = ConvertZoneToIntPoint(other);
        var uncovered = Clipper.Area(SubstractZones(CoarsePaths.Of(outline), path));
        return uncovered <= Math.Abs(Clipper.Area(path)) * UncoveredShare;
    }

    private FlatZone? OwnZoneAt(Point point)
    {
        var inset = new Vector2(BorderInset);
        var position = Vector2.Clamp(point.worldPosition2D, inset, new Vector2(Point.WorldSize) - inset);
        return Zones.Find(zone => zone.IsPointInside(position));
    }

    /// <summary>Makes a zone and hands it to the character.</summary>
    private FlatZone Claim(List<Point> outline)
    {
        var zone = AddZone(outline);
        Owner.AddZone(zone);
        return zone;
    }

    /// <summary>Whether a segment or an outline has seam points on both sides of the map.</summary>
    public static bool SegmentTouchBothEdge(List<Point> segment) =>
        segment.TouchesSeamOn(Outlines.Left) && segment.TouchesSeamOn(Outlines.Right);
}
