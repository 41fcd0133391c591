using Clipper2Lib;

/// <summary>Making and removing zones.</summary>
public sealed partial class MirrorCharacter
{
    /// <summary>Clipping units to one flat-map unit, where only the amount of what is left matters.</summary>
    private const float CoarseScale = 1e9f;

    /// <summary>Less land than this, in flat-map units at the equator, is a sliver between two chords.</summary>
    private const double Sliver = 0.5;

    private const double UncoveredShare = 0.01;

    /// <summary>In creation order.</summary>
    public List<FlatZone> Zones { get; } = [];

    public static Path64 ConvertZoneToIntPoint(FlatZone zone) => ToCoarsePath(zone.ZonePoints);

    public static Paths64 SubstractZones(Path64 substracter, Path64 substracted) =>
        Clipper.Difference([substracted], [substracter], FillRule.EvenOdd);

    /// <summary>Makes a zone and drops those that it swallows. The caller hands it to the character.</summary>
    public FlatZone AddZone(List<Point> zonePoints)
    {
        var zone = references.ZoneTemplate(Owner);
        zone.StartZone(zonePoints);
        Zones.Add(zone);
        RemoveZonesInside(zone);
        return zone;
    }

    public void RemoveZonesInside(FlatZone zone)
    {
        var cover = ConvertZoneToIntPoint(zone);
        Zones.FindAll(other => other != zone && IsSwallowed(ConvertZoneToIntPoint(other))).ForEach(RemoveZone);

        // A hole's slit may run through a zone, and leave a hair of it uncovered.
        bool IsSwallowed(Path64 other) =>
            Clipper.Area(SubstractZones(cover, other)) <= Math.Abs(Clipper.Area(other)) * UncoveredShare;
    }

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

    private static Path64 ToCoarsePath(List<Point> outline) =>
    [
        .. outline.Select(point => point.worldPosition2D * CoarseScale).Select(at => new Point64((long)at.X, (long)at.Y)),
    ];

    /// <summary>Whether an outline holds the land of another, give or take a sliver.</summary>
    private static bool Covers(List<Point> outline, List<Point> land) =>
        SubstractZones(ToCoarsePath(outline), ToCoarsePath(land)).Sum(SurfaceOnGlobe) < Sliver;

    /// <summary>A path's signed surface, with the map's stretching towards the poles taken out.</summary>
    private static double SurfaceOnGlobe(Path64 path)
    {
        var unitsPerRadian = Point.WorldSize / Math.PI;
        var sum = 0.0;
        for (int i = 0, previous = path.Count - 1; i < path.Count; previous = i++)
        {
            var width = (path[i].X - path[previous].X) / (double)CoarseScale;
            var y = (path[i].Y + path[previous].Y) / 2.0 / CoarseScale;
            sum += width * Math.Cos(y / unitsPerRadian) * unitsPerRadian;
        }

        return sum;
    }

    private static ClosingCancelledException WouldLoseLand() =>
        new("The new outline leaves out captured land, zone construction canceled");

    /// <summary>Makes a zone and hands it to the character.</summary>
    private FlatZone Claim(List<Point> outline)
    {
        var zone = AddZone(outline);
        zone.IsHoley = outline.HasSlit;
        Owner.AddZone(zone);
        return zone;
    }

    /// <summary>Claims an outline in place of some zones, unless that would cost land.</summary>
    private FlatZone Replace(List<Point> outline, params FlatZone[] replaced)
    {
        if (!replaced.All(old => Covers(outline, old.ZonePoints)))
            throw WouldLoseLand();

        var zone = Claim(outline);
        foreach (var old in replaced)
            RemoveZone(old);
        return zone;
    }
}
