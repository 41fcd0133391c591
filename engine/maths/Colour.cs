/*
 * Holds a colour as four floats and converts it to and from hex text, packed numbers and hue,
 * saturation and value. Arithmetic leaves channels unclamped; limits apply only on the way to
 * bytes. Each operation returns a new value, so colours can be shared freely.
 */
using System.Globalization;

namespace Enlo;

/// <summary>An sRGB colour with straight alpha. Channels run from 0 to 1 but are not limited to that.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White { get; } = new(1, 1, 1);

    public static Colour Black { get; } = new(0, 0, 0);

    public static Colour Clear { get; } = new(0, 0, 0, 0);

    /// <summary>
    /// Scales alpha along with the other channels; WithAlpha changes alpha alone.
    /// </summary>
    public static Colour operator *(Colour c, float factor) =>
        new(c.R * factor, c.G * factor, c.B * factor, c.A * factor);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Up to four digits means one digit per channel, otherwise two. "#F80" gives width 4, 3
        // channels and full 15, so its channels are 15/15, 8/15 and 0/15, and alpha falls back to
        // 1.
        var width = digits.Length <= 4 ? 4 : 8;
        var channels = digits.Length * 4 / width;
        var full = (1u << width) - 1;
        float Channel(int index) => (bits >> (width * (channels - 1 - index)) & full) / (float)full;

        colour = new Colour(Channel(0), Channel(1), Channel(2), channels == 4 ? Channel(3) : 1);
        return true;
    }

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>An opaque colour; <paramref name="hue"/> counts turns.</summary>
    public static Colour FromHsv(float hue, float saturation, float value)
    {
        float Channel(int offset)
        {
            // The remainder wraps hues above one turn. For hue 0, red gets sector 5 and keeps the
            // full value, while green (3) and blue (1) lose value * saturation.
            var sector = (offset + hue * 6) % 6;
            return value - value * saturation * float.Clamp01(MathF.Min(sector, 4 - sector));
        }

        return new Colour(Channel(5), Channel(3), Channel(1));
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var range = value - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and dividing by its zero range would give not-a-number.
        if (range <= 0)
            return (0, 0, value);

        // Adding 6 keeps the hue of reds that lean to blue from going negative: (1, 0, 0.5) gives
        // -0.5 + 6 = 5.5, a hue of about 0.917.
        var sector = value == R ? (G - B) / range + 6 : value == G ? (B - R) / range + 2 : (R - G) / range + 4;
        return (sector / 6 % 1, range / value, value);
    }

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"RRGGBB", without alpha.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping comes first because a value beyond 255 would not fit the byte.
    /// </summary>
    public static byte ToByte(float channel) => (byte)float.RoundToInt(float.Clamp01(channel) * byte.MaxValue);
}
