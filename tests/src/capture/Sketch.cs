using DervoClass;

namespace Terraloop.Tests;

/// <summary>Land and routes, written as "x,y x,y ..." in flat-map units, on the round first planet.</summary>
internal static class Sketch
{
    private const string HoleMark = "hole ";

    public static List<Vector2> Corners(string text) => LandSketch.Parse(text);

    public static List<Vector3> Route(string text) => Corners(text).ConvertAll(at => Globe.At(at.X, at.Y));

    /// <summary>Just the corners, flagged as seam points or as corners of the map where they lie so.</summary>
    public static List<Point> Points(string text) => Corners(text).ConvertAll(LandSketch.PointAt);

    /// <summary>
    /// An outline with points all along its shore. One that begins with "hole" is a holey zone's rim.
    /// </summary>
    public static List<Point> Outline(string text)
    {
        var points = LandSketch.Shore(text.Replace(HoleMark, ""));
        return text.StartsWith(HoleMark) ? HoleyOutline.Around(points, trace: null) ?? [] : points;
    }

    /// <summary>Swaps a character's land for some outlines, parted by " | ", and drops the character on it.</summary>
    public static void Settle(this HeadlessRun run, Character character, string land, Vector2 at) =>
        LandSketch.Settle(run, character, land, at, Outline);

    /// <summary>A game in which the player rests on some land.</summary>
    public static HeadlessRun Game(string land, Vector2 at)
    {
        var run = HeadlessRun.Landed();
        run.PlayerRests = true;
        run.Settle(run.Player, land, at);
        return run;
    }
}
