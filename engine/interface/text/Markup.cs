/*
 * Cuts marked-up text into runs at each tag, giving every run the colour and link in force when it
 * is cut.
 */
using System.Text.RegularExpressions;

namespace Enlo;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;link="id"&gt;</c> tags. Anything else is text.</summary>
internal static partial class Markup
{
    [GeneratedRegex("""<(?:color=(?<colour>#\w+)|link="?(?<link>[^">]*)"?|/(?<end>color|link))>""")]
    private static partial Regex Tag { get; }

    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var colours = new Stack<Colour?>();
        string? link = null;
        var start = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            // The text before a tag is cut first, while the colour and link still hold their old
            // values.
            AddUpTo(tag.Index);
            start = tag.Index + tag.Length;
            // An unreadable colour still pushes null, so its closing tag pops that entry and not
            // the colour around it.
            if (tag.Groups["colour"] is { Success: true } colour)
                colours.Push(Colour.TryParse(colour.ValueSpan, out var parsed) ? parsed : null);
            else if (tag.Groups["end"].Value == "color")
                colours.TryPop(out _);
            else
                link = tag.Groups["link"] is { Success: true } opened ? opened.Value : null;
        }

        AddUpTo(text.Length);
        return runs;

        void AddUpTo(int end)
        {
            // Neighbouring tags leave no empty run. A stack enumerates from its top, so the
            // innermost colour wins.
            if (end > start)
                runs.Add(new TextRun(text[start..end], colours.FirstOrDefault(), link));
        }
    }
}
