namespace Enlo;

/// <summary>A stretch of text on one line, in one colour.</summary>
/// <param name="Colour">Null for the label's own.</param>
/// <param name="Link">The identifier of the link that it belongs to.</param>
public readonly record struct TextRun(string Text, Colour? Colour = null, string? Link = null)
{
    /// <summary>Its place in the label's own space, a whole line high.</summary>
    public Rect Box { get; init; }
}
