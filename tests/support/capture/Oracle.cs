using static Terraloop.Support.LandGrid;

namespace Terraloop.Support;

/// <summary>
/// What a capture should do, by flood fill. A trail, traced along great circles, parts the open ground that it runs
/// through; the part with the largest surface on the sphere stays open and the others are taken. A rival keeps what it
/// can still walk to, and nothing else.
/// </summary>
public sealed class Oracle
{
    /// <summary>In square flat-map units at the equator: a four-thousandth of the planet.</summary>
    public const double Tolerance = 1.5;

    /// <summary>On top of <see cref="Tolerance"/>, as a share of the land in question.</summary>
    private const double RelativeTolerance = 0.01;

    /// <summary>
    /// A part of this share of the largest may stay open in its place, since the game measures the planet's surface by
    /// other means. A side of 16 % against one of 18 % is no toss-up: the trail round the world must take the band.
    /// </summary>
    private const double TossUp = 0.95;

    /// <summary>
    /// Radians on the sphere within which a trail's end is tied to land, since a twin touches a zone before its centre
    /// does; and within which a rival that lives must still find its footing.
    /// </summary>
    private const double Reach = 0.045;

    /// <summary>
    /// Radians on the sphere round a rival's footing of which a cut must take some, if the rival dies.
    /// </summary>
    private const double Footing = 0.02;

    /// <summary>In flat-map units: how near two trails pass when they count as met.</summary>
    private const float TrailContact = 0.4f;

    /// <summary>
    /// In flat-map units: the widest neck of land that the grid may shut although a rival still walks along it.
    /// </summary>
    private const float Neck = 0.1f;

    private readonly LandGrid _scratch = new();
    private readonly LandGrid _reach = new();

    public static double Lost(LandGrid before, LandGrid after) =>
        before.Surface - after.SurfaceWithin(before.Runs(inSet: true));

    public bool AgreesOnClosing(LandGrid before, List<Vector2> trail, LandGrid after)
    {
        var parts = PartsBeside(trail, before);
        var strays = Lost(before, after) + after.SurfaceWithin(_scratch.Runs(inSet: false));
        var largest = parts.Select(SurfaceOf).DefaultIfEmpty().Max();
        return parts.Count == 0
            ? strays < Tolerance
            : parts.Exists(part => SurfaceOf(part) >= TossUp * largest && Stays(part));

        bool Stays(List<Run> part)
        {
            var taken = parts.Where(other => other != part).SelectMany(other => other).ToList();
            var due = SurfaceOf(taken);
            var beyond = after.SurfaceWithin(part) - (due < Tolerance ? StripAlong(trail) : 0);
            var missed = due - after.SurfaceWithin(taken);
            return strays + Math.Max(beyond, 0) + missed < Tolerance + RelativeTolerance * due;
        }
    }

    /// <param name="standing">Where the rival stands, or where it left its land if it is out on a trail.</param>
    /// <param name="after">Null when the rival died.</param>
    /// <param name="trail">The cutter's trail, which kills a rival whose own trail it meets.</param>
    /// <param name="rivalTrail">The rival's trail if it is out, in the flat map.</param>
    public CutJudgement JudgeCut(
        LandGrid before,
        Vector2 standing,
        LandGrid? after,
        LandGrid cutter,
        List<Vector2> trail,
        List<Vector2> rivalTrail)
    {
        var taken = cutter.Runs(inSet: true);
        _scratch.CopyFrom(before);
        _scratch.Set(taken, inSet: false);
        if (after is null)
        {
            // Ground beside the footing that was never the rival's is no reason to die.
            var dies = Within(standing, Footing).Any(cell => before[cell] && !_scratch[cell])
                || TrailsMeet(trail, rivalTrail)
                || LosesWholeZone(before, cutter);
            return new CutJudgement(dies, Strands: false);
        }

        // A narrow neck still joins what it joined: the rival can walk along it, though the grid may not. But not across
        // a cutter's trail that ran through the rival's land, nor round its ends on the shore: it parts the land,
        // however thin the strip that the cutter gained beside it.
        _reach.Widen(_scratch, CellsAcross(Neck));
        var wall = Along(trail).Where(cell => Around(cell, CellsAcross(Neck)).Any(near => before[near])).ToList();
        if (wall.Exists(cell => before[cell]))
            wall.ForEach(cell => _reach[cell] = false);

        // The rival stands on what the cut left it, on one side of the trail: not on the trail's own cells, which the
        // cut may leave it too where the trail ran along its new shore.
        var footing = Within(standing, Reach).Where(cell => _scratch[cell] && _reach[cell]).Take(1).ToList();
        var reached = footing.SelectMany(cell => _reach.Flood(cell)).ToList();
        var kept = _scratch.SurfaceWithin(reached);
        _reach.CopyFrom(before);
        var reachedBefore = footing.SelectMany(cell => _reach.Flood(cell)).ToList();

        // Of the land that the rival keeps beyond its reach, what it could walk to before the cut was parted from it;
        // its other zones were always apart. The cutter's shore and the trail are one line, drawn from the twin's
        // points and from the character's places: a cell beside the trail may fall on either side of it, and what the
        // rival keeps there is no fault.
        _reach.CopyFrom(after);
        _reach.Set(_scratch.Runs(inSet: false), inSet: false);
        var keptRight = _reach.SurfaceWithin(reached);
        _reach.Set(reached, inSet: false);
        foreach (var cell in wall.SelectMany(cell => Around(cell, 1)))
            _reach[cell] = false;
        var stranded = _reach.SurfaceWithin(reachedBefore);
        var error = kept - keptRight + after.SurfaceWithin(taken) + Lost(after, before) + stranded;
        var allowed = Tolerance + RelativeTolerance * kept;
        return new CutJudgement(footing.Count > 0 && error < allowed, stranded >= allowed);
    }

    /// <summary>Whether two trails pass within a twin's width of each other.</summary>
    private static bool TrailsMeet(List<Vector2> trail, List<Vector2> other)
    {
        if (other.Count == 0)
            return false;
        var cells = Along(trail).ToHashSet();
        return Along(other).Any(cell => Around(cell, CellsAcross(TrailContact)).Any(cells.Contains));
    }

    /// <summary>A trail that encloses nothing may itself become land, up to a world unit wide.</summary>
    private static double StripAlong(List<Vector2> trail) =>
        trail.Zip(trail.Skip(1), (from, to) => Globe.Distance(Globe.At(from.X, from.Y), Globe.At(to.X, to.Y))).Sum()
        * PlanetSurface / (4 * Math.PI * Globe.Radius * Globe.Radius);

    private static double SurfaceOf(List<Run> runs) => runs.Sum(run => (run.End - run.Start) * CellSurface(run.Y));

    /// <summary>Nearest first.</summary>
    private static IEnumerable<(int X, int Y)> Around((int X, int Y) cell, int reach) =>
        from dy in Enumerable.Range(-reach, 2 * reach + 1)
        from dx in Enumerable.Range(-reach, 2 * reach + 1)
        orderby dx * dx + dy * dy
        select (cell.X + dx, cell.Y + dy);

    private static IEnumerable<(int X, int Y)> Mooring(Vector2 end, LandGrid land) => Within(end, Reach)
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
