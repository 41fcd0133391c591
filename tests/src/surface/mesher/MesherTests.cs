/*
 * Runs the mesher on awkward, random and hopeless outlines and lets MeshChecker judge the results.
 * Check is the common path: it triangulates with `_mesher`, has the result checked and disposes of
 * it. The mesher keeps a working mesh between calls, so two tests compare it after a failure or
 * after earlier inputs with what a sound one gives. Another compares the signs of its predicates
 * with those that Exact works out in whole numbers.
 */
using Meshwright;
using Tessaloom.GeometryAlgorithms;
using static Terraloop.Tests.MesherCase;

namespace Terraloop.Tests;

public sealed class MesherTests
{
    /// <summary>
    /// Clockwise, whereas Square is anticlockwise, so outlines of both directions are tried.
    /// </summary>
    private static readonly Vector2[] Map = Path(0, 100, 100, 100, 100, 0, 0, 0);
    private static readonly Vector2[] Square = Path(20, 20, 80, 20, 80, 80, 20, 80);
    /// <summary>
    /// 121 points, ten apart. The corners of Square are among them, and its edges run through
    /// others.
    /// </summary>
    private static readonly Vector2[] Tens = Grid(10, 10);
    /// <summary>
    /// All on the diagonal but out of order, so as an outline it doubles back over itself.
    /// </summary>
    private static readonly Vector2[] Line = Path(10, 10, 40, 40, 20, 20, 90, 90, 30, 30);

    /// <summary>
    /// The coordinates are chosen to hit ties exactly. The points on one circle all have x² + y² =
    /// 25, so in-circle tests among them give zero. The diagonals of "a crossing on a grid point"
    /// meet at (50, 50), which Tens already contains. Changing a number can turn such a case into
    /// an ordinary one.
    /// </summary>
    private static readonly Dictionary<string, MesherCase> Cases = new()
    {
        ["a triangle"] = new([], Path(0, 0, 9, 1, 4, 7)),
        ["the hull of a grid"] = new(Grid(24, 12), null),
        ["a wavy outline on a planet's grid"] = new(Grid(96, 48), Ring(300, angle => 20 + 3 * MathF.Sin(9 * angle))),
        ["a clockwise outline"] = new(Tens, [.. Enumerable.Reverse(Ring(40, _ => 33))]),
        ["points on one circle"] =
            new(Path(5, 0, 4, 3, 3, 4, 0, 5, -3, 4, -4, 3, -5, 0, -4, -3, 0, -5, 3, -4, 4, -3), null),
        ["an outline along the seam"] = new(Grid(24, 12), Path(100, 21, 100, 77, 81, 60, 88, 30)),
        ["an outline over a pole"] = new(Grid(24, 12), Path(0, 81, 47, 70, 100, 81, 100, 100, 0, 100)),
        ["edges through grid points"] = new(Tens, Path(50, 0, 100, 50, 50, 100, 0, 50)),
        ["a holey zone"] = new([.. Grid(24, 12), .. Map], Map, Ring(60, _ => 17)),
        ["a hole that touches the boundary"] = new(Tens, Square, Path(20, 45, 50, 35, 50, 65)),
        ["a hole along the boundary"] = new(Tens, Square, Path(20, 30, 55, 30, 55, 65, 20, 65)),
        ["a hole across the boundary"] = new(Tens, Square, Path(5, 33, 55, 37, 45, 65)),
        ["a hole that is the boundary"] = new(Tens, Square, Square),
        ["holes that overlap"] = new(Tens, Map, Path(15, 15, 65, 15, 35, 65), Path(25, 25, 45, 75, 85, 35)),
        ["a hole in a hull"] = new(Tens, null, Path(33, 33, 66, 35, 48, 71)),
        ["holes without area"] = new(Tens, Square, [], Path(44, 44), Path(33, 31, 67, 62)),
        ["repeated points"] = new([.. Tens, .. Tens], Path(20, 20, 20, 20, 80, 20, 80, 80, 80, 80, 20, 80, 20, 20)),
        ["spikes that go out and back"] =
            new(Tens, Path(20, 20, 80, 20, 95, 5, 80, 20, 80, 80, 50, 50, 80, 80, 20, 80)),
        ["overlapping edges"] = new(Tens, Path(20, 20, 75, 20, 35, 20, 80, 20, 80, 80, 20, 80)),
        ["an outline traced twice"] = new(Tens, [.. Square, .. Square]),
        ["a figure of eight"] = new(Tens, Path(11, 13, 87, 71, 83, 17, 14, 79)),
        ["a crossing on a grid point"] = new(Tens, Path(10, 10, 90, 90, 90, 10, 10, 90)),
        ["three edges through one crossing"] = new([], Path(0, 0, 3, 3, 0, 1, 3, 0, 1, 0, 0, 2)),
        ["a five-pointed star"] = new(Tens, [.. Enumerable.Range(0, 5).Select(i => Ring(5, _ => 45)[2 * i % 5])]),
        ["an outline that touches itself"] = new(Tens, Path(10, 10, 90, 10, 90, 90, 55, 10, 10, 90)),
        ["a keyhole"] = new(Tens, [.. Square, .. Path(20, 20, 35, 35, 35, 65, 65, 65, 65, 35, 35, 35, 20, 20)]),
        ["all points on one line"] = new(Line, null),
        ["an outline on one line"] = new(Tens, Line),
        ["all points in one place"] = new(Path(7, 7, 7, 7, 7, 7), Path(7, 7, 7, 7, 7, 7)),
        ["an empty outline"] = new(Tens, []),
        ["coordinates of very different sizes"] = new(Path(1e-30f, 1e-30f, 1e-20f, 3e-21f, 1e-9f, 50), Map),
        ["a conforming sliver"] =
            new(Tens, Map, Path(3, 49, 97, 52), Path(5, 8, 93, 11, 91, 12)) { IsConforming = true },
    };

    /// <summary>
    /// xUnit makes a new instance for each test case, so the working mesh is carried over only
    /// within one case.
    /// </summary>
    private readonly Triangulation2DWrapper _mesher = new(new CustomPool());

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Awkward_input_is_triangulated_soundly(string name) => Check(Cases[name]);

    [Theory]
    [InlineData("trail")]
    [InlineData("scribble")]
    [InlineData("lattice")]
    [InlineData("bundle")]
    public void Random_outlines_are_triangulated_soundly(string kind)
    {
        for (var seed = 0ul; seed < 40; seed++)
        {
            // Seeded with the loop counter, so a failing outline can be made again.
            var rng = new Rng(seed);
            // RandomOutline is lazy, so the count is drawn from `rng` before the first point.
            // Changing that order would change the outlines.
            Vector2[] Outline(int count) => [.. RandomOutline(kind, rng).Take(rng.Range(3, count))];
            // Each third seed also gets a hole, drawn after the boundary from the same generator.
            Check(new MesherCase(Grid(12, 6), Outline(kind == "trail" ? 300 : 24), seed % 3 == 0 ? [Outline(8)] : []));
        }
    }

    [Fact]
    public void A_hopeless_tangle_fails_and_leaves_the_working_mesh_fit_for_use()
    {
        // Three thousand edges between random places cross each other in the order of a million
        // times, which the mesher answers with an exception.
        var tangle = new MesherCase([], [.. RandomOutline("scribble", new Rng(1)).Take(3000)]);

        Assert.Throws<InvalidOperationException>(() => _mesher.Triangulate2D(tangle.Request));
        // Uses the mesher that has just thrown, so anything half-built that it left behind would
        // show here.
        Check(Cases["a figure of eight"]);
    }

    [Fact]
    public void A_reused_working_mesh_triangulates_as_a_new_one_does()
    {
        foreach (var input in Cases.Values)
        {
            // This mesher has been through all the earlier cases, while `fresh` has seen none. The
            // indices must be identical, not merely form an equally good mesh.
            using var reused = _mesher.Triangulate2D(input.Request);
            using var fresh = new Triangulation2DWrapper(new CustomPool()).Triangulate2D(input.Request);
            Assert.Equal(fresh.Indices, reused.Indices);
        }
    }

    [Fact]
    public void The_predicates_are_exact_where_doubles_are_not()
    {
        var (predicates, rng) = (new Predicates(), new Rng(1));
        for (var i = 0; i < 2000; i++)
        {
            // Small whole numbers scaled by a power of two that goes down to about -140. Next to
            // numbers near 1, the smallest of them vanish in a double.
            var speck = new Vector2(rng.Range(-3, 4), rng.Range(-3, 4)) * MathF.ScaleB(1, rng.Range(-140, -30));
            var (slope, size) = (new Vector2(rng.Range(1, 9), rng.Range(1, 9)), rng.Range(1f, 9f));
            // Both points lie on one line through the origin, so `speck` alone decides the side.
            // With near (1, 2), far (5, 10) and speck (e, 0) the exact value is -8e, but for a
            // tiny e a double rounds 1 - e to 1 and the plain formula gives 0.
            var (near, far) = (slope * rng.Range(1, 5), slope * rng.Range(5, 9));
            Assert.Equal(Exact.Orientation(near, far, speck), Math.Sign(predicates.Orientation(near, far, speck)));

            // Three corners of a rectangle whose fourth is the origin, taken anticlockwise. Their
            // circle passes through the origin, so again only `speck` decides.
            var (a, b, c) = (new Vector2(size, 0), new Vector2(size, slope.Y), new Vector2(0, slope.Y));
            Assert.Equal(Exact.InCircle(a, b, c, speck), Math.Sign(predicates.InCircle(a, b, c, speck)));
        }
    }

    /// <summary>
    /// Never ends by itself, so callers must limit it with Take.
    /// </summary>
    private static IEnumerable<Vector2> RandomOutline(string kind, Rng rng)
    {
        var (walker, heading) = (new Vector2(50), 0f);
        for (var i = 0; ; i++)
        {
            // The middle of the range is 0.1, not zero, so the walk tends to curl and run into its
            // own path. The other kinds draw this number too, though they do not use the walker.
            heading += rng.Range(-0.5f, 0.7f);
            // Kept on the map: a trail that reaches the border runs along it, which gives edges
            // that lie on one line.
            walker = Vector2.Clamp(walker + new Vector2(MathF.Cos(heading), MathF.Sin(heading)), default, new(100));
            yield return kind switch
            {
                "trail" => walker,
                "scribble" => new Vector2(rng.Range(0f, 100), rng.Range(0f, 100)),
                "lattice" => new Vector2(rng.Range(0, 7), rng.Range(0, 7)) / 6 * 100,

                // Long edges that lie within a few floats of each other, and cross at grazing angles.
                _ => new Vector2(i % 2 * 60 + 20, i % 2 * 50 + 25)
                    + new Vector2(rng.Range(-3, 4), rng.Range(-3, 4)) * 1e-5f,
            };
        }
    }

    /// <summary>
    /// The result is disposed of only when this method returns, after the checker has read it.
    /// </summary>
    private void Check(MesherCase input)
    {
        using var result = _mesher.Triangulate2D(input.Request);
        MeshChecker.Check(input, result);
    }
}
