using Korvel.Identity.Diagnostics;

namespace Korvel.Identity.StickyId.Android;

/// <summary>Asks the system for backups of the sticky id, and reads what the backup agent recorded.</summary>
public static class AndroidStickyIdBackup
{
    private const string Tag = "[AndroidStickyIdBackup]";

    private static readonly MainThreadGate Gate = new(
        $"{Tag} Called off the Enlo main thread; ignored. "
        + "SharedPreferences/BackupManager (JNI) are main-thread only here.");

    private static IAppContext? _appContext;
    private static ISharedPreferences? _metrics;
    private static IBackupManager? _backupManager;

    public static bool RequestBackup()
    {
        try
        {
            if (!Gate.OnMainThread() || GetMetricsPrefs() is not { } prefs || _appContext is null)
                return false;

            var number = prefs.GetInt(BackupMetricKeys.RequestCount, 0) + 1;
            prefs.Edit()
                .PutLong(BackupMetricKeys.LastRequestedAt, BackupMetricKeys.Now)
                .PutInt(BackupMetricKeys.RequestCount, number)
                .Apply();

            _backupManager ??=
                AndroidBridge.FindClass<Func<IAppContext, IBackupManager>>(AndroidClasses.BackupManager)(_appContext);
            _backupManager.DataChanged();
            IdentityLogger.StickyId.Info($"{Tag} Key/Value backup requested (request #{number}).");
            return true;
        }
        catch (Exception failure)
        {
            IdentityLogger.StickyId.Warn($"{Tag} Backup request failed: {failure.Message}");
            return false;
        }
    }

    public static bool TryGetMetrics(out AndroidStickyIdBackupMetrics metrics)
    {
        metrics = default;
        try
        {
            if (!Gate.OnMainThread() || GetMetricsPrefs() is not { } prefs)
                return false;

            metrics = new AndroidStickyIdBackupMetrics(
                prefs.GetLong(BackupMetricKeys.LastRequestedAt, 0),
                prefs.GetInt(BackupMetricKeys.RequestCount, 0),
                prefs.GetLong(BackupMetricKeys.LastBackupAt, 0),
                prefs.GetLong(BackupMetricKeys.LastBackupDelay, -1),
                prefs.GetInt(BackupMetricKeys.BackupCount, 0),
                prefs.GetLong(BackupMetricKeys.LastRestoreAt, 0),
                prefs.GetInt(BackupMetricKeys.RestoreCount, 0),
                prefs.GetInt(BackupMetricKeys.LastRestoreSourceVersionCode, 0),
                prefs.GetString(BackupMetricKeys.LastRestoreKind, ""));
            return true;
        }
        catch (Exception failure)
        {
            IdentityLogger.StickyId.Warn($"{Tag} Could not read backup metrics: {failure.Message}");
            return false;
        }
    }

    /// <summary>Null without an activity. A failure of the bridge is left to the caller.</summary>
    public static ISharedPreferences? GetMetricsPrefs()
    {
        if (_metrics is not null)
            return _metrics;

        if (AndroidClasses.CurrentActivity is not { } activity)
        {
            IdentityLogger.StickyId.Warn($"{Tag} EnloPlayer.currentActivity is null; backup metrics unavailable.");
            return null;
        }

        _appContext ??= activity.GetApplicationContext();
        return _metrics = _appContext.GetSharedPreferences(BackupMetricKeys.PreferencesName);
    }

    internal static void Reset()
    {
        (_appContext, _metrics, _backupManager) = (null, null, null);
        Gate.Reset();
    }
}
