/// <summary>
/// The surface of each primitive, centred on the origin, as rows of vertices: the rows run from top to bottom, and each
/// runs around the axis from -z by way of -x.
/// </summary>
internal static class Solids
{
    /// <summary>
    /// Profiles take a fraction of Sides, with a minimum for low counts: 16 sides give a sphere 8
    /// steps, so 9 rows of 17 vertices. A Group gives no rows.
    /// </summary>
    public static SolidVertex[][] Surface(ModelPart part) => part.Shape switch
    {
        Primitive.Box => RoundedBox(part.Extent / 2, part.Rounding, Math.Max(1, part.Sides / 4)),
        Primitive.Sphere => Lathe(Arch(MathF.PI, Math.Max(2, part.Sides / 2)), part, part.Extent / 2),
        Primitive.Dome => Dome(part),
        Primitive.Cylinder => Lathe(Frustum(part.Taper), part, part.Extent / 2),
        Primitive.Cone => Lathe(Frustum(0), part, part.Extent / 2),
        Primitive.Torus => Torus(part),
        _ => [],
    };

    private static SolidVertex[][] Dome(ModelPart part)
    {
        // The quarter arch runs from y = 1 to 0, so half a unit down centres it. It is then one
        // unit high but two wide, which is why only x and z are halved in the stretch.
        var profile = Arch(MathF.PI / 2, Math.Max(2, part.Sides / 4))
            .Select(point => (point.Place - Vector2.UnitY / 2, point.Normal));
        return Lathe(profile, part, part.Extent * new Vector3(0.5f, 1, 0.5f));
    }

    private static SolidVertex[][] Torus(ModelPart part)
    {
        var (size, tube) = (part.Extent, part.Extent.Y / 2);
        // The full circle ends where it began, which closes the tube. An extent of (4, 1, 4) gives
        // a tube radius of 0.5 around 1.5, so the ring spans 1 to 2 from the axis.
        var profile = Arch(MathF.Tau, Math.Max(3, part.Sides / 2))
            .Select(point => (point.Place * tube + new Vector2(size.X / 2 - tube, 0), point.Normal));
        return Lathe(profile, part, new Vector3(1, 1, size.Z / size.X));
    }

    /// <summary>A stretch of the unit circle, from its top outwards and down.</summary>
    private static IEnumerable<(Vector2 Place, Vector2 Normal)> Arch(float radians, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => MathF.SinCos(radians * step / steps))
            .Select(angle => (new Vector2(angle.Sin, angle.Cos), new Vector2(angle.Sin, angle.Cos)));

    private static (Vector2 Place, Vector2 Normal)[] Frustum(float topRadius)
    {
        var (top, foot) = (new Vector2(topRadius, 1), new Vector2(1, -1));
        // The side descends by (1 - topRadius, -2), and this normal is at right angles to it: (1,
        // 0) when the top radius is 1.
        var (up, outwards) = (Vector2.UnitY, new Vector2(2, 1 - topRadius).Normalised);
        // Each rim comes twice, with the normal of either face, so that its edge shades sharp.
        return [(up, up), (top, up), (top, outwards), (foot, outwards), (foot, -up), (-up, -up)];
    }

    /// <summary>Spins a profile, whose x is the distance from the axis, and then stretches the result.</summary>
    private static SolidVertex[][] Lathe(
        IEnumerable<(Vector2 Place, Vector2 Normal)> profile, ModelPart part, Vector3 stretch)
    {
        // One angle more than there are sides: an Arc of 360 runs from -180 to 180, so the last
        // vertex closes the ring on the first.
        var angles = Enumerable.Range(0, part.Sides + 1)
            .Select(side => float.DegreesToRadians(part.Arc * ((float)side / part.Sides - 0.5f)));
        // Normals are divided by the stretch, not multiplied, to stay at right angles to the
        // stretched surface.
        return
        [
            .. profile.Select(point => angles
                .Select(angle => new SolidVertex(
                    Spin(point.Place, angle) * stretch, (Spin(point.Normal, angle) / stretch).Normalised))
                .ToArray()),
        ];
    }

    /// <summary>A sphere cut into eighths, which are pushed apart into the corners.</summary>
    private static SolidVertex[][] RoundedBox(Vector3 half, float radius, int steps)
    {
        var core = half - new Vector3(radius);
        var upper = Arch(MathF.PI / 2, steps).Select(point => point.Normal).ToArray();
        var lower = upper.Reverse().Select(normal => normal with { Y = -normal.Y });
        // The end rows collapse to the middle of the top and bottom faces and so close them. The
        // side walls span the two level rows where upper meets lower.
        return
        [
            Row(Vector2.UnitY, new Vector3(0, core.Y, 0)),
            .. upper.Select(normal => Row(normal, core)),
            .. lower.Select(normal => Row(normal, core with { Y = -core.Y })),
            Row(-Vector2.UnitY, new Vector3(0, -core.Y, 0)),
        ];

        SolidVertex[] Row(Vector2 slope, Vector3 corner)
        {
            var row = new List<SolidVertex>();
            for (var quarter = 0; quarter < 4; quarter++)
            {
                var centre = corner * new Vector3(quarter < 2 ? -1 : 1, 1, quarter is 1 or 2 ? 1 : -1);
                // Both ends count: the next quarter starts with the same normal at another corner,
                // and the flat face lies between them.
                for (var step = 0; step <= steps; step++)
                {
                    var normal = Spin(slope, MathF.PI / 2 * (quarter + (float)step / steps) - MathF.PI);
                    row.Add(new SolidVertex(centre + normal * radius, normal));
                }
            }

            return [.. row, row[0]];
        }
    }

    private static Vector3 Spin(Vector2 point, float radians) =>
        new(point.X * MathF.Sin(radians), point.Y, point.X * MathF.Cos(radians));
}
