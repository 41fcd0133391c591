namespace Korvel.Identity.StickyId.Android;

/// <summary>The names under which the identity package looks for classes in the <see cref="AndroidBridge"/>.</summary>
public static class AndroidClasses
{
    /// <summary>An <see cref="IEnloPlayer"/>.</summary>
    public const string EnloPlayer = "com.enlo.player.EnloPlayer";

    /// <summary>A function from an <see cref="IAppContext"/> to an <see cref="IBackupManager"/>.</summary>
    public const string BackupManager = "android.app.backup.BackupManager";

    /// <summary>A function from a DRM system's <see cref="Guid"/> to an <see cref="IMediaDrm"/>.</summary>
    public const string MediaDrm = "android.media.MediaDrm";

    /// <summary>An <see cref="ISecureSettings"/>.</summary>
    public const string SecureSettings = "android.provider.Settings$Secure";

    /// <summary>An <see cref="IBlockStorePlugin"/>.</summary>
    public const string BlockStore = PluginPackage + "StickyIdBlockStore";

    /// <summary>Never looked up: the manifest must name it as the application's backup agent.</summary>
    public const string BackupAgent = PluginPackage + "StickyIdBackupAgent";

    private const string PluginPackage = "com.korvel.identity.";

    /// <exception cref="TypeLoadException">The host has no player class.</exception>
    internal static IActivity? CurrentActivity => AndroidBridge.FindClass<IEnloPlayer>(EnloPlayer).CurrentActivity;
}
