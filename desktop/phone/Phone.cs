using Korvel.Brannic.Core;
using Korvel.Identity.Settings;
using Korvel.Identity.StickyId.Android;
using Korvel.TYX.Internal;

namespace Terraloop.Desktop;

/// <summary>What stands in on a desktop for the classes of a phone. The DRM class is left missing.</summary>
public static class Phone
{
    /// <summary>In the data folder.</summary>
    public const string PreferencesFolder = "preferences";

    /// <summary>In the state folder.</summary>
    public const string BackupFile = "backup.json";

    /// <summary>In the state folder.</summary>
    public const string BlockStoreFile = "block-store.json";

    /// <summary>The engine's device identifier: the last resort, for a machine that has only its name.</summary>
    public static string DeviceId(string application) =>
        MachineSecureSettings.Digest(Environment.MachineName, application);

    /// <summary>Defines the classes and, as a phone does before a first launch, restores the backup.</summary>
    public static StartupHook Hook(string stateFolder) => new(StartupStage.Earliest, () =>
    {
        DefineStorage(stateFolder);
        AndroidBridge.Define(
            AndroidClasses.SecureSettings,
            new MachineSecureSettings(App.Identifier, MachineSecureSettings.ReadMachineId));
        AndroidBridge.Define(TyxSdkAndroid.PluginClassName, new AdvertPlugin());
    });

    private static void DefineStorage(string stateFolder)
    {
        var disk = new SerialQueue();
        var activity = new DesktopActivity(Path.Combine(App.DataFolder, PreferencesFolder), disk);
        AndroidBridge.Define(AndroidClasses.EnloPlayer, activity);

        var agent = new StickyIdBackupAgent(
            activity.Preferences(AndroidBackedUpGuidStorage.PreferencesName),
            activity.Preferences(BackupMetricKeys.PreferencesName),
            Path.Combine(stateFolder, BackupFile));
        agent.RestoreIntoNewInstallation();
        AndroidBridge.Define<Func<IAppContext, IBackupManager>>(
            AndroidClasses.BackupManager,
            _ => new DesktopBackupManager(agent, disk));

        if (SettingsAsset.Load<IdentitySettingsAsset>() is not { AndroidBlockStoreEnabled: false })
        {
            AndroidBridge.Define(
                AndroidClasses.BlockStore,
                new FileBlockStore(Path.Combine(stateFolder, BlockStoreFile), disk));
        }
    }
}
