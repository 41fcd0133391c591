using SkiaSharp;

namespace Terraloop.Desktop.Painting;

internal sealed partial class TreePainter
{
    private void PaintPanel(SKCanvas target, Panel panel, float alpha)
    {
        var box = BoxOf(panel);
        if (panel.BottomColour is { } bottom)
        {
            using var gradient = SKShader.CreateLinearGradient(
                default, new SKPoint(0, box.Height), [bottom.ToSkia(), panel.Colour.ToSkia()], SKShaderTileMode.Clamp);
            PaintBox(target, box, panel.Radius, Colour.White.ToSkia(alpha), gradient);
        }
        else
        {
            PaintBox(target, box, panel.Radius, panel.Colour.ToSkia(alpha));
        }

        if (panel.BorderWidth / 2 is > 0 and var inset)
        {
            (_paint.IsStroke, _paint.StrokeWidth) = (true, panel.BorderWidth);
            PaintBox(target, SKRect.Inflate(box, -inset, -inset), panel.Radius - inset, panel.BorderColour.ToSkia(alpha));
            _paint.IsStroke = false;
        }
    }

    private void PaintTexture(SKCanvas target, Image image, RenderTexture texture, float alpha)
    {
        using var picture = _borrow(texture);
        if (picture is null)
            return;

        var box = BoxOf(image);
        var fit = SKMatrix.CreateScaleTranslation(box.Width / picture.Width, -box.Height / picture.Height, 0, box.Height);
        using var shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, fit);
        using var tint = image.Colour.WithAlpha(1) == Colour.White
            ? null
            : SKColorFilter.CreateBlendMode(image.Colour.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        _paint.ColorFilter = tint;
        PaintBox(target, box with { Bottom = box.Height * image.Fill }, image.Radius, image.Colour.ToSkia(alpha), shader);
        _paint.ColorFilter = null;
    }

    private void PaintBox(SKCanvas target, SKRect box, float radius, SKColor colour, SKShader? shader = null)
    {
        if (colour.Alpha == 0)
            return;

        radius = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
        (_paint.Color, _paint.Shader, _paint.IsAntialias) = (colour, shader, radius > 0 || target.TotalMatrix.SkewX != 0);
        target.DrawRoundRect(box, radius, radius, _paint);
        _paint.Shader = null;
    }
}
