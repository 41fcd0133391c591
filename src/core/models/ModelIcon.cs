using Clipper2Lib;

/// <summary>
/// Draws a model as a flat vector picture: the outline of each solid, seen from the front and above. A later solid
/// covers an earlier one, so a model that has an icon lists its parts from back to front.
/// </summary>
public static class ModelIcon
{
    private const float ViewDegrees = 32;
    private const int Sides = 40;

    /// <summary>A solid this tall, in model units, is big enough to show a shaded underside.</summary>
    private const float ShadedFrom = 0.55f;

    /// <summary>A whole ring this deep lies around something, so its far half is drawn behind everything.</summary>
    private const float EncirclesFrom = 0.3f;

    private const int UnionDecimals = 4;

    /// <summary>The size of a shaded solid's lit part.</summary>
    private static readonly Vector2 LitShare = new(0.96f, 0.89f);

    private static readonly Colour Shade = new(0.8f, 0.76f, 0.86f);

    /// <summary>Takes model space to x rightwards, y down and z towards the viewer.</summary>
    private static readonly Matrix4x4 View =
        Matrix4x4.CreateRotationX(float.DegreesToRadians(ViewDegrees)) * Matrix4x4.CreateScale(-1, -1, 1);

    public static Icon Draw(Model model, Palette palette)
    {
        var shapes = new List<Silhouette>();
        foreach (var (part, pose) in model.Solids)
        {
            var rows = Solids.Surface(part.Faceted ? part : part with { Sides = Sides })
                .Select(row => row.Select(vertex => Vector3.Transform(vertex.Position, pose * View)).ToArray())
                .ToArray();
            if (part.Shape == Primitive.Torus)
                AddRing(shapes, rows, isWhole: part.Arc == 360, palette.Resolve(part.Paint));
            else
                AddConvex(shapes, rows, palette.Resolve(part.Paint));
        }

        return Silhouette.ToIcon(shapes);
    }

    private static void AddConvex(List<Silhouette> shapes, Vector3[][] rows, Colour colour)
    {
        var outline = Silhouette.Hull(rows.SelectMany(row => row).Select(point => point.XY));
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        if (max.Y - min.Y >= ShadedFrom)
        {
            shapes.Add(new Silhouette([outline], colour * Shade));
            var top = outline.Where(point => point.Y <= min.Y + 0.001f).ToArray();
            var held = top.Aggregate(Vector2.Add) / top.Length;
            outline = [.. outline.Select(point => held + (point - held) * LitShare)];
        }

        shapes.Add(new Silhouette([outline], colour));
    }

    private static void AddRing(List<Silhouette> shapes, Vector3[][] rows, bool isWhole, Colour colour)
    {
        var slices = Enumerable.Range(0, rows[0].Length - 1)
            .Select(i => rows.SelectMany(row => row[i..(i + 2)]).ToArray())
            .ToList();
        var (farthest, nearest) = (slices.Min(Nearness), slices.Max(Nearness));
        if (isWhole && nearest - farthest >= EncirclesFrom)
        {
            shapes.Insert(0, new Silhouette(Union(slices), colour));
            slices.RemoveAll(slice => Nearness(slice) < (farthest + nearest) / 2);
        }

        shapes.Add(new Silhouette(Union(slices), colour));

        static float Nearness(Vector3[] slice) => slice.Average(point => point.Z);
    }

    private static Vector2[][] Union(IEnumerable<Vector3[]> slices)
    {
        var hulls = new PathsD(slices.Select(slice => new PathD(
            Silhouette.Hull(slice.Select(point => point.XY)).Select(point => new PointD(point.X, point.Y)))));
        return
        [
            .. Clipper.Union(hulls, [], FillRule.NonZero, UnionDecimals)
                .Select(loop => loop.Select(point => new Vector2((float)point.x, (float)point.y)).ToArray()),
        ];
    }
}
