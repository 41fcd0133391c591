namespace Korvel.Brannic.Internal.Analytics;

/// <summary>How smoothly a scene ran. A terrible frame is not also counted as a bad one.</summary>
public sealed record PerformanceMetrics
{
    public string Scene { get; init; } = "";

    public int Frames { get; init; }

    public double Seconds { get; init; }

    public int BadFrames { get; init; }

    public int TerribleFrames { get; init; }
}
