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

    /// <summary>Claims outlines in place of some zones, unless that would cost land.</summary>
    private List<FlatZone> Replace(List<FlatZone> replaced, List<List<Point>> outlines, List<List<Point>> lonesome)
    {
        outlines = outlines.ConvertAll(outline => WithHolesKept(outline, replaced.Select(old => old.ZonePoints)));
        var headlands = LonesomeSegments.FitInto(outlines, lonesome, Trace);
        if (!replaced.All(old => outlines.Exists(outline => LandCheck.MayReplace(outline, old.ZonePoints))))
            throw Cancel.UnsoundOutline();

        replaced.ForEach(RemoveZone);
        ClaimHeadlands(headlands);
        return outlines.ConvertAll(Claim);
    }

    /// <summary>Grows a zone in place, unless that would cost land.</summary>
    /// <param name="weighOtherSide">
    /// Whether the land beyond the trail is enclosed as well, and taken in place of the side next to it when smaller.
    /// </param>
    private void Extend(
        FlatZone zone, List<Point> trail, int forceIndexExit, List<List<Point>> lonesome, bool weighOtherSide = false)
    {
        var before = zone.ZonePoints;
        zone.DrawZone(trail, forceIndexExit);
        zone.ZonePoints = WithHolesKept(zone.ZonePoints, [before]);
        var headlands = LonesomeSegments.FitInto([zone.ZonePoints], lonesome, Trace);
        if (weighOtherSide && OtherSide(zone.ZonePoints, before, headlands, trail) is { } other)
        {
            Trace?.Line("the side beyond the trail is the smaller");
            (zone.ZonePoints, headlands) = (other, []);
        }

        var keepsLand = LandCheck.MayReplace(zone.ZonePoints, before);
        zone.StartZone(keepsLand ? zone.ZonePoints : before);
        if (!keepsLand)
            throw Cancel.UnsoundOutline();

        RemoveZonesInside(zone);
        ClaimHeadlands(headlands);
        Owner.AddZone(zone);
    }

    /// <summary>
    /// The old outline with the open ground beyond the trail, when that is the smaller gain on the planet and comes out
    /// as one outline of known points; null otherwise. The ground beyond is what the grown outline and its headlands
    /// leave open next to the trail or the headlands, with what meets that across the seam: other open ground, such as
    /// a pocket's lake hung from the side next to the trail, no trail enclosed.
    /// </summary>
    private static List<Point>? OtherSide(
        List<Point> grown, List<Point> before, List<List<Point>> headlands, List<Point> trail)
    {
        var corners = HoleyOutline.Border();
        var known = new Dictionary<Point64, Point>();
        foreach (var point in corners.Concat(before).Concat(headlands.SelectMany(headland => headland)).Concat(grown))
            known[CoarsePaths.At(point)] = point;

        var (border, outline) = (CoarsePaths.Of(corners), CoarsePaths.Of(grown));
        var capes = headlands.ConvertAll(CoarsePaths.Of);
        var open = Clipper.Difference([border], [outline, .. capes], FillRule.EvenOdd);
        var banks = trail.Concat(headlands.SelectMany(headland => headland)).Select(CoarsePaths.At).ToHashSet();
        var beyond = WithPartsAcrossSeam(open.FindAll(part => part.Exists(banks.Contains)), open);
        Paths64 shut = [.. CoarsePaths.Difference(outline, CoarsePaths.Of(before)), .. capes];
        shut.AddRange(open.Where(part => !beyond.Contains(part)));
        if (beyond.Count == 0 || Clipper.Difference([border], shut, FillRule.EvenOdd) is not [var rest])
            return null;

        var other = new List<Point>(rest.Count);
        foreach (var vertex in rest)
        {
            if (!known.TryGetValue(vertex, out var point))
                return null;
            other.Add(point);
        }

        var withHeadlands = grown.SurfaceOnGlobe + headlands.Sum(headland => headland.SurfaceOnGlobe);
        return other.SurfaceOnGlobe < withHeadlands ? other : null;
    }

    /// <summary>Some parts of open ground, with those that meet them along a stretch of the seam, and so on.</summary>
    private static List<Path64> WithPartsAcrossSeam(List<Path64> parts, List<Path64> open)
    {
        var right = (long)(Point.WorldSize * CoarsePaths.Scale);
        var minimum = (long)(ChannelWidth * CoarsePaths.Scale);
        var found = parts.ToList();
        for (var i = 0; i < found.Count; i++)
        {
            var stretches = SeamStretches(found[i], right).ToList();
            found.AddRange(open.FindAll(part => !found.Contains(part) && SeamStretches(part, right).Any(
                stretch => stretches.Exists(other => other.OnRight != stretch.OnRight
                    && Math.Min(other.High, stretch.High) - Math.Max(other.Low, stretch.Low) > minimum))));
        }

        return found;
    }

    private static IEnumerable<(bool OnRight, long Low, long High)> SeamStretches(Path64 part, long right)
    {
        for (int i = 0, previous = part.Count - 1; i < part.Count; previous = i++)
        {
            var (from, to) = (part[previous], part[i]);
            if (from.X == to.X && from.X is 0 || from.X == right && to.X == right)
                yield return (from.X == right, Math.Min(from.Y, to.Y), Math.Max(from.Y, to.Y));
        }
    }

    private void ClaimHeadlands(List<List<Point>> headlands)
    {
        foreach (var outline in headlands)
        {
            Trace?.Line("new zones");
            Claim(outline);
        }
    }
}
