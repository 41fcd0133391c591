namespace Korvel.Identity.StickyId.Android;

/// <summary>The preferences that the package and the backup agent share. Times are Unix milliseconds.</summary>
public static class BackupMetricKeys
{
    public const string PreferencesName = "korvel_identity_backup_metrics";

    public const string RequestCount = "request_count";
    public const string LastRequestedAt = "last_requested_at";

    public const string LastBackupAt = "last_backup_at";
    public const string LastBackupDelay = "last_backup_delay_ms";
    public const string BackupCount = "backup_count";

    public const string LastRestoreAt = "last_restore_at";
    public const string RestoreCount = "restore_count";
    public const string LastRestoreSourceVersionCode = "last_restore_source_version_code";
    public const string LastRestoreKind = "last_restore_kind";

    public const string BlockStoreReconciledAt = "blockstore_reconciled_at";
    public const string BlockStoreRestoredAt = "blockstore_restored_at";

    public static long Now => Time.Clock.GetUtcNow().ToUnixTimeMilliseconds();
}
