using System.Globalization;

/// <summary>
/// The text of a start shape: one "x,y" to a line, on a 256 by 256 grid whose y runs down the screen. An outline must
/// run anticlockwise as it is seen, which is clockwise by the numbers.
/// </summary>
public static class StartShape
{
    public const float GridCentre = 128;

    private const int CircleSides = 75;

    /// <summary>The points on the grid, or null unless the text holds three or more and nothing else.</summary>
    public static List<Vector2>? Parse(string text)
    {
        var points = new List<Vector2>();
        foreach (var line in text.TrimEnd().Split('\n'))
        {
            if (line.Split(',') is not [var a, var b] || Number(a) is not { } x || Number(b) is not { } y)
                return null;
            points.Add(new Vector2(x, y));
        }

        return points.Count >= 3 ? points : null;
    }

    /// <summary>The circle that fills the grid, with its first point repeated at the end.</summary>
    public static List<Vector2> Circle() =>
    [
        .. Enumerable.Range(0, CircleSides + 1)
            .Select(k => Math.SinCos(Math.Tau * (k % CircleSides + 1) / CircleSides))
            .Select(angle => new Vector2(1 + (float)angle.Cos, 1 + (float)angle.Sin) * GridCentre),
    ];

    /// <summary>A shape's outline in world units around the character; a circle when its text cannot be read.</summary>
    public static Vector2[] Outline(Skin shape)
    {
        var (points, reverse) = Parse(shape.shapeData) is { } read ? (read, shape.shapeReverse) : (Circle(), true);
        if (reverse)
            points.Reverse();
        return [.. points.Select(point => (point - new Vector2(GridCentre)) / GridCentre * shape.shapeScale)];
    }

    private static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;
}
