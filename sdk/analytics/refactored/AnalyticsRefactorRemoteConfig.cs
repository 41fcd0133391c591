namespace Korvel.Analytics;

/// <summary>A configuration item that chooses between the two event paths, and between their loggers.</summary>
public sealed class AnalyticsRefactorRemoteConfig
{
    public bool useRefactoredModule;

    internal static bool IsOn =>
        KorvelBrannic.GetItem<AnalyticsRefactorRemoteConfig>() is { useRefactoredModule: true };
}
