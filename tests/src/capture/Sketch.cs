using System.Globalization;
using DervoClass;

namespace Terraloop.Tests;

/// <summary>Land and routes, written as "x,y x,y ..." in flat-map units, on the round first planet.</summary>
internal static class Sketch
{
    private const string HoleMark = "hole ";

    /// <summary>In flat-map units, about that of a real trail's points.</summary>
    private const float Spacing = 0.4f;

    /// <summary>No real shore is dead straight, and a cut would drop the points along one that is.</summary>
    private static readonly Vector2 Wobble = new(0.001f, 0.002f);

    public static List<Vector2> Corners(string text) =>
    [
        .. from pair in text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
           let xy = pair.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray()
           select new Vector2(xy[0], xy[1]),
    ];

    public static List<Vector3> Route(string text) => Corners(text).ConvertAll(at => Globe.At(at.X, at.Y));

    /// <summary>Just the corners, flagged as seam points or as corners of the map where they lie so.</summary>
    public static List<Point> Points(string text) => Corners(text).ConvertAll(PointAt);

    /// <summary>
    /// An outline with points all along its shore. One that begins with "hole" is a holey zone's rim.
    /// </summary>
    public static List<Point> Outline(string text)
    {
        var corners = Corners(text.Replace(HoleMark, ""));
        var outline = corners.Zip([.. corners[1..], corners[0]], Side).SelectMany(side => side).ToList();
        var points = outline.ConvertAll(PointAt);
        return text.StartsWith(HoleMark) ? HoleyOutline.Around(points, trace: null) ?? [] : points;
    }

    /// <summary>Swaps a character's land for some outlines, parted by " | ", and drops the character on it.</summary>
    public static void Settle(this HeadlessRun run, Character character, string land, Vector2 at)
    {
        var twin = character.references.MirrorCharacter;
        twin.Check100percent();
        foreach (var outline in land.Split(" | ").Select(Outline))
            character.AddZone(twin.AddZone(outline));

        character.MoveComp.Init(at / 100, respawn: true);
        run.Until(() => !character.MoveComp.blockMovement);
    }

    /// <summary>A game in which the player rests on some land.</summary>
    public static HeadlessRun Game(string land, Vector2 at)
    {
        var run = HeadlessRun.Landed();
        run.PlayerRests = true;
        run.Settle(run.Player, land, at);
        return run;
    }

    private static IEnumerable<Vector2> Side(Vector2 from, Vector2 to)
    {
        var onBorder = (from.X == to.X && from.X is 0 or 100) || (from.Y == to.Y && from.Y is 0 or 100);
        var steps = onBorder ? 1 : (int)MathF.Ceiling(Vector2.Distance(from, to) / Spacing);
        return Enumerable.Range(0, steps).Select(step => from + (to - from) * step / steps + Wobble * (step % 2));
    }

    private static Point PointAt(Vector2 at)
    {
        var place = Globe.At(at.X, at.Y);
        var point = new Point(place * Globe.Radius, place, at / 100, 0, isEdgeOfTheWorld: at.X is 0 or 100);
        point.isCorner = point.isEdgeOfTheWorld && at.Y is 0 or 100;
        point.junction = point.isEdgeOfTheWorld ? new Point(point) : null;
        return point;
    }
}
