/*
 * Supplies small painting steps that exercise the drawing calls of real frames ahead of time. Each
 * step sets one pose and draws one group of samples in one colour, through the same PaintBox,
 * paints and sprite caches that the tree uses. Three poses, three groups and three colours make 27
 * steps.
 */
using SkiaSharp;

namespace Terraloop.Desktop.Painting;

internal sealed partial class TreePainter
{
    private const float SampleSize = 16;

    /// <summary>Skia has a shader for each kind of thing in each pose; this paints them all, one to a step.</summary>
    public IEnumerable<Action<SKCanvas>> Samples() =>
        from pose in new[]
        {
            SKMatrix.Identity,
            SKMatrix.CreateScale(1.3f, -1.3f, 0, SampleSize / 2),
            SKMatrix.CreateRotation(0.3f),
        }
        from paint in new Action<SKCanvas, SKColor>[] { PaintPlainSamples, PaintShadedSamples, PaintSpriteSamples }
        from colour in new SKColor[] { 0xFFFFFFFF, 0xFF4080C0, 0x804080C0 }
        /// <summary>
        /// Enumerating only builds the steps; sprites are made and drawn when a step is run with a
        /// current canvas.
        /// </summary>
        select (Action<SKCanvas>)(target =>
        {
            target.SetMatrix(pose);
            paint(target, colour);
        });

    private void PaintPlainSamples(SKCanvas target, SKColor colour)
    {
        PaintSampleBoxes(target, colour);
        (_paint.IsStroke, _paint.StrokeWidth) = (true, 2);
        // The same boxes again as outlines, as a panel's border needs. The flag is reset because
        // _paint is shared.
        PaintSampleBoxes(target, colour);
        _paint.IsStroke = false;
    }

    private void PaintShadedSamples(SKCanvas target, SKColor colour)
    {
        using var gradient = SKShader.CreateLinearGradient(
            default, new SKPoint(0, SampleSize), [colour, SKColors.Black], SKShaderTileMode.Clamp);
        // Mirrored in y, as PaintTexture's pictures are. The image belongs to the icon cache, so
        // only the shader is disposed of here.
        using var picture = SampleIcon().Image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, SKMatrix.CreateScale(0.9f, -0.9f));
        PaintSampleBoxes(target, colour, gradient);
        PaintSampleBoxes(target, colour, picture);
    }

    private void PaintSpriteSamples(SKCanvas target, SKColor colour)
    {
        _spritePaint.Color = colour;
        // The letter is an alpha mask and the icon has full colour, so both sprite formats are
        // drawn.
        foreach (var sprite in new[] { _texts[("A", SampleSize, false)], SampleIcon() })
            target.DrawImage(sprite.Image, sprite.Bounds, Smooth, _spritePaint);
    }

    /// <summary>A rectangle, a rounded one and a disc.</summary>
    private void PaintSampleBoxes(SKCanvas target, SKColor colour, SKShader? shader = null)
    {
        // PaintBox caps the last radius, 16, at half the side, 8, which makes the disc.
        foreach (var radius in (float[])[0, SampleSize / 4, SampleSize])
            PaintBox(target, SKRect.Create(SampleSize, SampleSize), radius, colour, shader);
    }

    private Sprite SampleIcon() => _icons[(Icons.Named("star"), SampleSize, Colour.White)];
}
