namespace Enlo;

/// <param name="Size">The height of an em, in canvas units.</param>
public sealed record TextStyle(float Size, Colour Colour)
{
    /// <summary>A line around the letters, for text that lies over the scene.</summary>
    public Colour Outline { get; init; }

    /// <summary>A copy of the letters just below them.</summary>
    public Colour Shadow { get; init; }
}
