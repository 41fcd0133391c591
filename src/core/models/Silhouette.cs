using System.Globalization;

/// <summary>One flat shape of a picture: loops with y down, filled by the even-odd rule.</summary>
/// <param name="Colour">Without one, the shape takes the colour of the image that shows it.</param>
internal sealed record Silhouette(Vector2[][] Loops, Colour? Colour = null)
{
    /// <summary>The share of an icon's side that its picture spans.</summary>
    private const float Span = 0.96f;

    /// <summary>Centres shapes, the first at the back, on an icon's square and scales them to fill it.</summary>
    public static Icon ToIcon(IReadOnlyList<Silhouette> shapes)
    {
        var points = shapes.SelectMany(shape => shape.Loops).SelectMany(loop => loop).ToList();
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var scale = Icon.Side * Span / MathF.Max(max.X - min.X, max.Y - min.Y);
        var shift = new Vector2(Icon.Side / 2) - (min + max) / 2 * scale;
        return new Icon([.. shapes.Select(Layer)]);

        IconLayer Layer(Silhouette shape) => new(string.Concat(shape.Loops.Select(Path)), shape.Colour);
        string Path(Vector2[] loop) => $"M{string.Join(' ', loop.Select(point => Written(point * scale + shift)))}Z";
    }

    /// <summary>The smallest convex loop around some points, by the monotone chain.</summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        return [.. HalfHull(sorted), .. HalfHull(sorted.Reverse())];
    }

    private static IEnumerable<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        var chain = new List<Vector2>();
        foreach (var point in sorted)
        {
            while (chain is [.., var before, var last] && Vector2.Cross(last - before, point - before) <= 0)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }

        return chain.SkipLast(1);
    }

    private static string Written(Vector2 point) =>
        string.Create(CultureInfo.InvariantCulture, $"{point.X:0.##},{point.Y:0.##}");
}
