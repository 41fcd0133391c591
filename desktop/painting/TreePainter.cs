/*
 * Walks the element tree of each canvas depth first, parents before children, so that children
 * land on top. A Placement carries the combined matrix and alpha down, and PaintGraphic passes
 * each graphic to the method for its kind. The two paints and the sprite caches are shared by all
 * of these, and the caches age by one frame at the end of each Paint. Creating the painter
 * replaces the global text measurer, and disposing of it puts the earlier one back.
 */
using SkiaSharp;

namespace Terraloop.Desktop.Painting;

/// <summary>
/// Paints the canvases with nothing but rounded rectangles and sprites, which even a software renderer draws quickly.
/// While it exists, text is laid out by its typefaces.
/// </summary>
internal sealed partial class TreePainter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Typefaces _typefaces = new();
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKPaint _spritePaint = new();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this still reads the measurer that
    /// is about to be replaced.
    /// </summary>
    private readonly ITextMeasurer _earlierMeasurer = TextLayout.Measurer;
    private readonly SpriteCache<(string Text, float Size, bool IsOutline)> _texts;
    private readonly SpriteCache<(Icon Icon, float Size, Colour Tint)> _icons;
    private readonly Func<RenderTexture, SKImage?> _borrow;

    /// <param name="borrow">Gives a camera's picture, if there is one yet, for the painter to dispose of.</param>
    public TreePainter(Func<RenderTexture, SKImage?> borrow)
    {
        _borrow = borrow;
        _texts = new(key => Sprites.OfText(_typefaces, key.Text, key.Size, key.IsOutline));
        _icons = new(key => Sprites.OfIcon(key.Icon, key.Size, key.Tint));
        TextLayout.Measurer = _typefaces;
    }

    public void Paint(SKCanvas target, int height)
    {
        // Turns y up into Skia's y down: at a height of 1080, y 0 goes to 1080 and y 1080 to 0.
        var flip = new Matrix3x2(1, 0, 0, -1, 0, height);
        for (var i = 0; i < Canvases.InDrawingOrder.Count; i++)
        {
            var canvas = Canvases.InDrawingOrder[i];
            Paint(target, canvas.Root, new Placement(canvas.ToPixels * flip, 1, canvas is not WorldCanvas));
        }

        // Only after all canvases, so that a sprite used by any of them carries this frame's
        // stamp.
        _texts.EndFrame();
        _icons.EndFrame();
    }

    public void Dispose()
    {
        // Comes before the typefaces are disposed of, so that layout does not measure with dead
        // fonts.
        TextLayout.Measurer = _earlierMeasurer;
        _texts.Dispose();
        _icons.Dispose();
        _paint.Dispose();
        _spritePaint.Dispose();
        _typefaces.Dispose();
    }

    private static SKRect BoxOf(Element element) => new(0, 0, element.Extent.X, element.Extent.Y);

    private void Paint(SKCanvas target, Element element, Placement parent)
    {
        // Skips the whole subtree.
        if (!element.IsDrawn)
            return;

        var placement = parent.Of(element);
        target.SetMatrix(placement.ToPixels.ToSkia());
        // The quick test uses the matrix just set and spares only the element itself; its children
        // may reach outside its box and are still visited.
        if (element is Graphic graphic && !target.QuickReject(BoxOf(element)))
            PaintGraphic(target, graphic, placement);

        if (element.Clips)
        {
            target.Save();
            // A label or icon leaves its sprite's matrix behind, which would put the clip in the
            // wrong place.
            target.SetMatrix(placement.ToPixels.ToSkia());
            target.ClipRect(BoxOf(element));
        }

        for (var i = 0; i < element.Children.Count; i++)
            Paint(target, element.Children[i], placement);

        if (element.Clips)
            target.Restore();
    }

    private void PaintGraphic(SKCanvas target, Graphic graphic, Placement placement)
    {
        // An image with both a texture and an icon shows the texture; one with neither draws
        // nothing.
        switch (graphic)
        {
            case Panel panel:
                PaintPanel(target, panel, placement.Alpha);
                break;
            case Label label:
                PaintLabel(target, label, placement);
                break;
            case Image { Texture: { } texture } image:
                PaintTexture(target, image, texture, placement.Alpha);
                break;
            case Image { Icon: { } icon } image:
                PaintIcon(target, image, icon, placement);
                break;
        }
    }
}
