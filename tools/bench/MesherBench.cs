/*
 * Times two triangulators on the same input, a regular grid of points and a closed wavy outline,
 * and holds the ratio of their median times to a minimum for each zone size. Compare builds the
 * input once, wraps each mesher in an action that does one whole triangulation, runs both until
 * they are warm and then samples them in pairs. Converting the points to the peer's types happens
 * outside the timed actions.
 */
using System.Diagnostics;
using DervoClass;
using NetTopologySuite.Triangulate;
using Tessaloom.GeometryAlgorithms;
using Peer = NetTopologySuite.Geometries;

namespace Terraloop.Bench;

/// <summary>The top of a small and of a large zone, by our mesher and by NetTopologySuite's, in turns.</summary>
internal static class MesherBench
{
    private const int Columns = 96, Rows = 48;
    private const int OutlinePoints = 1000;
    private const int Waves = 9;
    private const float WaveDepth = 0.15f;

    /// <summary>Long enough for the runtime to have compiled both meshers fully.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static bool Run(Arguments arguments)
    {
        var rounds = arguments.Number("rounds", 30);
        // The single & runs the large zone even when the small one has failed, so both sets of
        // figures are printed. A peer median of 30 ms against 2 ms of ours gives 15, which just
        // passes for the small zone.
        return Compare("small", radius: 8, rounds) >= 15 & Compare("large", radius: 40, rounds) >= 6;
    }

    private static double Compare(string name, float radius, int rounds)
    {
        var (grid, outline) = (Grid(), WavyOutline(radius));
        var (ours, peer) = (Ours(grid, outline), Theirs(grid, outline));
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            _ = (Milliseconds(ours), Milliseconds(peer));

        // Each round times both meshers back to back, so that a slow spell of the machine tends to
        // hit both. At least one round is needed, since Percentile indexes into the sorted
        // samples; of 30 it takes the 16th smallest.
        var samples = Enumerable.Range(0, rounds)
            .Select(_ => (Ours: Milliseconds(ours), Peer: Milliseconds(peer)))
            .ToArray();
        var ourTime = Report.Percentile(samples.Select(sample => sample.Ours), 0.5);
        var peerTime = Report.Percentile(samples.Select(sample => sample.Peer), 0.5);
        Report.Figure($"{name}_ms", ourTime);
        Report.Figure($"{name}_peer_ms", peerTime);
        Report.Figure($"{name}_speedup", peerTime / ourTime);
        return peerTime / ourTime;
    }

    /// <summary>All that a worker does for a zone, from surface points to the finished geometry.</summary>
    private static Action Ours(Point[] grid, Point[] outline)
    {
        var mesher = new Triangulation2DWrapper(new CustomPool());
        var request = new Triangulation2DParameters { Points = grid, Boundary = outline };
        // Mesher and request are shared by all calls, while disposing of the result is part of the
        // measured time.
        return () => mesher.Triangulate2D(request).Dispose();
    }

    /// <summary>Stops at the subdivision, so that the peer is not charged for making polygons of it.</summary>
    private static Action Theirs(Point[] grid, Point[] outline)
    {
        var sites = Peer.GeometryFactory.Default.CreateMultiPointFromCoords([.. grid.Select(Coordinate)]);
        // The outline does not repeat its first point, so it is appended here to close the ring.
        var ring = new Peer.LineString([.. outline.Append(outline[0]).Select(Coordinate)]);
        return () =>
        {
            // A builder keeps the subdivision it has made, so each call needs a new one to do the
            // work again.
            var builder = new ConformingDelaunayTriangulationBuilder { Constraints = ring };
            builder.SetSites(sites);
            builder.GetSubdivision();
        };

        static Peer.Coordinate Coordinate(Point point) => new(point.worldPosition2D.X, point.worldPosition2D.Y);
    }

    /// <summary>
    /// Both edges are included, which makes 97 by 49, or 4753 points.
    /// </summary>
    private static Point[] Grid() =>
    [
        .. from row in Enumerable.Range(0, Rows + 1)
           from column in Enumerable.Range(0, Columns + 1)
           select At(new Vector2((float)column / Columns, (float)row / Rows) * Point.WorldSize),
    ];

    /// <summary>
    /// The reach swings by 15 % either way, nine times round: between 6.8 and 9.2 for a radius of
    /// 8.
    /// </summary>
    private static Point[] WavyOutline(float radius) =>
    [
        .. from i in Enumerable.Range(0, OutlinePoints)
           let angle = MathF.Tau * i / OutlinePoints
           let reach = radius * (1 + WaveDepth * MathF.Sin(Waves * angle))
           select At(new Vector2(Point.WorldSize / 2) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach),
    ];

    private static Point At(Vector2 position) => new() { worldPosition2D = position };

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
