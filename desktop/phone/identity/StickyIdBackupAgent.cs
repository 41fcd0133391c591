using System.Text.Json;
using Korvel.Identity.StickyId.Android;

namespace Terraloop.Desktop;

/// <summary>Copies the sticky id to a backup file and back, and records both in the metrics.</summary>
internal sealed class StickyIdBackupAgent(FilePreferences identity, FilePreferences metrics, string backupPath)
{
    private const string IdKey = AndroidBackedUpGuidStorage.StickyIdKey;
    private const string RestoreKind = "reinstall";

    /// <summary>1.2.3 is 10203.</summary>
    private static int VersionCode => Version.TryParse(App.Version, out var version)
        ? (version.Major * 100 + version.Minor) * 100 + Math.Max(version.Build, 0)
        : 0;

    /// <summary>A deleted id is backed up as an empty one, so that it never comes back.</summary>
    public void BackUp()
    {
        var backup = new Backup(identity.GetString(IdKey, ""), VersionCode);
        if (backup == ReadBackup())
            return;
        if (!SafeFile.Replace(backupPath, JsonSerializer.SerializeToUtf8Bytes(backup, Json.Options), secret: true))
            return;

        var now = BackupMetricKeys.Now;
        metrics.Edit()
            .PutLong(BackupMetricKeys.LastBackupAt, now)
            .PutLong(BackupMetricKeys.LastBackupDelay, now - metrics.GetLong(BackupMetricKeys.LastRequestedAt, now))
            .PutInt(BackupMetricKeys.BackupCount, metrics.GetInt(BackupMetricKeys.BackupCount, 0) + 1)
            .Commit();
    }

    /// <summary>Brings the id back into an installation that has stored nothing yet.</summary>
    public void RestoreIntoNewInstallation()
    {
        if (!identity.IsEmpty || !metrics.IsEmpty || ReadBackup() is not { StickyId.Length: > 0 } backup)
            return;

        // The record comes first: an id without it would never be compared with the block store.
        var recorded = metrics.Edit()
            .PutLong(BackupMetricKeys.LastRestoreAt, BackupMetricKeys.Now)
            .PutInt(BackupMetricKeys.RestoreCount, 1)
            .PutInt(BackupMetricKeys.LastRestoreSourceVersionCode, backup.VersionCode)
            .PutString(BackupMetricKeys.LastRestoreKind, RestoreKind)
            .Commit();
        if (recorded)
            identity.Edit().PutString(IdKey, backup.StickyId).Commit();
    }

    private Backup? ReadBackup() =>
        SafeFile.Read(backupPath, content => JsonSerializer.Deserialize<Backup>(content, Json.Stored), secret: true);

    private sealed record Backup(string StickyId, int VersionCode);
}
