/*
 * Files each step of a trail under the grid cells around it, so that a place is measured against
 * nearby steps alone. Of builds the grid from the trail's ways, and Holds then only reads it.
 * Walls asks it about the vertices of open ground, to learn which parts the trail borders.
 */
using Clipper2Lib;

/// <summary>Tells which places lie on the banks of a trail's strip, in clipping units.</summary>
internal sealed class TrailBank
{
    /// <summary>
    /// Flat-map units from the trail within which a place is on its bank: beyond the strip's half width, within its
    /// corners.
    /// </summary>
    public const double Reach = 3 * Walls.TrailHalfWidth;

    /// <summary>In flat-map units.</summary>
    private const float CellSize = 1;

    private readonly Dictionary<(int, int), List<(Vector2 From, Vector2 To)>> _cells = [];

    private TrailBank()
    {
    }

    public static TrailBank Of(List<List<Vector2>> trail)
    {
        var bank = new TrailBank();
        foreach (var way in trail)
        {
            for (var i = 1; i < way.Count; i++)
                bank.Add(way[i - 1], way[i]);
            // The loop makes no step of a lone point, so it goes in as a step of no length.
            if (way is [var only])
                bank.Add(only, only);
        }

        return bank;
    }

    public bool Holds(Point64 at)
    {
        var place = Walls.Position(at);
        var (x, y) = CellOf(place);
        // A place at x = 0.999 is in cell 0, yet within Reach of a step that starts at 1.001 in
        // cell 1. Reach is far below CellSize, so one ring of neighbours is enough.
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                if (_cells.TryGetValue((x + dx, y + dy), out var steps)
                    && steps.Exists(step => Distance(place, step.From, step.To) <= Reach))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static (int, int) CellOf(Vector2 place) => ((int)MathF.Floor(place.X / CellSize), (int)MathF.Floor(place.Y / CellSize));

    private static double Distance(Vector2 place, Vector2 from, Vector2 to) =>
        Vector2.Distance(place, Vector2.Lerp(from, to, MathUtils.ShareNearest(place, from, to)));

    private void Add(Vector2 from, Vector2 to)
    {
        // The step's whole box is filled: (0.5, 0.5) to (2.5, 1.5) enters 3 × 2 cells, and Holds
        // measures the true distance.
        var (low, high) = (Vector2.Min(from, to), Vector2.Max(from, to));
        var (x0, y0) = CellOf(low);
        var (x1, y1) = CellOf(high);
        for (var x = x0; x <= x1; x++)
        {
            for (var y = y0; y <= y1; y++)
            {
                if (!_cells.TryGetValue((x, y), out var steps))
                    _cells[(x, y)] = steps = [];
                steps.Add((from, to));
            }
        }
    }
}
