/*
 * Checks the choice of what to draw, the tracing of horizons, the packing of meshes and the
 * freeing of buffers, all without a graphics card. The first two build scene objects in a headless
 * engine and end it with the test. The other two need no engine: they work on bare meshes, and
 * memory streams take the place of buffers.
 */
using Terraloop.Desktop.Rendering;

namespace Terraloop.Tests;

/// <summary>What the renderer works out before it speaks to the graphics card.</summary>
public sealed class RenderingTests
{
    [Fact]
    public void Only_what_the_camera_can_see_is_drawn_and_copies_come_together()
    {
        using var run = HeadlessRun.OfEngine();
        var ball = new PlanetShape().BuildMesh("Ball");
        var (red, blue) = (new Material(Shaders.Standard), new Material(Shaders.Standard));
        var camera = new SceneObject("Camera") { Transform = { Position = new Vector3(0, 0, -50) } }
            .Add(new Camera { Sees = Layer.Default });
        Place(default, new PlanetLook().MakeMaterial()).Transform.LocalScale = new Vector3(20);
        Vector3[] seen = [new(0, 0, -21), new(0, 3, -21), new(0, 21, 0), new(0, 26, 10), new(0, 17.5f, -21)];
        // Seen from z = -50, the first two lie behind the big ball at the centre, the third is too
        // far to the side, and the last is behind the camera.
        Vector3[] unseen = [new(0, 0, 21), new(0, 15, 15), new(40, 0, -21), new(0, 0, -60)];
        foreach (var (i, position) in seen.Concat(unseen).Index())
            Place(position, i % 2 == 0 ? red : blue);
        // Shares its place with a visible ball but lies on a layer that the camera does not see.
        // If it were gathered, its position would come up twice and the strict comparison would
        // fail.
        Place(seen[0], red).Object.Layer = Layers.Minimap;

        var list = new DrawList();
        list.Gather(camera);
        list.Sort(list.Visible);

        // Compares without regard to order; the default position is that of the big ball.
        Assert.Equivalent(
            seen.Append(default).Select(position => $"{position}"),
            list.Visible.Select(item => $"{item.ToWorld.Translation}"),
            strict: true);
        // Counts the batches as one more than the neighbours that cannot be drawn together. The
        // seen balls are red, blue, red, blue and red, so sorting must leave one batch of each
        // colour and one for the big ball: 3.
        Assert.Equal(3, 1 + list.Visible.Zip(list.Visible.Skip(1)).Count(pair => !pair.First.BatchesWith(pair.Second)));

        MeshRenderer Place(Vector3 position, Material material) =>
            new SceneObject("Thing") { Transform = { Position = position } }
                .Add(new MeshRenderer { Mesh = ball, Material = material });
    }

    [Fact]
    public void Every_worlds_horizon_lies_between_ground_and_space_from_any_side()
    {
        using var run = HeadlessRun.OfEngine();
        var rng = new Rng(5);
        var horizon = new Horizon();
        foreach (var mesh in PlanetCatalogue.Load().Select(planet => planet.MainPlanetObject.planetMesh))
        {
            var ground = new SceneObject("Planet").Add(new MeshCollider(mesh));
            foreach (var eye in new[] { Vector3.Up * 3, Vector3.Forward * 6, rng.Direction() * 2.2f })
            {
                horizon.Trace(mesh, eye);
                for (var spoke = 0; spoke < Horizon.Spokes; spoke++)
                {
                    // The planet lies at the origin, so scaling a point moves it towards the
                    // ground or out into space. A ray to 0.97 of the horizon must hit and one to
                    // 1.03 must miss, which holds the horizon to within three per cent.
                    Assert.True(Meets(eye, horizon[spoke] * 0.97f), $"{mesh.Name} from {eye}, within {spoke}");
                    Assert.False(Meets(eye, horizon[spoke] * 1.03f), $"{mesh.Name} from {eye}, beyond {spoke}");
                }
            }

            // Otherwise the rays for the next world could hit this one.
            ground.Object.Destroy();
        }

        static bool Meets(Vector3 eye, Vector3 point) =>
            Physics3D.Raycast(eye, (point - eye).Normalised, 100, LayerMask.All) is not null;
    }

    [Fact]
    public void Vertices_that_no_triangle_uses_are_not_uploaded()
    {
        // All three coordinates equal the index, so a packed vertex still tells which one it was.
        var points = Enumerable.Range(0, 100).Select(i => new Vector3(i)).ToArray();
        int[] corners = [90, 7, 42, 42, 7, 3];
        var packer = new MeshPacker();

        // Fills the packer first, so the second packing also shows that nothing is left over from
        // an earlier mesh.
        packer.Pack(new Mesh { Vertices = points, Triangles = [1, 2, 3] });
        packer.Pack(new Mesh { Vertices = points, Triangles = corners });

        // The corners name 90, 7, 42 and 3, the last two of the six being repeats or new: four
        // different vertices out of a hundred. Followed through the packed vertices, the indices
        // must give the same corners in the same order.
        Assert.Equal(4, packer.Vertices.Length);
        Assert.Equal(corners, packer.Indices.ToArray().Select(index => (int)packer.Vertices[index].Position.X));
    }

    [Fact]
    public void Buffers_are_freed_when_their_mesh_is_destroyed_or_forgotten()
    {
        using var cache = new GpuCache<Mesh, MemoryStream>(_ => new MemoryStream());
        var (drawn, destroyed, forgotten) = (new Mesh(), new Mesh(), new Mesh());
        MemoryStream[] buffers = [cache[drawn], cache[destroyed], cache[forgotten]];

        destroyed.Destroy();
        cache.EndFrame();
        // A MemoryStream can no longer be read once it is disposed of, so CanRead tells which
        // buffers live.
        Assert.Equal([true, false, true], buffers.Select(buffer => buffer.CanRead));

        // Looking a mesh up counts as using it. The drawn one is looked up in each frame and keeps
        // its very buffer, while the forgotten one goes unused until its buffer is freed.
        for (var frame = 0; frame < GpuCache<Mesh, MemoryStream>.IdleFrames; frame++)
        {
            Assert.Same(buffers[0], cache[drawn]);
            cache.EndFrame();
        }

        Assert.Equal([true, false, false], buffers.Select(buffer => buffer.CanRead));
    }
}
