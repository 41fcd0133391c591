/*
 * Draws labels and icons by copying cached sprites. The placement picks a pixel size, the cache
 * gives or makes the sprite of that size, and a matrix scales it back to the element's units. That
 * matrix stays on the target, so whatever is drawn next has to set its own.
 */
using SkiaSharp;

namespace Terraloop.Desktop.Painting;

internal sealed partial class TreePainter
{
    /// <summary>In ems.</summary>
    private const float ShadowDrop = 0.06f;

    private void PaintLabel(SKCanvas target, Label label, Placement placement)
    {
        var (layout, style, alpha) = (label.Layout, label.Style, placement.Alpha * label.Colour.A);
        var size = placement.SpriteSize(layout.FontSize);
        var hasOutline = style.Outline.A > 0;

        // What lies under the letters fades sooner than they do, or it would show through and muddy them.
        if (style.Shadow.A > 0)
            PaintRuns(style.Shadow, alpha * alpha, hasOutline, ShadowDrop);
        if (hasOutline)
            PaintRuns(style.Outline, alpha * alpha, isOutline: true);
        // Null lets each run use its own colour, or else the label's. The label's alpha is
        // stripped there because the opacity already includes it.
        PaintRuns(null, alpha, isOutline: false);

        void PaintRuns(Colour? colour, float opacity, bool isOutline, float drop = 0)
        {
            for (var i = 0; i < layout.Runs.Count; i++)
            {
                var run = layout.Runs[i];
                // Centres the capitals on the line: at font size 100 and centre 50 the baseline is
                // at 14 and the capitals reach 86. A drop lowers it further.
                var baseline = run.Box.Centre.Y - (Typefaces.CapHeight / 2 + drop) * layout.FontSize;
                var sprite = _texts[(run.Text, size, isOutline)];
                _spritePaint.Color = (colour ?? run.Colour ?? label.Colour.WithAlpha(1)).ToSkia(opacity);
                target.SetMatrix(placement.ForSprite(new(run.Box.X, baseline), layout.FontSize / size).ToSkia());
                target.DrawImage(sprite.Image, sprite.Bounds, Smooth, _spritePaint);
            }
        }
    }

    private void PaintIcon(SKCanvas target, Image image, Icon icon, Placement placement)
    {
        var side = MathF.Min(image.Extent.X, image.Extent.Y);
        var size = placement.SpriteSize(side);
        // Alpha is kept out of the key, so a fading icon reuses one sprite.
        var sprite = _icons[(icon, size, image.Colour.WithAlpha(1))];
        // Rows to skip from the top: a side of 40 gives 42 rows with the rim, and a fill of 0.25
        // skips 31.5. Source and destination both lose them, so the rest stays in place.
        var empty = sprite.Image.Height * (1 - image.Fill);
        var source = new SKRect(0, empty, sprite.Image.Width, sprite.Image.Height);
        var destination = (SKRect)sprite.Bounds with { Top = sprite.Bounds.Top + empty };
        _spritePaint.Color = image.Colour.ToSkia(placement.Alpha);
        // The upper left of a centred square: an extent of 100 by 60 gives (20, 60).
        target.SetMatrix(placement.ForSprite((image.Extent + new Vector2(-side, side)) / 2, side / size).ToSkia());
        target.DrawImage(sprite.Image, source, destination, Smooth, _spritePaint);
    }
}
