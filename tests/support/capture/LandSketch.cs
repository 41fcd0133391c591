using System.Globalization;
using DervoClass;

namespace Terraloop.Support;

/// <summary>
/// Land written as outlines of "x,y x,y ..." in flat-map units, parted by " | ", as the capture tests write it. A
/// holey zone is written as "hole " and its rim.
/// </summary>
public static class LandSketch
{
    /// <summary>In flat-map units, about that of a real trail's points.</summary>
    private const float Spacing = 0.4f;

    /// <summary>No real shore is dead straight, and a cut would drop the points along one that is.</summary>
    private static readonly Vector2 Wobble = new(0.001f, 0.002f);

    /// <summary>Flat-map units by which a sketch's outline may stray from the zone's.</summary>
    private const float Leeway = 0.02f;

    /// <summary>The shores of a twin's zones, to be written down later if need be.</summary>
    public static List<(bool IsHoley, Vector2[] Shore)> Shores(MirrorCharacter twin) => twin.Zones.ConvertAll(zone =>
        zone.IsHoley
            ? (true, zone.ZonePoints.Where(point => point is { holeyZonePoint: false, isEdgeOfTheWorld: false })
                .Select(point => point.worldPosition2D).ToArray())
            : (false, zone.ZonePoints.Select(point => point.worldPosition2D).ToArray()));

    /// <summary>
    /// Drops the points that lie all but on a line between others, and keeps every point on the seam.
    /// </summary>
    public static string Of(List<(bool IsHoley, Vector2[] Shore)> shores) => string.Join(" | ", shores.Select(
        each => (each.IsHoley ? "hole " : "") + Corners(Simplified(each.Shore))));

    private static List<Vector2> Simplified(Vector2[] shore)
    {
        var kept = new List<Vector2>();
        for (var (from, to) = (0, 1); from < shore.Length; from = to, to = from + 1)
        {
            kept.Add(shore[from]);
            while (to + 1 < shore.Length && shore[to].X is not (0 or 100) && IsStraight(shore, from, to + 1))
            {
                to++;
            }
        }

        return kept;
    }

    private static bool IsStraight(Vector2[] shore, int from, int to) =>
        Enumerable.Range(from + 1, to - from - 1).All(i => Straying(shore[i], shore[from], shore[to]) < Leeway);

    private static float Straying(Vector2 point, Vector2 from, Vector2 to)
    {
        var line = to - from;
        var length = line.Length();
        return length == 0
            ? Vector2.Distance(point, from)
            : MathF.Abs(line.X * (point.Y - from.Y) - line.Y * (point.X - from.X)) / length;
    }

    public static string Corners(IEnumerable<Vector2> corners) =>
        string.Join(' ', corners.Select(at => string.Create(CultureInfo.InvariantCulture, $"{at.X:0.##},{at.Y:0.##}")));

    public static List<Vector2> Parse(string text) =>
    [
        .. from pair in text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
           let xy = pair.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray()
           select new Vector2(xy[0], xy[1]),
    ];

    /// <summary>The cells that some outlines without holes enclose.</summary>
    public static LandGrid Grid(string land)
    {
        var grid = new LandGrid();
        grid.Paint([.. land.Split(" | ").Select(outline => Parse(outline).ToArray())]);
        return grid;
    }

    /// <summary>Swaps a character's land for some outlines, and drops the character on it.</summary>
    /// <param name="outline">
    /// Builds each outline; by default one without holes, with points all along its shore.
    /// </param>
    public static void Settle(
        HeadlessRun run, Character character, string land, Vector2 at, Func<string, List<Point>>? outline = null)
    {
        var twin = character.references.MirrorCharacter;
        twin.Check100percent();
        foreach (var zone in land.Split(" | ").Select(outline ?? Shore))
            character.AddZone(twin.AddZone(zone));

        character.MoveComp.Init(at / 100, respawn: true);
        run.Until(() => !character.MoveComp.blockMovement);
    }

    /// <summary>An outline with points all along its shore.</summary>
    public static List<Point> Shore(string text)
    {
        var corners = Parse(text);
        return corners.Zip([.. corners[1..], corners[0]], Side).SelectMany(side => side).Select(PointAt).ToList();
    }

    private static IEnumerable<Vector2> Side(Vector2 from, Vector2 to)
    {
        var onBorder = (from.X == to.X && from.X is 0 or 100) || (from.Y == to.Y && from.Y is 0 or 100);
        var steps = onBorder ? 1 : (int)MathF.Ceiling(Vector2.Distance(from, to) / Spacing);
        return Enumerable.Range(0, steps).Select(step => from + (to - from) * step / steps + Wobble * (step % 2));
    }

    /// <summary>A point, flagged as a seam point or as a corner of the map where it lies so.</summary>
    public static Point PointAt(Vector2 at)
    {
        var (position, normal) = OnGround(Globe.At(at.X, at.Y));
        var point = new Point(position, normal, at / 100, 0, isEdgeOfTheWorld: at.X is 0 or 100);
        point.isCorner = point.isEdgeOfTheWorld && at.Y is 0 or 100;
        point.junction = point.isEdgeOfTheWorld ? new Point(point) : null;
        return point;
    }

    /// <summary>
    /// The ground towards a place, where the game's own points lie: a planet that is no ball has its ground nearer or
    /// further than its mean radius, and a zone's points off the ground would be near the wrong places.
    /// </summary>
    private static (Vector3 Position, Vector3 Normal) OnGround(Vector3 place)
    {
        var above = 3 * Globe.Radius;
        return Physics3D.Raycast(place * above, -place, above, Layers.Planet) is { } hit
            ? (hit.Point, hit.Normal)
            : (place * Globe.Radius, place);
    }
}
