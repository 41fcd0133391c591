using Clipper2Lib;

/// <summary>
/// Polygon difference over surface points. One clipper serves every cut, so it is for the main thread only.
/// </summary>
public static class CutSystem
{
    /// <summary>Clipping units to one unit of uv.</summary>
    private const double UnitsPerUv = 1e15;

    private static readonly Clipper64 clipper = new() { PreserveCollinear = false };
    private static readonly Paths64 solution = [];
    private static readonly Path64 BaseMesh = [];
    private static readonly Path64 SubstractMesh = [];
    private static readonly List<List<Point>> result = [];
    private static readonly Dictionary<Point64, Point> dictionaryPoints = [];

    /// <summary>
    /// The pieces of a zone that are left outside some others, the largest last. A piece holds only points of the
    /// outlines given, and points on the seam: a crossing of two edges elsewhere has no place on the surface, and is
    /// left out, but one on the seam is where the piece meets the land across it.
    /// </summary>
    /// <returns>A list that the next cut reuses. The pieces in it may be kept.</returns>
    public static List<List<Point>> Cut(FlatZone zoneBase, List<FlatZone> zoneToSubstract)
    {
        using var sample = new ProfilingSample("CutSystem");
        clipper.Clear();
        solution.Clear();
        result.Clear();
        dictionaryPoints.Clear();
        var cutters = zoneToSubstract.FindAll(cutter => cutter.ZonePoints.BoxOverlap(zoneBase.ZonePoints) > 0);
        if (cutters.Count == 0)
            return [zoneBase.ZonePoints];

        var trace = CaptureTrace.Of(zoneBase.Owner);
        AddBase(zoneBase, trace);
        AddCutters(cutters, trace);
        using (new ProfilingSample("ClipperExecute"))
            clipper.Execute(ClipType.Difference, FillRule.EvenOdd, solution);

        CollectPieces(zoneBase, trace);
        return result;
    }

    public static void SetIds(List<Point> points) => Point.Number(points);

    private static void AddBase(FlatZone zone, CaptureTrace? trace)
    {
        using var sample = new ProfilingSample(nameof(BaseMesh));
        Add(zone, BaseMesh, clipper.AddSubject);
        trace?.Mark("CUT_ZonePointsForCut", zone.ZonePoints)
            .MarkUvs("CUT_ZoneToCut_fromIntPoint", BaseMesh.Select(ToUv), "NO DEBUG POINTS BASEMESH !");
    }

    private static void AddCutters(List<FlatZone> cutters, CaptureTrace? trace)
    {
        using var sample = new ProfilingSample("SubstractMeshs");
        foreach (var (number, cutter) in cutters.Index())
        {
            Add(cutter, SubstractMesh, clipper.AddClip);
            trace?.MarkUvs(
                $"CUT_ZoneToSubstract({number})_fromIntPoint",
                SubstractMesh.Select(ToUv),
                "NO DEBUG POINTS SUBSTRACT MESH !");
        }
    }

    /// <summary>
    /// A holey zone takes part without its slit, which would part land that is really in one piece, and whose points
    /// have no place on the surface.
    /// </summary>
    private static void Add(FlatZone zone, Path64 path, Action<Path64> addToClipper)
    {
        if (zone.IsHoley)
            addToClipper(Register(HoleyOutline.Border(), path));
        addToClipper(Register(zone.IsHoley ? RimOf(zone) : zone.ZonePoints, path));
    }

    private static List<Point> RimOf(FlatZone holey) => holey.ZonePoints.FindAll(point => !point.holeyZonePoint);

    private static void CollectPieces(FlatZone zone, CaptureTrace? trace)
    {
        using var sample = new ProfilingSample("Solution");
        result.AddRange(solution.Select(path => ToPiece(path, trace)).OrderBy(piece => piece.SignedSurface));
        KeepHoles(zone, trace);

        result.RemoveAll(piece => piece.SignedSurface <= 0);
        result.ForEach(SetIds);
    }

    /// <summary>
    /// A hole comes back as a clockwise path within another. While a holey zone's last piece is still the whole map,
    /// every hole of the cut, an island of the cutter's too, becomes part of its one rim. Once the cutter has reached
    /// the border, a much smaller one is not that hole but an island of the cutter's. A plain piece holds a hole on a
    /// hairline channel; without one it would keep the hole's land. So does a holey zone's last piece once the cutter
    /// has taken a notch out of the border: a rim round the whole border again would give the notch back.
    /// </summary>
    private static void KeepHoles(FlatZone zone, CaptureTrace? trace)
    {
        var holes = result.TakeWhile(piece => piece.SignedSurface < 0).ToList();
        if (holes.Count == 0)
            return;

        if (zone.IsHoley && IsWholeMap(result[^1]))
            result[^1] = HoleyOutline.Around(HoleyOutline.Joined(holes), trace) ?? result[^1];
        else if (zone.IsHoley && -holes[0].SignedSurface >= RimOf(zone).Surface / 2)
            result[^1] = KeyholedIntoBorder(result[^1], HoleyOutline.Joined(holes), trace);
        else if (!zone.IsHoley)
            holes.ForEach(KeyholeIntoItsPiece);
    }

    /// <summary>Where no channel fits, the zone keeps its hole on a slit, notch and all, rather than lose it.</summary>
    private static List<Point> KeyholedIntoBorder(List<Point> border, List<Point> hole, CaptureTrace? trace) =>
        HoleyOutline.Keyholed(border, hole) ?? HoleyOutline.Around(hole, trace) ?? border;

    /// <summary>A piece that runs round all four corners, as a notched holey zone's does, holds a hole alike.</summary>
    private static void KeyholeIntoItsPiece(List<Point> hole)
    {
        var around = result.FindLastIndex(piece => piece.SignedSurface > 0
            && FlatZone.ContainsPoint(piece, hole[0].worldPosition2D));
        if (around >= 0)
            result[around] = HoleyOutline.Keyholed(result[around], hole) ?? result[around];
    }

    private static bool IsWholeMap(List<Point> piece) => piece.Count == 4 && piece.TrueForAll(point => point.isCorner);

    /// <summary>Where two outlines share a place, the later one's point stands for it.</summary>
    private static Path64 Register(List<Point> outline, Path64 path)
    {
        path.Clear();
        foreach (var point in outline)
        {
            path.Add(point.IntPoint);
            dictionaryPoints[point.IntPoint] = point;
        }

        return path;
    }

    private static List<Point> ToPiece(Path64 path, CaptureTrace? trace)
    {
        var piece = new List<Point>(path.Count);
        foreach (var vertex in path)
        {
            if (dictionaryPoints.TryGetValue(vertex, out var point))
            {
                if (!point.excludeFromCutResults)
                    piece.Add(point);
            }
            else if (OnSeam(vertex) is { } onSeam)
            {
                piece.Add(onSeam);
            }
            else
            {
                trace?.Mark("CUT_NotInDictionary", ToUv(vertex));
            }
        }

        return piece;
    }

    /// <summary>
    /// A seam point where the clipper crossed an edge along the seam, which runs along the meridian exactly; none at
    /// a pole, where every meridian meets.
    /// </summary>
    private static Point? OnSeam(Point64 vertex)
    {
        var uv = ToUv(vertex);
        if (vertex.X is not (0 or (long)UnitsPerUv) || uv.Y is <= 0 or >= 1
            || WorldMapManager.Instance.GetPointAtUVCoordinate(uv, true) is not { } near)
        {
            return null;
        }

        return Outlines.TiedAcrossSeam(new Point(near.worldPosition3D, near.worldNormal, uv, near.triangleIndex)
        {
            IntPoint = vertex,
        });
    }

    private static Vector2 ToUv(Point64 vertex) => new((float)(vertex.X / UnitsPerUv), (float)(vertex.Y / UnitsPerUv));
}
