/*
 * Checks GroundGrid.At against the planet's collision triangles at seven places on the flat map.
 * Each case starts a game, looks up the ground there and casts a ray through the position found;
 * the hit must agree with it in position, map coordinates and normal.
 */
using DervoClass;

namespace Terraloop.Tests;

public sealed class GroundGridTests
{
    /// <summary>
    /// Places of the flat map: on a grid point, either half of a cell, on the seam, beside both poles.
    /// </summary>
    [Theory]
    [InlineData(50, 50)]
    [InlineData(49.6f, 70.3f)]
    [InlineData(49.1f, 71.9f)]
    [InlineData(0.2f, 33.3f)]
    [InlineData(99.9f, 12.7f)]
    [InlineData(23.4f, 1.9f)]
    [InlineData(61.7f, 98.2f)]
    public void The_ground_at_a_place_lies_on_the_planets_own_triangles_there(float u, float v)
    {
        using var run = HeadlessRun.InGame(GameSetup.Alone);
        run.Frames(3);
        var planet = PlanetManager.Instance.actualPlanetObject;

        var ground = GroundGrid.At(planet, new Vector2(u, v))!;

        // The ray starts one radius above the surface and is just long enough to end at the
        // centre, so it cannot reach the far side.
        var (height, direction) = (2 * planet.planetSize, ground.worldPosition3D.Normalised);
        var hit = Physics3D.Raycast(direction * height, -direction, height, Layers.Planet)!.Value;
        Assert.Equal(0, Vector3.Distance(hit.Point, ground.worldPosition3D), tolerance: 1e-3);
        Assert.True(Vector2.Distance(new Vector2(u, v) / Point.WorldSize, hit.Uv) < 1e-4f, $"The ray met {hit.Uv}.");
        Assert.True(Vector3.Dot(ground.worldNormal, hit.Normal) > 0.99f);
    }
}
