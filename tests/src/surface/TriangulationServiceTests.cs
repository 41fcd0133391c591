/*
 * Tests the service round the mesher: winding, the map point given to a new vertex, faulty input,
 * delivery of results and work in parallel. Requests go to workers, and finished answers wait
 * until ActivateCallbacks hands them to their callbacks. Triangulate makes that round trip for one
 * request, inside a headless run that the test has started. Other tests call
 * Triangulation2DWrapper directly and get the geometry back at once.
 */
using Tessaloom.GeometryAlgorithms;
using static Terraloop.Tests.MesherCase;

namespace Terraloop.Tests;

public sealed class TriangulationServiceTests
{
    private static readonly MesherCase Triangle = new([], Path(0, 0, 9, 1, 4, 7));
    private static readonly MesherCase FigureOfEight = new([], Path(11, 13, 87, 71, 83, 17, 14, 49));

    private readonly TriangulationAPI _service = new();

    [Fact]
    public void The_side_decides_which_way_the_triangles_turn()
    {
        var mesher = new Triangulation2DWrapper(new CustomPool());
        int[] Indices(Side side) => [.. mesher.Triangulate2D(Triangle.Request with { Side = side }).Indices];

        var front = Indices(Side.Front);
        // Each rotation of 0, 2, 1 is the same triangle. Points 0, 1, 2 lie anticlockwise, so the
        // front is wound clockwise.
        Assert.Contains(string.Concat(front), (string[])["021", "210", "102"]);
        Assert.Equal(Enumerable.Reverse(front), Indices(Side.Back));
        Assert.Equal([.. front, .. Enumerable.Reverse(front)], Indices(Side.Double));
    }

    [Fact]
    public void A_crossing_takes_the_nearest_baked_point_or_else_the_nearer_end_of_its_edge()
    {
        using var run = HeadlessRun.InGame(GameSetup.Alone);
        // The first and third edges cross near (41.5, 36.3), and that vertex follows the four
        // given ones.
        var crossing = Assert.Single(Triangulate(FigureOfEight.Request).Vertices.Skip(4));
        var baked = WorldMapManager.Instance.GetPointAtUVCoordinate(crossing.Position.XY / 100, true)!;
        Assert.Equal(VertexPoint.Of(baked), crossing.Point);

        var withoutPlanet = new Triangulation2DWrapper(new CustomPool(), _ => null);
        crossing = withoutPlanet.Triangulate2D(FigureOfEight.Request).Vertices[4];
        // The crossing lies 40% along the edge from (11, 13) and 60% along the edge to (14, 49),
        // so these are the nearer ends. Either will do.
        Assert.Contains(crossing.Point.worldPosition2D, Path(11, 13, 14, 49));
    }

    [Fact]
    public void Faulty_requests_are_logged_and_answered()
    {
        using var run = WithPool();
        Assert.Empty(Triangulate(null).Vertices.ToArray());
        Assert.True(Triangulate(new MesherCase(Path(0, 0, 1, 1), null).Request).ToEnloMesh(1, false).Vertices.IsEmpty);

        var broken = new MesherCase([], Path(0, 0, float.NaN, 1, 4, 7)).Request;
        // The fault is logged once, and the caller still gets its callback, with an empty
        // geometry.
        Assert.Single(run.ExpectingFaults(() => Assert.Empty(Triangulate(broken).Vertices.ToArray())));

        // A null point is logged and left out, and the outline still gives its one triangle.
        Assert.Equal(3, Triangulate(Triangle.Request with { Points = [null] }).Indices.Count);
        Assert.Contains(run.Logged, line => line.Message == "VectorToVertex : point 0 IS NULL");
    }

    [Fact]
    public void A_pass_delivers_every_other_result_and_none_twice_though_a_callback_throws()
    {
        using var run = WithPool();
        var delivered = new List<int>();
        foreach (var number in (int[])[1, 2, 3])
            _service.Triangulate2DAsync(_ => Deliver(number), Triangle.Request);
        Workers.WaitAll();

        // One pass runs the first and third callbacks and leaves the second for the next pass.
        _service.ActivateCallbacks();
        Assert.Equal([1, 3], delivered);
        // A pass of another service object reaches number 2, so waiting results are shared between
        // the services. Number 2 is recorded before it throws, and the last pass must not deliver
        // it again.
        Assert.Throws<InvalidOperationException>(new HullAPI().ActivateCallbacks);
        _service.ActivateCallbacks();
        Assert.Equal([1, 3, 2], delivered);

        void Deliver(int number)
        {
            delivered.Add(number);
            if (number == 2)
                throw new InvalidOperationException();
        }
    }

    [Fact]
    public void Workers_that_share_the_pool_do_not_disturb_each_other()
    {
        var mesher = new Triangulation2DWrapper(new CustomPool());
        var requests = Enumerable.Range(5, 40)
            .Select(radius => new MesherCase(Grid(48, 24), Ring(200, _ => radius)).Request)
            .ToList();

        // The radii from 5 to 44 give different meshes, so working data mixed up between threads
        // would show against the results made one by one.
        Assert.Equal(requests.Select(Indices), requests.AsParallel().AsOrdered().Select(Indices));

        int[] Indices(Triangulation2DParameters request)
        {
            using var geometry = mesher.Triangulate2D(request);
            // Copied out before `geometry` is disposed at the end of the method.
            return [.. geometry.Indices];
        }
    }

    private static HeadlessRun WithPool() => HeadlessRun.OfEngine(
        new StartupHook(StartupStage.Earliest, ThreadingAPI.Reset),
        new StartupHook(StartupStage.Earliest, () => new SceneObject("Pool").Add(new CustomPool())));

    private Geometry Triangulate(Triangulation2DParameters? request)
    {
        var answers = new List<Geometry>();
        _service.Triangulate2DAsync(answers.Add, request);
        Workers.WaitAll();
        // Called twice because one pass can leave results behind. Assert.Single then also shows
        // that the answer did not come twice.
        _service.ActivateCallbacks();
        _service.ActivateCallbacks();
        return Assert.Single(answers);
    }
}
