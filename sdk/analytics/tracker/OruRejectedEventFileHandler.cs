using Korvel.Brannic.Core;

namespace Korvel.Analytics;

public static class OruRejectedEventFileHandler
{
    /// <summary>Gives up a file that the gateway will never take. From any thread.</summary>
    public static void HandleBadRequest(string filePath, IReadOnlyList<string> lines) =>
        EnloThreadExecutor.Execute(() => GiveUp(filePath, lines));

    private static void GiveUp(string filePath, IReadOnlyList<string> lines)
    {
        var truncationLikely = lines.Any(line => !line.EndsWith('}'));
        AnalyticsLogger.WrappedLogError(
            Tracker.Tag,
            $"ORU rejected the event file (total={lines.Count} truncation_likely={truncationLikely}). "
            + "Please check the events console for more information.");
        EventFolder.Delete(filePath);
    }
}
