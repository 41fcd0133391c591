namespace Terraloop.Support;

/// <summary>A set of cells of the flat map, which wraps at the seam. It shares no geometry with the game.</summary>
public sealed class LandGrid
{
    /// <summary>
    /// Cells along each side of the map: a fortieth of a flat-map unit. A trail that passes its shore by a little more
    /// than a twin's half width leaves the ground between open, a neck of land three hundredths wide is still painted,
    /// and a channel of open ground a tenth wide still lets a flood through where it runs aslant.
    /// </summary>
    public const int Size = 4000;

    /// <summary>In the unit of <see cref="CellSurface"/>.</summary>
    public const double PlanetSurface = 100 * 200 / Math.PI;

    private const float CellsPerUnit = Size / 100f;

    private static readonly Vector2[] WholeMap = [new(0, 0), new(100, 0), new(100, 100), new(0, 100)];

    private readonly bool[] _cells = new bool[Size * Size];

    public bool this[Vector2 position] => this[CellAt(position)];

    public bool this[(int X, int Y) cell]
    {
        get => _cells[IndexOf(cell)];
        set => _cells[IndexOf(cell)] = value;
    }

    public double Surface => SurfaceWithin(Enumerable.Range(0, Size).Select(y => new Run(y, 0, Size)));

    /// <summary>Of a row's cell, in square flat-map units at the equator.</summary>
    public static double CellSurface(int y) => double.SinPi((y + 0.5) / Size) / (CellsPerUnit * CellsPerUnit);

    /// <summary>How many cells make up a length in flat-map units, at least one.</summary>
    public static int CellsAcross(float units) => Math.Max((int)MathF.Round(units * CellsPerUnit), 1);

    public static (int X, int Y) CellAt(Vector2 position) =>
        ((int)MathF.Floor(position.X * CellsPerUnit), (int)(position.Y * CellsPerUnit));

    /// <summary>
    /// The cells along a line, which takes the short way round. Each is beside the one before, never only at its
    /// corner, since a flood would pass between two cells that meet at a corner.
    /// </summary>
    public static IEnumerable<(int X, int Y)> Line(Vector2 from, Vector2 to)
    {
        to.X -= 100 * MathF.Round((to.X - from.X) / 100);
        var steps = (int)(Vector2.Distance(from, to) * CellsPerUnit * 2) + 1;
        var previous = CellAt(from);
        for (var step = 0; step <= steps; step++)
        {
            var cell = CellAt(Vector2.Lerp(from, to, (float)step / steps));
            if (cell.X != previous.X && cell.Y != previous.Y)
                yield return (cell.X, previous.Y);
            yield return previous = cell;
        }
    }

    /// <summary>The cells along the great circles between the places of a way.</summary>
    public static IEnumerable<(int X, int Y)> Along(List<Vector2> way) => way.Zip(way.Skip(1), MapArc.Pieces)
        .SelectMany(pieces => pieces)
        .SelectMany(piece => Line(piece.From, piece.To));

    /// <summary>
    /// The cells whose centres lie within some angle of a place on the sphere, nearest first. Near a pole they run far
    /// along the rows.
    /// </summary>
    public static IEnumerable<(int X, int Y)> Within(Vector2 at, double angle) =>
        Disc(at, angle).OrderByDescending(cell => cell.Closeness).Select(cell => cell.Cell);

    /// <summary>The cells whose centres lie within some angle of a place on the sphere, in no order.</summary>
    public static IEnumerable<(int X, int Y)> WithinAnyOrder(Vector2 at, double angle) =>
        Disc(at, angle).Select(cell => cell.Cell);

    private static IEnumerable<((int X, int Y) Cell, float Closeness)> Disc(Vector2 at, double angle)
    {
        var (centre, (x, y)) = (Globe.At(at.X, at.Y), CellAt(at));
        var rows = (int)Math.Ceiling(angle / Math.PI * Size) + 1;
        var narrowest = Math.Max(double.SinPi(Math.Clamp(at.Y / 100 + angle / Math.PI, 0, 1)), 0);
        narrowest = Math.Min(narrowest, Math.Max(double.SinPi(Math.Clamp(at.Y / 100 - angle / Math.PI, 0, 1)), 0));
        var circle = 2 * Math.PI * Math.Max(narrowest, 1e-9);
        var columns = (int)Math.Min(Math.Ceiling(angle * Size / circle) + 1, Size / 2);
        var (least, lowest) = (Math.Cos(angle), Math.Max(y - rows, 0));
        return
            from row in Enumerable.Range(lowest, Math.Min(y + rows, Size - 1) - lowest + 1)
            from column in Enumerable.Range(x - columns, 2 * columns + 1)
            let place = Globe.At((column + 0.5f) / CellsPerUnit, (row + 0.5f) / CellsPerUnit)
            let closeness = Vector3.Dot(place, centre)
            where closeness >= least
            select (((column % Size + Size) % Size, row), closeness);
    }

    public void CopyFrom(LandGrid other) => other._cells.CopyTo(_cells, 0);

    /// <summary>Becomes the cells of another set and those within some cells of them, corners included.</summary>
    public void Widen(LandGrid other, int cells)
    {
        Array.Clear(_cells);
        foreach (var run in other.Runs(inSet: true))
        {
            for (var y = Math.Max(run.Y - cells, 0); y <= Math.Min(run.Y + cells, Size - 1); y++)
                Cells(new Run(y, Math.Max(run.Start - cells, 0), Math.Min(run.End + cells, Size))).Fill(true);
        }
    }

    /// <summary>Whether two cells of the set are joined within it, across the seam but not over a pole.</summary>
    public bool Connects((int X, int Y) from, (int X, int Y) to)
    {
        var copy = new LandGrid();
        copy.CopyFrom(this);
        copy.Flood(from);
        return this[from] == this[to] && copy[to] != this[to];
    }

    /// <summary>Whether every cell of a row is in the set.</summary>
    public bool IsRowFull(int y) => !Cells(new Run(y, 0, Size)).Contains(false);

    /// <summary>Whether some row has cells in the set at both ends, on either side of the seam.</summary>
    public bool MeetsAtSeam => Enumerable.Range(0, Size).Any(y => this[(0, y)] && this[(Size - 1, y)]);

    /// <summary>Becomes the cells whose centres lie within a twin's zones.</summary>
    public void Survey(MirrorCharacter twin) => Survey(Rings(twin));

    /// <summary>Becomes the cells within zones as <see cref="Rings"/> kept them.</summary>
    public void Survey(List<Vector2[][]> zones)
    {
        Array.Clear(_cells);
        zones.ForEach(Paint);
    }

    /// <summary>
    /// The rings that make up each of a twin's zones, copied, so that they keep its land as it is now.
    /// </summary>
    public static List<Vector2[][]> Rings(MirrorCharacter twin) => twin.Zones.ConvertAll(zone =>
    {
        // A holey zone's slit is far thinner than a cell, but now and then runs along a whole row of centres.
        var shore = zone.ZonePoints.Where(point => !point.holeyZonePoint).Select(point => point.worldPosition2D);
        return zone.IsHoley ? [WholeMap, [.. shore]] : new[] { zone.Collider.Path.ToArray() };
    });

    /// <summary>The surface of those cells of some runs that are in the set.</summary>
    public double SurfaceWithin(IEnumerable<Run> runs) => runs.Sum(run => Cells(run).Count(true) * CellSurface(run.Y));

    /// <summary>The runs of cells that are in the set, or of those that are not.</summary>
    public List<Run> Runs(bool inSet)
    {
        var runs = new List<Run>();
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; Cells(new Run(y, x, Size)).IndexOf(inSet) is >= 0 and var skipped; x = runs[^1].End)
                runs.Add(RunThrough(x + skipped, y));
        }

        return runs;
    }

    public void Set(IEnumerable<Run> runs, bool inSet)
    {
        foreach (var run in runs)
            Cells(run).Fill(inSet);
    }

    /// <summary>Turns over every cell that is like one cell and connected to it, and returns them.</summary>
    public List<Run> Flood((int X, int Y) start, bool acrossSeam = true)
    {
        var (from, flooded) = (this[start], new List<Run>());
        var first = Math.DivRem(IndexOf(start), Size);
        var pending = new Stack<Run>([new Run(first.Quotient, first.Remainder, first.Remainder + 1)]);
        while (pending.TryPop(out var next))
        {
            if (next.Y is < 0 or >= Size || Cells(next).IndexOf(from) is not (>= 0 and var skipped))
                continue;

            var run = RunThrough(next.Start + skipped, next.Y);
            Cells(run).Fill(!from);
            flooded.Add(run);
            pending.Push(next);
            pending.Push(run with { Y = run.Y - 1 });
            pending.Push(run with { Y = run.Y + 1 });
            if (acrossSeam && run.Start == 0)
                pending.Push(new Run(run.Y, Size - 1, Size));
            if (acrossSeam && run.End == Size)
                pending.Push(new Run(run.Y, 0, 1));
        }

        return flooded;
    }

    private static int IndexOf((int X, int Y) cell) => Math.Clamp(cell.Y, 0, Size - 1) * Size + (cell.X + Size) % Size;

    /// <summary>The first row or column whose centre lies at or beyond a coordinate.</summary>
    private static int FirstBeyond(float coordinate) =>
        Math.Clamp((int)MathF.Ceiling(coordinate * CellsPerUnit - 0.5f), 0, Size);

    private Span<bool> Cells(Run run) => _cells.AsSpan(run.Y * Size + run.Start, run.End - run.Start);

    private Run RunThrough(int x, int y)
    {
        var row = Cells(new Run(y, 0, Size));
        var length = row[x..].IndexOf(!row[x]);
        return new Run(y, row[..x].LastIndexOf(!row[x]) + 1, length < 0 ? Size : x + length);
    }

    /// <summary>By the even-odd rule.</summary>
    public void Paint(Vector2[][] rings)
    {
        var crossings = new List<(int Y, int X)>();
        foreach (var (a, b) in rings.SelectMany(ring => ring.Zip(ring.Skip(1).Append(ring[0]))))
        {
            for (var y = FirstBeyond(MathF.Min(a.Y, b.Y)); y < FirstBeyond(MathF.Max(a.Y, b.Y)); y++)
                crossings.Add((y, FirstBeyond(float.Lerp(a.X, b.X, ((y + 0.5f) / CellsPerUnit - a.Y) / (b.Y - a.Y)))));
        }

        crossings.Sort();
        for (var i = 0; i < crossings.Count; i += 2)
            Cells(new Run(crossings[i].Y, crossings[i].X, crossings[i + 1].X)).Fill(true);
    }

    /// <summary>The cells of one row from a column up to, but without, another.</summary>
    public readonly record struct Run(int Y, int Start, int End);
}
