namespace Enlo;

/// <summary>All but the box that decides how a text is set; a label keeps its layout while this is equal.</summary>
internal readonly record struct TextSource(string Text, float Size, bool IsRich, bool Wraps, ITextMeasurer Measurer)
{
    public List<TextRun> Spans() => IsRich ? Markup.Parse(Text) : [new TextRun(Text)];

    public List<Range> Lines(string plain, float widthInEms) =>
        LineBreaks.Of(plain, Wraps ? widthInEms : float.PositiveInfinity, Measurer);

    /// <summary>The room that the text takes at its full size, within a width if it wraps.</summary>
    public Vector2 SizeWithin(float width)
    {
        var plain = string.Concat(Spans().Select(span => span.Text));
        var lines = Lines(plain, width / Size);
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, Measurer.WidthOf(plain.AsSpan(line)));
        return new Vector2(widest, lines.Count * TextLayout.LineHeight) * Size;
    }
}
