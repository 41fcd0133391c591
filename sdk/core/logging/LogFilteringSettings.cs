namespace Korvel.Brannic.Core;

public sealed record LogFilteringSettings
{
    public LogVerbosity Verbosity { get; set; } = LogVerbosity.Warning;

    public bool Timestamps { get; set; }
}
