using System.Globalization;

namespace Enlo;

/// <summary>Cuts text into lines: at blanks, between ideographs, and within a word only when it fills a line.</summary>
internal static class LineBreaks
{
    private const string NeverStartALine = "、。，．！？：；）」』ーっゃゅょッャュョ,.!?%)";

    /// <summary>Lets a text fit the very width that was measured for it, whatever the rounding.</summary>
    private const float Slack = 1e-3f;

    public static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and < 0xD800) or (>= 0xFF00 and < 0xFFF0);

    /// <param name="width">In ems.</param>
    public static List<Range> Of(string text, float width, ITextMeasurer measurer)
    {
        var lines = new List<Range>();
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                var rest = text.AsSpan(start..end);
                var length = FirstLineLength(rest, width + Slack, measurer);
                lines.Add(start..(start + (length < rest.Length ? rest[..length].TrimEnd(' ').Length : length)));
                start += length;
            }
            while (start < end);
        }

        return lines;
    }

    private static int FirstLineLength(ReadOnlySpan<char> text, float width, ITextMeasurer measurer)
    {
        // The sum below knows nothing of kerning, so it may overrun where the text as a whole does not.
        if (measurer.WidthOf(text) <= width)
            return text.Length;

        var (used, lastBreak) = (0f, 0);
        for (int i = 0, step; i < text.Length; i += step)
        {
            step = StringInfo.GetNextTextElementLength(text[i..]);
            if (i > 0 && MayBreakBetween(text[i - 1], text[i]))
                lastBreak = i;

            used += measurer.WidthOf(text.Slice(i, step));
            if (used > width && i > 0 && text[i] != ' ')
                return lastBreak > 0 ? lastBreak : i;
        }

        return text.Length;
    }

    private static bool MayBreakBetween(char before, char after) => after != ' '
        && !NeverStartALine.Contains(after)
        && (before == ' ' || IsIdeographic(before) || IsIdeographic(after));
}
