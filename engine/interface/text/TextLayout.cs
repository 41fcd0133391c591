namespace Enlo;

/// <summary>A text set in a box: cut into lines, made small enough to fit, aligned and centred in height.</summary>
public sealed class TextLayout
{
    /// <summary>In ems.</summary>
    public const float LineHeight = 1.25f;

    private const float ShrinkStep = 0.94f;
    private const float SmallestWrappedSize = 4;

    /// <summary>Letters leave this much of a line's height empty, so a box may be that much lower, in ems.</summary>
    private const float Leading = 0.25f;

    private readonly List<TextRun> _runs = [];

    internal TextLayout(TextSource source, Vector2 box, TextAlign align)
    {
        var spans = source.Spans();
        var plain = string.Concat(spans.Select(span => span.Text));
        var size = source.Size;
        var lines = source.Lines(plain, box.X / size);
        while (source.Wraps && size > SmallestWrappedSize && (lines.Count * LineHeight - Leading) * size > box.Y)
        {
            size *= ShrinkStep;
            lines = source.Lines(plain, box.X / size);
        }

        var widest = lines.Max(line => Measurer.WidthOf(plain.AsSpan(line)));
        size = MathF.Min(size, box.Y / (lines.Count * LineHeight - Leading));
        FontSize = widest * size > box.X ? box.X / widest : size;

        var bottom = (box.Y + lines.Count * LineHeight * FontSize) / 2;
        foreach (var line in lines)
        {
            var spare = box.X - Measurer.WidthOf(plain.AsSpan(line)) * FontSize;
            bottom -= LineHeight * FontSize;
            AddLine(spans, line, new Vector2(spare * (int)align / 2, bottom));
        }
    }

    /// <summary>The host's typeface, or a rough stand-in while there is none.</summary>
    public static ITextMeasurer Measurer { get; set; } = new RoughMeasurer();

    public float FontSize { get; }

    public IReadOnlyList<TextRun> Runs => _runs;

    private void AddLine(List<TextRun> spans, Range line, Vector2 pen)
    {
        var spanStart = 0;
        foreach (var span in spans)
        {
            var from = Math.Max(line.Start.Value - spanStart, 0);
            var to = Math.Min(line.End.Value - spanStart, span.Text.Length);
            spanStart += span.Text.Length;
            if (from >= to)
                continue;

            var text = span.Text[from..to];
            var size = new Vector2(Measurer.WidthOf(text), LineHeight) * FontSize;
            _runs.Add(span with { Text = text, Box = new Rect(pen, size) });
            pen.X += size.X;
        }
    }
}
