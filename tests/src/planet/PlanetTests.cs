/*
 * Checks the shipped worlds and their baked points on a bare engine: the meshes, the measures of
 * the ball, the lookup by flat-map coordinates and the bake itself. The worlds come from
 * PlanetCatalogue, and the lookup needs Load to have been called on a world first. Bakes go to the
 * run's own data folder, so the shipped files serve only for comparison.
 */
namespace Terraloop.Tests;

public sealed class PlanetTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.OfEngine();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_world_closes_at_seam_and_poles_and_faces_outwards()
    {
        var worlds = PlanetCatalogue.Load().SelectMany(planet => planet.Objects);
        foreach (var mesh in worlds.Select(world => world.planetMesh))
        {
            var (vertices, normals, uvs) = (mesh.Vertices.ToArray(), mesh.Normals.ToArray(), mesh.Uvs.ToArray());
            // Groups the vertices that must share one place. At a pole X is ignored, so (0.4, 1)
            // joins (0.9, 1); elsewhere X % 1 joins the two sides of the seam, such as (1, 0.3)
            // and (0, 0.3).
            var samePlaces = Enumerable.Range(0, uvs.Length)
                .GroupBy(i => uvs[i] with { X = uvs[i].Y is 0 or 1 ? 0 : uvs[i].X % 1 });
            Assert.All(samePlaces, place => Assert.Single(place.Select(i => (vertices[i], normals[i])).Distinct()));

            Assert.All(mesh.Triangles.ToArray().Chunk(3), corner =>
            {
                var (a, b, c) = (corner[0], corner[1], corner[2]);
                var face = Vector3.Normalize(Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]));
                // A dot product of 0.95 allows about 18 degrees between the face and the normal at
                // its first corner.
                Assert.True(Vector3.Dot(face, normals[a]) > 0.95f, $"{mesh.Name} bends sharply at {uvs[a]}.");
                Assert.True(Vector2.Cross(uvs[b] - uvs[a], uvs[c] - uvs[a]) < 0, "Clockwise in the flat map too.");
            });
        }
    }

    [Fact]
    public void A_ball_measures_as_a_sphere_does()
    {
        var ball = FirstWorld();
        var radius = ball.planetSize;
        // The quotient is compared with 1, which makes the tolerance relative to the size. The
        // surface is measured 0.8 above planetSize.
        Assert.Equal(1, ball.PlanetSurface / (4 * MathF.PI * MathF.Pow(radius + 0.8f, 2)), 0.002f);
        Assert.Equal(1, ball.width / (MathF.Tau * radius), 0.001f);
        Assert.Equal(1, ball.height / (MathF.PI * radius), 0.001f);
        Near.Equal(Vector3.Right, Vector3.Abs(ball.borderNormal));
    }

    [Fact]
    public void The_lookup_finds_the_nearest_baked_point_and_never_wraps()
    {
        var ball = FirstWorld();
        Assert.Null(ball.GetPointAtUVCoordinate(new(0.5f), true));
        ball.Load();

        var rng = new Rng(1);
        for (var i = 0; i < 200; i++)
        {
            // Reaches a little past the map's edges, where wrapping would show: for X = 1.03 the
            // answer must lie near 1, not near 0.
            var uv = new Vector2(rng.Range(-0.05f, 1.05f), rng.Range(-0.05f, 1.05f));
            var nearest = ball.Data!.PlanetPoints.Min(point => Vector2.Distance(point.uvcoordinate, uv));
            // Compares distances and not points, as two points may be equally near.
            Assert.Equal(nearest, Vector2.Distance(ball.GetPointAtUVCoordinate(uv, true)!.uvcoordinate, uv), 1e-6f);
        }

        var corners = ball.Data!.Boundary.Select(corner => corner.uvcoordinate);
        Assert.Equal([new(0, 1), new(1, 1), new(1, 0), new(0, 0)], corners);
        Assert.InRange(ball.Data.ECSSpawnPoints.Count, 50, 400);
    }

    [Fact]
    public void A_bake_is_repeatable_and_one_without_triangles_leaves_the_old_file()
    {
        var planet = new Planet { MainPlanetObject = FirstWorld() };
        var file = planet.MainPlanetObject.DataFile;
        var (shipped, baked) = (Assets.PathOf(file), Path.Combine(_run.DataFolder, file));
        Assert.True(planet.SaveData(_run.DataFolder));

        planet.MainPlanetObject.planetMesh.Triangles = [];

        Assert.False(planet.SaveData(_run.DataFolder));
        Assert.Contains("no triangles", _run.Logged.Last().Message);
        // Proves two things at once: the first bake matched the shipped file byte for byte, and
        // the refused one did not touch it.
        Assert.True(File.ReadAllBytes(shipped).AsSpan().SequenceEqual(File.ReadAllBytes(baked)));
    }

    private static Planet.PlanetObject FirstWorld() => PlanetCatalogue.Load()[0].MainPlanetObject;
}
