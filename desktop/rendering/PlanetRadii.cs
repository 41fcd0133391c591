/*
 * Gives, in world space, a ball inside a planet's surface and one that takes in its atmosphere.
 * Core and Hull get the least and greatest vertex distances from Of, and Placed scales them and
 * centres them on the planet.
 */
using System.Runtime.CompilerServices;

namespace Terraloop.Desktop.Rendering;

/// <summary>The balls within and around a planet, whose mesh has its centre at the origin.</summary>
internal static class PlanetRadii
{
    /// <summary>Flat triangles dip a little below their corners.</summary>
    private const float Sag = 0.98f;

    private static readonly ConditionalWeakTable<Mesh, Measured> Known = [];

    public static Ball Core(in DrawItem planet) => Placed(planet.ToWorld, Of(planet.Mesh).Least * Sag, MathF.Min);

    public static Ball Hull(in DrawItem planet) =>
        Placed(planet.ToWorld, Of(planet.Mesh).Most * (1 + Atmosphere.Height), MathF.Max);

    /// <summary>
    /// Uneven scale must not break either bound: with axes of 1, 2 and 3, the core is scaled by 1
    /// and the hull by 3.
    /// </summary>
    private static Ball Placed(in Matrix4x4 toWorld, float radius, Func<float, float, float> pick) =>
        new(toWorld.Translation, radius * pick(toWorld.X.Length(), pick(toWorld.Y.Length(), toWorld.Z.Length())));

    private static Measured Of(Mesh mesh)
    {
        // A changed version means that the mesh was edited, so its old radii no longer hold.
        if (Known.TryGetValue(mesh, out var known) && known.Version == mesh.Version)
            return known;

        var (least, most) = (float.MaxValue, 0f);
        foreach (var vertex in mesh.Vertices)
            (least, most) = (MathF.Min(least, vertex.Length()), MathF.Max(most, vertex.Length()));
        Known.AddOrUpdate(mesh, known = new Measured(mesh.Version, least, most));
        return known;
    }

    private sealed record Measured(int Version, float Least, float Most);
}
