using Clipper2Lib;

/// <summary>
/// Gets the polygon difference compiled on a worker, behind the loading screen. The runtime optimises its main loop
/// on whichever thread first finds it hot, which would stall one capture for a tenth of a second.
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
            Workers.Run(SubtractCircles);

        _hasStarted = true;
    }

    private static void SubtractCircles()
    {
        for (var round = 0; round < Rounds; round++)
            Clipper.Difference([CircleAt(0)], [CircleAt(CoarsePaths.Scale)], FillRule.EvenOdd);

        static Path64 CircleAt(double x) => Clipper.Ellipse(new Point64(x, 0), CoarsePaths.Scale, steps: Corners);
    }
}
