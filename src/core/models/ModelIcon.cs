/// <summary>
/// Draws a model as a flat vector picture: the outline of each solid, seen from the front and above. A later solid
/// covers an earlier one, so a model that has an icon lists its parts from back to front.
/// </summary>
public static class ModelIcon
{
    private const float ViewDegrees = 34;
    private const int Sides = 32;

    /// <summary>A solid this tall, in model units, is big enough to show a shaded underside.</summary>
    private const float ShadedFrom = 0.38f;

    /// <summary>The size of a shaded solid's lit part.</summary>
    private static readonly Vector2 LitShare = new(0.95f, 0.87f);

    private static readonly Colour Shade = new(0.76f, 0.73f, 0.84f);

    public static VectorIcon Draw(Model model, Palette palette) => Silhouette.Icon(
        [.. model.Solids.SelectMany(solid => Layers(solid.Part, solid.Pose, palette.Resolve(solid.Part.Paint)))]);

    private static IEnumerable<(Colour, Vector2[][])> Layers(ModelPart part, Matrix4x4 pose, Colour colour)
    {
        var rows = Solids.Surface(part.Faceted ? part : part with { Sides = Sides });
        var toView = pose * Matrix4x4.CreateRotationX(float.DegreesToRadians(ViewDegrees));
        var flat = rows.Select(row => row.Select(vertex => -Vector3.Transform(vertex.Position, toView).XY).ToArray());
        if (part.Shape == Primitive.Torus)
            return [(colour, [.. flat.Zip(flat.Skip(1)).SelectMany(Quads)])];

        var outline = Silhouette.Hull(flat.SelectMany(row => row));
        var top = outline.MinBy(point => point.Y);
        if (outline.Max(point => point.Y) - top.Y < ShadedFrom)
            return [(colour, [outline])];

        return [(colour * Shade, [outline]), (colour, [[.. outline.Select(point => top + (point - top) * LitShare)]])];
    }
}
