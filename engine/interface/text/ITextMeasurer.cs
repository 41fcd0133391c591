namespace Enlo;

/// <summary>What layout needs to know of the typeface.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance of one line of text, in ems.</summary>
    float WidthOf(ReadOnlySpan<char> text);
}
