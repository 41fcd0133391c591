/*
 * Draws panels and camera pictures as rounded boxes in the element's own space, where y points up.
 * The tree walk has already set the target's matrix, and both kinds end in PaintBox. They share
 * _paint, so whoever sets its stroke, filter or shader resets it afterwards.
 */
using SkiaSharp;

namespace Terraloop.Desktop.Painting;

internal sealed partial class TreePainter
{
    private void PaintPanel(SKCanvas target, Panel panel, float alpha)
    {
        var box = BoxOf(panel);
        if (panel.BottomColour is { } bottom)
        {
            // With y up, the gradient starts at the lower edge, hence the bottom colour first. The
            // paint's white only contributes its alpha.
            using var gradient = SKShader.CreateLinearGradient(
                default, new SKPoint(0, box.Height), [bottom.ToSkia(), panel.Colour.ToSkia()], SKShaderTileMode.Clamp);
            PaintBox(target, box, panel.Radius, Colour.White.ToSkia(alpha), gradient);
        }
        else
        {
            PaintBox(target, box, panel.Radius, panel.Colour.ToSkia(alpha));
        }

        // A stroke is centred on its path, so half the width is taken off: a border of 4 on a
        // radius of 12 runs 2 inside the box with a radius of 10.
        if (panel.BorderWidth / 2 is > 0 and var inset)
        {
            (_paint.IsStroke, _paint.StrokeWidth) = (true, panel.BorderWidth);
            box.Inflate(-inset, -inset);
            PaintBox(target, box, panel.Radius - inset, panel.BorderColour.ToSkia(alpha));
            _paint.IsStroke = false;
        }
    }

    private void PaintTexture(SKCanvas target, Image image, RenderTexture texture, float alpha)
    {
        using var picture = _borrow(texture);
        if (picture is null)
            return;

        var box = BoxOf(image);
        var scale = image.Extent / new Vector2(picture.Width, picture.Height);
        // Row 0 of the picture lands on the upper edge: 100 rows in a box 50 high scale by 0.5,
        // taking row 0 to 50 and row 100 to 0.
        var fit = SKMatrix.CreateScaleTranslation(scale.X, -scale.Y, 0, box.Height);
        using var shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, fit);
        using var tint = image.Colour.WithAlpha(1) == Colour.White
            ? null
            : SKColorFilter.CreateBlendMode(image.Colour.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        // With a shader set, the paint's colour lends only its alpha, so the tint needs a filter.
        _paint.ColorFilter = tint;
        // Bottom is the larger y, so the upper part is cut away; the shader still fits the full
        // box and the picture is cropped, not squeezed.
        box.Bottom *= image.Fill;
        PaintBox(target, box, image.Radius, image.Colour.ToSkia(alpha), shader);
        _paint.ColorFilter = null;
    }

    private void PaintBox(SKCanvas target, SKRect box, float radius, SKColor colour, SKShader? shader = null)
    {
        if (colour.Alpha == 0)
            return;

        radius = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);

        // Upright square corners need no smoothing, and a veil over the whole screen is much cheaper without it.
        _paint.IsAntialias = radius > 0 || target.TotalMatrix.SkewX != 0;
        (_paint.Color, _paint.Shader) = (colour, shader);
        target.DrawRoundRect(box, radius, radius, _paint);
        _paint.Shader = null;
    }
}
