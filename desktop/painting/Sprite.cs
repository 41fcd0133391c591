using SkiaSharp;

namespace Terraloop.Desktop.Painting;

/// <summary>A shape turned into pixels once, so that each frame only copies it.</summary>
/// <param name="Bounds">Where the pixels lie, relative to the origin of the shape.</param>
internal sealed record Sprite(SKImage Image, SKRectI Bounds)
{
    /// <summary>Nothing is rasterised at a larger size in pixels; what is shown larger is magnified.</summary>
    public const float LargestSize = 1024;

    public static Sprite Draw(SKRect shape, SKColorType colourType, Action<SKCanvas> draw)
    {
        // The clear rim lets the edge blend away when the sprite is scaled or turned.
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(shape, outwards: true), 1, 1);
        var format = new SKImageInfo(bounds.Width, bounds.Height, colourType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        draw(surface.Canvas);
        return new Sprite(surface.Snapshot(), bounds);
    }
}
