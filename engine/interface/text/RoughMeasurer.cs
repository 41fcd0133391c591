namespace Enlo;

/// <summary>Stands in for a typeface where nothing is drawn.</summary>
internal sealed class RoughMeasurer : ITextMeasurer
{
    private const float LatinWidth = 0.58f;

    public float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += LineBreaks.IsIdeographic(rune.Value) ? 1 : LatinWidth;
        return width;
    }
}
