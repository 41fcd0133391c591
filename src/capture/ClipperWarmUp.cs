using Clipper2Lib;

/// <summary>
/// Gets the polygon operations compiled on a worker, behind the loading screen: the difference that cuts use, and the
/// offsets, unions and trees of a closing. The runtime optimises its main loops on whichever thread first finds them
/// hot, which would stall one capture for a tenth of a second.
/// </summary>
internal static class ClipperWarmUp
{
    /// <summary>Enough of both for the runtime to find the loop and its methods hot.</summary>
    private const int Rounds = 40, Corners = 1000;

    /// <summary>Compiled code outlives a restart, so nothing clears this.</summary>
    private static bool _hasStarted;

    public static void Start()
    {
        if (!_hasStarted)
            Workers.Run(() => { SubtractCircles(); WallOffCircles(); });

        _hasStarted = true;
    }

    private static void SubtractCircles()
    {
        for (var round = 0; round < Rounds; round++)
            Clipper.Difference([CircleAt(0)], [CircleAt(CoarsePaths.Scale)], FillRule.EvenOdd);

        static Path64 CircleAt(double x) => Clipper.Ellipse(new Point64(x, 0), CoarsePaths.Scale, steps: Corners);
    }

    /// <summary>Closings of a loop from a ring of land, one that encloses ground and one that joins.</summary>
    private static void WallOffCircles()
    {
        List<List<Point>> land = [Ring(50, 50, 10)];
        List<List<Vector2>> loop = [[.. Ring(50, 70, 12).Select(point => point.worldPosition2D)]];
        for (var round = 0; round < Rounds; round++)
        {
            Walls.Take(land, loop, joins: false);
            Walls.Take(land, [loop[0][..(Corners / 2)]], joins: true);
        }

        static List<Point> Ring(float x, float y, float radius) =>
        [
            .. Enumerable.Range(0, Corners).Select(corner => float.SinCos(corner * MathF.Tau / Corners)).Select(
                sinCos => new Point(default, default, new Vector2(x + radius * sinCos.Cos, y + radius * sinCos.Sin) / Point.WorldSize, 0)),
        ];
    }
}
