/*
 * Casts rays and tests overlaps and contacts in the engine's 3D and 2D physics against shapes
 * whose answers can be worked out by hand. Each test starts a headless engine, puts objects into
 * it with the helpers at the end, and mostly queries Physics3D or Physics2D at once. The contact
 * test also steps frames, because contacts come to its Probe as callbacks while the engine runs.
 * Overlap queries leave their colliders in the shared list _found.
 */
namespace Terraloop.Tests;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Layer Ground = Layer.Named("Planet");

    private readonly HeadlessRun _run = HeadlessRun.OfEngine();
    private readonly List<Collider> _found = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void No_ray_slips_through_a_planet_even_at_its_vertices_and_none_allocates()
    {
        var mesh = AddBall(20);
        // A cast before the count starts keeps whatever the first call has to set up out of the
        // measured bytes.
        Physics3D.Raycast(Vector3.Zero, Vector3.Up, 30, Ground);

        var (misses, worstV) = (0, 0f);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var outwards = mesh.Vertices[i];
            // The ball is scaled to 20 and the ray runs inwards from 21 to 19, so it should meet
            // the surface after about 1. Aiming at a vertex tests the point where several
            // triangles share an edge and a gap would show.
            if (Physics3D.Raycast(outwards * 21, -outwards, 2, Ground) is { } hit)
                worstV = MathF.Max(worstV, MathF.Abs(hit.Uv.Y - mesh.Uvs[i].Y));
            else
                misses++;
        }

        Assert.Equal((0, 0), (misses, GC.GetAllocatedBytesForCurrentThread() - allocated));
        Assert.InRange(worstV, 0, 1e-4f);
    }

    [Fact]
    public void Rays_hit_both_faces_within_their_length_and_mask_nearest_first()
    {
        AddBall(20);
        var box = new SceneObject("box") { Transform = { Position = new(0, 0, -25), LocalScale = new(4) } };
        box.Add(new BoxCollider());
        var hits = new List<RayHit>();

        // The box is 4 wide around z = -25, so its near face lies at -27, which is 13 from the
        // start at -40. The ball's surface follows at about -20, at distance 20. The far sides of
        // both are not among the hits.
        Physics3D.RaycastAll(new(0.1f, 0.1f, -40), Vector3.Forward, 100, LayerMask.All, hits);

        Assert.Equal([13, 20], hits.Select(hit => float.RoundToInt(hit.Distance)));
        Assert.All(hits, hit => Near.Equal(-Vector3.Forward, hit.Normal, 0.05f));
        // From the centre the ray meets the surface from within. Vector3.One is about 1.73 long,
        // yet a length of 19 must fall short of radius 20, so the length counts in world units and
        // not in multiples of the direction.
        Assert.NotNull(Physics3D.Raycast(Vector3.Zero, Vector3.One, 21, Ground));
        Assert.Null(Physics3D.Raycast(Vector3.Zero, Vector3.One, 19, Ground));
        Assert.Null(Physics3D.Raycast(Vector3.Zero, Vector3.One, 21, Layer.Default));
    }

    /// <summary>
    /// With a radius of 0.5, the sphere at 20.4 reaches in to 19.9 and touches, and the one at 20.6
    /// stops at 20.1. At 10 it lies wholly inside, which is no touch, because a mesh is a surface
    /// without a filling.
    /// </summary>
    [Theory]
    [InlineData(20.4f, 1)]
    [InlineData(20.6f, 0)]
    [InlineData(10, 0)]
    public void A_sphere_touches_only_the_surface_of_a_mesh(float distance, int touched)
    {
        AddBall(20);
        Physics3D.OverlapSphere(Vector3.One.Normalised * distance, 0.5f, Ground, _found);
        Assert.Equal(touched, _found.Count);
    }

    [Theory]
    [InlineData(1, 5, true)]
    [InlineData(5, 5, false)]
    [InlineData(9, 4, true)]
    [InlineData(11, 5, false)]
    public void A_polygon_that_touches_itself_has_a_hole(float x, float y, bool inside)
    {
        // The path walks round the outer square, returns to its first corner and goes on round the
        // inner one. The way between (0, 0) and (3, 3) is walked out and back, so it encloses
        // nothing.
        var ring = AddPolygon("ring", [
            new(0, 0), new(10, 0), new(10, 10), new(0, 10), new(0, 0),
            new(3, 3), new(3, 7), new(7, 7), new(7, 3), new(3, 3)]);
        Physics2D.OverlapCircle(new(x, y), 0.5f, Layer.Default, _found);
        Assert.Equal((inside, inside), (ring.Contains(new(x, y)), _found.Contains(ring)));
    }

    [Fact]
    public void A_flat_ray_meets_a_long_line_where_it_first_crosses_it()
    {
        var zigzag = new SceneObject("zigzag").Add(new EdgeCollider());
        zigzag.Path = [.. Enumerable.Range(0, 50).Select(i => new Vector2(i, i % 2 * 2))];
        var hits = new List<RayHit2D>();

        // The ray reaches from x = 60 to 20 and crosses many pieces of the line, but one collider
        // gives one hit. The nearest crossing is on the piece from (49, 2) to (48, 0), which is at
        // height 1 where x = 48.5.
        Physics2D.RaycastAll(new(60, 1), new(-3, 0), 40, Layer.Default, hits);

        Assert.Equal(48.5f, Assert.Single(hits).Point.X, 1e-3f);
    }

    [Fact]
    public void Contacts_end_before_others_begin_and_vanish_silently_with_their_collider()
    {
        var (right, left) = (AddSquare("right", 10), AddSquare("left", 0));
        var heard = new List<string>();
        var walker = new SceneObject("walker") { Layer = Ground, Transform = { Position = new(5, 5, 0) } };
        // The walker is on another layer than the squares, so it has to name theirs to hear of
        // them.
        walker.Add(new BoxCollider2D(Vector2.One) { Senses = Layer.Default });
        walker.Add(new Probe(heard));
        _run.Frames(2);

        walker.Transform.Position = new(15, 5, 0);
        _run.Frame();
        right.Object.Destroy();
        // No frame has passed since the destruction, so an empty result shows that queries drop
        // the collider at once.
        Physics2D.OverlapCircle(new(15, 5), 1, Layer.Default, _found);
        _run.Frame();

        // The box reaches the square with its edge only.
        walker.Transform.Position = new(10.4f, 5, 0);
        _run.Frame();
        left.Enabled = false;
        _run.Frame();

        Assert.Empty(_found);
        // Neither the destroyed square nor the disabled one gives an "end". The filter keeps the
        // contact calls, which are the ones with a space in them.
        Assert.Equal(["begin left", "end left", "begin right", "begin left"], heard.Where(call => call.Contains(' ')));
    }

    /// <summary>
    /// The radius goes into the object's scale, so the returned mesh is still unscaled and its
    /// vertices can serve as directions.
    /// </summary>
    private static Mesh AddBall(float radius)
    {
        var ball = new SceneObject("ball") { Layer = Ground, Transform = { LocalScale = new(radius) } };
        var mesh = new PlanetShape().BuildMesh("ball");
        ball.Add(new MeshCollider(mesh));
        return mesh;
    }

    private static PolygonCollider AddSquare(string name, float x) =>
        AddPolygon(name, [new(x, 0), new(x + 10, 0), new(x + 10, 10), new(x, 10)]);

    private static PolygonCollider AddPolygon(string name, Vector2[] path) =>
        new SceneObject(name).Add(new PolygonCollider { Path = path });
}
