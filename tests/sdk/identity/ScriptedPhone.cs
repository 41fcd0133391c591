/*
 * Plays the Android side for the identity code: one object is player, activity, context, content
 * resolver and backup manager at once. The constructor starts the engine and defines these roles
 * on the bridge, where a service made by Launch finds them. Preferences are real files in the
 * run's data folder, so they outlast a service and a second Launch acts as the next start of the
 * app.
 */
using Korvel.Brannic.Configuration;
using Korvel.Identity;
using Korvel.Identity.StickyId.Android;
using Terraloop.Desktop;

namespace Terraloop.Tests;

/// <summary>The bare engine on a phone with real preferences, and with everything else in the test's hands.</summary>
internal sealed class ScriptedPhone : IEnloPlayer, IActivity, IAppContext, IContentResolver, IBackupManager, IDisposable
{
    private readonly DesktopActivity _files;

    public ScriptedPhone()
    {
        // Has to come first, since the preferences are opened in this run's data folder.
        Run = HeadlessRun.OfEngine([.. IdentityPackage.Hooks]);
        _files = new DesktopActivity(Run.DataFolder, new SerialQueue());
        CurrentActivity = this;
        AndroidBridge.Define(AndroidClasses.EnloPlayer, this);
        AndroidBridge.Define(AndroidClasses.BlockStore, BlockStore);
        AndroidBridge.Define<Func<IAppContext, IBackupManager>>(AndroidClasses.BackupManager, _ => this);
    }

    public HeadlessRun Run { get; }

    public ScriptedBlockStore BlockStore { get; } = new();

    public IActivity? CurrentActivity { get; set; }

    /// <summary>
    /// A function rather than a value, so that a test can make reading the manifest throw. Null
    /// falls back to the desktop activity's own.
    /// </summary>
    public Func<ApplicationInfo>? Manifest { get; set; }

    public ICursor? ServicesFramework { get; set; }

    public int BackupRequests { get; private set; }

    public ISharedPreferences Metrics => GetSharedPreferences("korvel_identity_backup_metrics");

    public string LocalId
    {
        get => GetSharedPreferences("korvel_identity").GetString("identity.stickyid", "");
        // Commits through the real preferences, so the write fails too while a test makes writes
        // fail.
        set => GetSharedPreferences("korvel_identity").Edit().PutString("identity.stickyid", value).Commit();
    }

    /// <summary>A service with nothing cached, as at a launch.</summary>
    public static IIdentityService Launch() => new IdentityService(new KeychainService());

    public int LinesWith(string text) => Run.Logged.Count(line => line.Message.Contains(text));

    public IAppContext GetApplicationContext() => this;

    public IContentResolver GetContentResolver() => this;

    public ISharedPreferences GetSharedPreferences(string name) => _files.GetSharedPreferences(name);

    public ApplicationInfo GetApplicationInfo() => Manifest?.Invoke() ?? _files.GetApplicationInfo();

    public ICursor? Query(Uri content, IReadOnlyList<string> selectionArguments) => ServicesFramework;

    public void DataChanged() => BackupRequests++;

    public void Dispose() => Run.Dispose();
}
