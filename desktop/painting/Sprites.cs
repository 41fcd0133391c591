using SkiaSharp;

namespace Terraloop.Desktop.Painting;

/// <summary>Turns texts and icons into pixels. Sizes are in pixels.</summary>
internal static class Sprites
{
    /// <summary>How far an outline reaches beyond the letters, in ems.</summary>
    private const float OutlineReach = 0.11f;

    /// <summary>A mask that takes its colour when it is drawn. Its origin is the start of the baseline.</summary>
    public static Sprite OfText(Typefaces typefaces, string text, float size, bool isOutline)
    {
        var reach = isOutline ? size * OutlineReach : 0;
        using var path = typefaces.Trace(text, size);
        using var paint = Pen(SKColors.White, isOutline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * reach);
        return Sprite.Draw(
            SKRect.Inflate(path.Bounds, reach, reach), SKColorType.Alpha8, canvas => canvas.DrawPath(path, paint));
    }

    /// <summary>Its origin is the upper left corner.</summary>
    public static Sprite OfIcon(Icon icon, float size, Colour tint) =>
        Sprite.Draw(new SKRect(0, 0, size, size), SKColorType.Rgba8888, canvas =>
        {
            canvas.Scale(size / Icon.Side);
            foreach (var layer in icon.Layers)
                DrawLayer(canvas, layer, layer.Colour ?? (tint * layer.Shade).WithAlpha(1));
        });

    private static void DrawLayer(SKCanvas canvas, IconLayer layer, Colour colour)
    {
        using var path = SKPath.ParseSvgPathData(layer.Path);
        path.FillType = SKPathFillType.EvenOdd;
        if (layer.Stroke == 0)
        {
            using var fill = Pen(colour.ToSkia(), SKPaintStyle.Fill, 0);
            canvas.DrawPath(path, fill);
        }

        if (MathF.Max(layer.Stroke, 2 * layer.Grow) is > 0 and var width)
        {
            using var line = Pen(colour.ToSkia(), SKPaintStyle.Stroke, width);
            canvas.DrawPath(path, line);
        }
    }

    private static SKPaint Pen(SKColor colour, SKPaintStyle style, float width) => new()
    {
        IsAntialias = true,
        Color = colour,
        Style = style,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
