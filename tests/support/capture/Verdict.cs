namespace Terraloop.Support;

/// <summary>One closing, held against the <see cref="Oracle"/>.</summary>
/// <param name="Trail">Where the character was at each frame, in the flat map.</param>
/// <param name="Cancellation">The reason for which the game dropped the trail, if it did.</param>
public sealed record Verdict(TrailClass Class, List<Vector2> Trail, string? Cancellation)
{
    public bool Agrees { get; init; }

    /// <summary>The closing left the character with less land than before.</summary>
    public bool Shrunk { get; init; }

    /// <summary>A rival kept land that the cut parted from where it stands.</summary>
    public bool Stranded { get; init; }

    public Setup Setups { get; init; }

    /// <summary>The character's land right after the closing, before any other closing of the frame.</summary>
    internal List<Vector2[][]> LandAfter { get; init; } = [];

    /// <summary>Counts closings in the order in which they were made.</summary>
    internal long Number { get; init; }

    /// <summary>
    /// For a closing that went wrong: its land, route and rivals in the capture tests' notation, and what that leaves
    /// out.
    /// </summary>
    public string Scene { get; init; } = "";
}
