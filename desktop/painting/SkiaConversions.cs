/*
 * Converts colours and matrices to Skia's types for the painters.
 */
using SkiaSharp;

namespace Terraloop.Desktop.Painting;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Colour colour, float alpha = 1) => new(
        Colour.ToByte(colour.R), Colour.ToByte(colour.G), Colour.ToByte(colour.B), Colour.ToByte(colour.A * alpha));

    /// <summary>
    /// Skia multiplies column vectors, so the matrix is transposed: M21 becomes SkewX.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
