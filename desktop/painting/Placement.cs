namespace Terraloop.Desktop.Painting;

/// <summary>How an element comes out on the screen.</summary>
/// <param name="ToPixels">From the element's own space to pixels from the upper left.</param>
/// <param name="IsSteady">Neither scaled nor turned nor in the world, so its size in pixels is going to last.</param>
internal readonly record struct Placement(Matrix3x2 ToPixels, float Alpha, bool IsSteady)
{
    private const float SizesPerDoubling = 4;

    public Placement Of(Element child) =>
        new(child.ToParent * ToPixels, Alpha * child.Alpha, IsSteady && child is { Scale: 1, Rotation: 0 });

    /// <summary>
    /// The size at which to rasterise something so many units large. What is changing size makes do with the next of
    /// a few fixed sizes, so that an animation needs no new sprite on every frame.
    /// </summary>
    public float SpriteSize(float units)
    {
        var pixels = units * float.Hypot(ToPixels.M11, ToPixels.M12);
        var step = MathF.Ceiling(float.Log2(pixels) * SizesPerDoubling);
        var size = IsSteady ? pixels : float.Exp2(step / SizesPerDoubling);
        return size > 1 ? MathF.Min(size, Sprite.LargestSize) : 1;
    }

    /// <summary>Takes a sprite's pixels to the screen's; a steady one lands on whole pixels, to stay sharp.</summary>
    public Matrix3x2 ForSprite(Vector2 origin, float unitsPerPixel)
    {
        var matrix = new Matrix3x2(unitsPerPixel, 0, 0, -unitsPerPixel, origin.X, origin.Y) * ToPixels;
        return IsSteady ? matrix with { Translation = Vector2.Round(matrix.Translation) } : matrix;
    }
}
