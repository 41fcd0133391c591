using Korvel.Identity.Diagnostics;

namespace Korvel.Identity.StickyId.Android;

/// <summary>Keeps the mark of the comparison beside the backup agent's count of restores.</summary>
public sealed class AndroidStickyIdRestoreState : IStickyIdRestoreState
{
    private const string Tag = "[AndroidStickyIdRestoreState]";

    public bool LocalIdNeedsReconcile()
    {
        try
        {
            return AndroidStickyIdBackup.TryGetMetrics(out var metrics)
                && metrics.WasRestoredOnThisInstall
                && AndroidStickyIdBackup.GetMetricsPrefs()?.GetLong(BackupMetricKeys.BlockStoreReconciledAt, 0) == 0;
        }
        catch (Exception failure)
        {
            IdentityLogger.StickyId.Warn($"{Tag} Could not read the Block Store check marker: {failure.Message}");
            return false;
        }
    }

    public void MarkReconciled()
    {
        if (!EnloMainThread.IsCurrent)
            return;

        try
        {
            AndroidStickyIdBackup.GetMetricsPrefs()?.Edit()
                .PutLong(BackupMetricKeys.BlockStoreReconciledAt, BackupMetricKeys.Now)
                .Apply();
        }
        catch (Exception failure)
        {
            IdentityLogger.StickyId.Warn($"{Tag} Could not write the Block Store check marker: {failure.Message}");
        }
    }
}
