/*
 * Reads the application's manifest data and logs whether the backup agent can run.
 * VerifyBackupWiringOnce decides if a reading is still due, and ReportWiring fills the two
 * properties and picks the message. The state is static, so instances share one result until
 * ResetWiringCheck clears it.
 */
using Korvel.Identity.Diagnostics;

namespace Korvel.Identity.StickyId.Android;

/// <summary>Reports whether the manifest lets the backup agent run. Storage works the same either way.</summary>
public sealed partial class AndroidBackedUpGuidStorage
{
    private const int MostBackupChecks = 3;

    private const string WiringConsequence =
        "the sticky id will not survive a reinstall or device transfer. The identity build post-processor did not "
        + "take effect (check the launcher manifest and later build callbacks).";

    private static int _backupCheckAttempts;

    /// <summary>Null until the manifest has been read.</summary>
    public static bool? BackupAllowedByManifest { get; private set; }

    /// <summary>Null until the manifest has been read.</summary>
    public static bool? BackupAgentWiredByManifest { get; private set; }

    internal static void ResetWiringCheck() =>
        (_backupCheckAttempts, BackupAllowedByManifest, BackupAgentWiredByManifest) = (0, null, null);

    private static void VerifyBackupWiringOnce(IAppContext context)
    {
        if (BackupAllowedByManifest is not null || _backupCheckAttempts >= MostBackupChecks)
            return;

        // Counted before the attempt, so that a read that throws uses up a try as well. After
        // three such failures both properties stay null and the manifest is not read again until a
        // reset.
        _backupCheckAttempts++;
        try
        {
            ReportWiring(context.GetApplicationInfo());
        }
        catch (Exception failure)
        {
            IdentityLogger.StickyId.Warn($"{Tag} Could not read ApplicationInfo: {failure.Message}");
        }
    }

    private static void ReportWiring(ApplicationInfo info)
    {
        var fullBackupOnly = (info.Flags & ApplicationInfo.FullBackupOnlyFlag) != 0;
        // The agent's name alone is not enough: with fullBackupOnly set, Android makes file
        // backups in place of key/value ones.
        BackupAgentWiredByManifest = info.BackupAgentName == AndroidClasses.BackupAgent && !fullBackupOnly;
        // Filled second because VerifyBackupWiringOnce takes it as the sign that the reading is
        // done; once it has a value, the agent property has one too.
        BackupAllowedByManifest = (info.Flags & ApplicationInfo.AllowBackupFlag) != 0;

        var log = IdentityLogger.StickyId;
        // Backup being off is reported first, since the agent then makes no difference. If backup
        // is allowed but no agent is named, the last branch logs the name as "none".
        if (BackupAllowedByManifest is false)
        {
            log.Error($"{Tag} android:allowBackup is FALSE in the merged manifest: {WiringConsequence}");
        }
        else if (BackupAgentWiredByManifest is true)
        {
            log.Info($"{Tag} Merged manifest allows backup and declares the identity Key/Value agent.");
        }
        else
        {
            log.Error(
                $"{Tag} The merged manifest does not run the identity Key/Value backup agent (backupAgent="
                + $"\"{info.BackupAgentName ?? "none"}\", fullBackupOnly={fullBackupOnly}): {WiringConsequence}");
        }
    }
}
