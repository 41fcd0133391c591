using Korvel.Identity.StickyId.Android;

namespace Terraloop.Desktop;

/// <summary>What stands in on a desktop for the classes of a phone. It has no DRM, so that class stays missing.</summary>
public static class Phone
{
    /// <summary>In the data folder.</summary>
    public const string PreferencesFolder = "preferences";

    /// <summary>In the state folder.</summary>
    public const string BackupFile = "backup.json";

    /// <summary>In the state folder.</summary>
    public const string BlockStoreFile = "block-store.json";

    /// <summary>The engine's device identifier, for a machine that has no better id than its name.</summary>
    public static string DeviceId(string application) =>
        MachineSecureSettings.Digest(Environment.MachineName, application);

    /// <summary>Defines the classes and, as a phone does before a first launch, restores the backup.</summary>
    public static void Install(string stateFolder)
    {
        var disk = new SerialQueue();
        var activity = new DesktopActivity(Path.Combine(App.DataFolder, PreferencesFolder), disk);
        var agent = new StickyIdBackupAgent(
            activity.Preferences(AndroidBackedUpGuidStorage.PreferencesName),
            activity.Preferences(BackupMetricKeys.PreferencesName),
            Path.Combine(stateFolder, BackupFile));
        agent.RestoreIntoNewInstallation();

        AndroidBridge.Define(AndroidClasses.EnloPlayer, activity);
        AndroidBridge.Define(AndroidClasses.BackupManager, IBackupManager (IAppContext _) => new DesktopBackupManager(agent, disk));
        AndroidBridge.Define(AndroidClasses.BlockStore, new FileBlockStore(Path.Combine(stateFolder, BlockStoreFile), disk));
        AndroidBridge.Define(
            AndroidClasses.SecureSettings,
            new MachineSecureSettings(App.Identifier, MachineSecureSettings.ReadMachineId));
    }
}
