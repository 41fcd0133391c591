namespace Korvel.Identity.StickyId.Android;

/// <param name="LastBackupDelayMs">From the request to the backup; -1 before the first.</param>
public readonly record struct AndroidStickyIdBackupMetrics(
    long LastRequestedAtMs,
    int RequestCount,
    long LastBackupAtMs,
    long LastBackupDelayMs,
    int BackupCount,
    long LastRestoreAtMs,
    int RestoreCount,
    int LastRestoreSourceVersionCode,
    string? LastRestoreKind)
{
    public bool WasRestoredOnThisInstall => RestoreCount > 0;
}
