using System.Text;
using SkiaSharp;

namespace Terraloop.Desktop.Painting;

/// <summary>The shipped typefaces as one: each character comes from the first that has it.</summary>
internal sealed class Typefaces : ITextMeasurer, IDisposable
{
    /// <summary>Of the capitals, in ems. It is they that are centred on a line.</summary>
    public const float CapHeight = 0.72f;

    /// <summary>Large, so that advances lose nothing to rounding.</summary>
    private const float MeasuringSize = 256;

    private static readonly string[] Files = ["fonts/Nunito-ExtraBold.ttf", "fonts/NotoSansSC-Bold.ttf"];

    private readonly SKFont[] _fonts = [.. Files.Select(Open)];
    private readonly Dictionary<Rune, Glyph> _glyphs = [];
    private readonly Dictionary<(Glyph, Glyph), float> _kerning = [];

    public bool Has(Rune character) => GlyphOf(character).Id != 0;

    public float WidthOf(ReadOnlySpan<char> text) => Set(text, null);

    /// <summary>The outlines of a line that starts at the origin, on its baseline, with y down.</summary>
    public SKPath Trace(string text, float size)
    {
        var scale = size / MeasuringSize;
        using var line = new SKPathBuilder();
        Set(text, (glyph, x) =>
        {
            using var outline = glyph.Font.GetGlyphPath(glyph.Id);
            if (outline is not null)
                line.AddPath(outline, SKMatrix.CreateScaleTranslation(scale, scale, x * size, 0));
        });
        return line.Detach();
    }

    public void Dispose()
    {
        foreach (var font in _fonts)
            font.Dispose();
    }

    private static SKFont Open(string file)
    {
        using var typeface = SKTypeface.FromFile(Assets.PathOf(file))
            ?? throw new ContentException(file, "$", "is missing or is no typeface");
        return new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    /// <summary>Hands out each glyph of a line with its place, and gives the width. Both are in ems.</summary>
    private float Set(ReadOnlySpan<char> text, Action<Glyph, float>? place)
    {
        var x = 0f;
        Glyph? previous = null;
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = GlyphOf(character);
            x += previous?.Font == glyph.Font ? Kerning(previous, glyph) : 0;
            place?.Invoke(glyph, x);
            x += glyph.Advance;
            previous = glyph;
        }

        return x;
    }

    private Glyph GlyphOf(Rune character) => _glyphs.TryGetValue(character, out var known)
        ? known
        : _glyphs[character] = Find(character.Value);

    private Glyph Find(int codePoint)
    {
        var font = _fonts.FirstOrDefault(each => each.ContainsGlyph(codePoint), _fonts[0]);
        var id = font.GetGlyph(codePoint);
        return new Glyph(font, id, font.MeasureText([id]) / MeasuringSize);
    }

    private float Kerning(Glyph left, Glyph right)
    {
        if (_kerning.TryGetValue((left, right), out var known))
            return known;

        var typeface = left.Font.Typeface;
        var units = typeface.GetKerningPairAdjustments([left.Id, right.Id]).FirstOrDefault();
        return _kerning[(left, right)] = (float)units / typeface.UnitsPerEm;
    }

    private sealed record Glyph(SKFont Font, ushort Id, float Advance);
}
