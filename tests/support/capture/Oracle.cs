using static Terraloop.Support.LandGrid;

namespace Terraloop.Support;

/// <summary>
/// What a capture should do, by flood fill. A trail parts the open ground that it runs through; the part that is
/// largest on the map stays open and the others are taken. A rival keeps what it can still walk to.
/// </summary>
public sealed class Oracle
{
    /// <summary>In square flat-map units at the equator: a four-thousandth of the planet.</summary>
    public const double Tolerance = 1.5;

    /// <summary>On top of <see cref="Tolerance"/>, as a share of the land in question.</summary>
    private const double RelativeTolerance = 0.01;

    /// <summary>
    /// A part of this share of the largest may stay open in its place: no player could tell which is larger.
    /// </summary>
    private const double TossUp = 0.8;

    /// <summary>
    /// Cells within which a trail's end is tied to land, since a twin touches a zone before its centre does.
    /// </summary>
    private const int Reach = 6;

    private readonly LandGrid _scratch = new();

    public static double Lost(LandGrid before, LandGrid after) =>
        before.Surface - after.SurfaceWithin(before.Runs(inSet: true));

    public bool AgreesOnClosing(LandGrid before, List<Vector2> trail, LandGrid after)
    {
        var parts = PartsBeside(trail, before);
        var strays = Lost(before, after) + after.SurfaceWithin(_scratch.Runs(inSet: false));
        var largest = parts.Select(CellCount).DefaultIfEmpty().Max();
        return parts.Count == 0
            ? strays < Tolerance
            : parts.Exists(part => CellCount(part) >= TossUp * largest && Stays(part));

        bool Stays(List<Run> part)
        {
            var taken = parts.Where(other => other != part).SelectMany(other => other).ToList();
            var due = SurfaceOf(taken);
            var beyond = after.SurfaceWithin(part) - (due < Tolerance ? StripAlong(trail) : 0);
            var missed = due - after.SurfaceWithin(taken);
            return strays + Math.Max(beyond, 0) + missed < Tolerance + RelativeTolerance * due;
        }
    }

    /// <param name="after">Null when the rival died.</param>
    public bool AgreesOnCut(LandGrid before, Vector2 standing, LandGrid? after, LandGrid cutter)
    {
        var taken = cutter.Runs(inSet: true);
        _scratch.CopyFrom(before);
        _scratch.Set(taken, inSet: false);
        if (after is null)
            return Around(CellAt(standing), 2).Any(cell => !_scratch[cell]) || LosesWholeZone(before, cutter);

        var footing = Around(CellAt(standing), Reach).Where(cell => _scratch[cell]).Take(1).ToList();
        var kept = footing.SelectMany(cell => _scratch.Flood(cell)).ToList();
        var error = SurfaceOf(kept) - after.SurfaceWithin(kept) + after.SurfaceWithin(taken) + Lost(after, before);
        return footing.Count > 0 && error < Tolerance + RelativeTolerance * SurfaceOf(kept);
    }

    /// <summary>A trail that encloses nothing may itself become land, up to a world unit wide.</summary>
    private static double StripAlong(List<Vector2> trail) =>
        trail.Zip(trail.Skip(1), (from, to) => Globe.Distance(Globe.At(from.X, from.Y), Globe.At(to.X, to.Y))).Sum()
        * PlanetSurface / (4 * Math.PI * Globe.Radius * Globe.Radius);

    private static int CellCount(List<Run> runs) => runs.Sum(run => run.End - run.Start);

    private static double SurfaceOf(List<Run> runs) => runs.Sum(run => (run.End - run.Start) * CellSurface(run.Y));

    /// <summary>Nearest first.</summary>
    private static IEnumerable<(int X, int Y)> Around((int X, int Y) cell, int reach) =>
        from dy in Enumerable.Range(-reach, 2 * reach + 1)
        from dx in Enumerable.Range(-reach, 2 * reach + 1)
        orderby dx * dx + dy * dy
        select (cell.X + dx, cell.Y + dy);

    private static IEnumerable<(int X, int Y)> Mooring(Vector2 end, LandGrid land) => Around(CellAt(end), Reach)
        .Where(cell => land[cell])
        .Take(1)
        .SelectMany(cell => Line(end, new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * 100 / Size));

    /// <summary>Leaves in the scratch grid everything but the open ground that the trail does not border.</summary>
    private List<List<Run>> PartsBeside(List<Vector2> trail, LandGrid land)
    {
        List<(int X, int Y)> wall = [.. Along(trail), .. Mooring(trail[0], land), .. Mooring(trail[^1], land)];
        wall.RemoveAll(cell => land[cell]);
        _scratch.CopyFrom(land);
        foreach (var cell in wall)
            _scratch[cell] = true;

        var parts = new List<List<Run>>();
        foreach (var (x, y) in wall)
        {
            foreach (var beside in (ReadOnlySpan<(int, int)>)[(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)])
            {
                if (!_scratch[beside])
                    parts.Add(_scratch.Flood(beside));
            }
        }

        return parts;
    }

    /// <summary>Whether some stretch of land on one side of the seam is covered entirely, which is fatal.</summary>
    private bool LosesWholeZone(LandGrid before, LandGrid cutter)
    {
        _scratch.CopyFrom(before);
        return before.Runs(inSet: true)
            .Where(run => _scratch[(run.Start, run.Y)])
            .Select(run => _scratch.Flood((run.Start, run.Y), acrossSeam: false))
            .Any(zone => cutter.SurfaceWithin(zone) >= SurfaceOf(zone) * (1 - RelativeTolerance));
    }
}
