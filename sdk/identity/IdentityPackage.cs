/*
 * Registers the package with the package registry at start-up and, once initialised, builds the
 * identity service and publishes it. One hook clears the static state and then tries to register;
 * a second hook only tries to register. Initialize needs the keychain service to be published
 * already, and it takes in the Google settings and the custom providers before the service exists.
 */
using Korvel.Brannic.Configuration;
using Korvel.Brannic.Core;
using Korvel.Brannic.Packages;
using Korvel.Identity.Settings;
using Korvel.Identity.StickyId.Android;
using UserAuthProvider;

namespace Korvel.Identity;

/// <summary>Joins the services at start-up and publishes the <see cref="IIdentityService"/>.</summary>
public sealed class IdentityPackage : IPackage, IPackageDomainReloadListener
{
    /// <summary>Nearly first, since other packages ask who is playing as they start.</summary>
    private const int BootPriority = int.MinValue + 1;

    /// <summary>
    /// Handed to the selector in Initialize and emptied by ResetStaticState, so a provider
    /// registered before that reset is lost.
    /// </summary>
    private static readonly List<IUserAuthProvider> CustomProviders = [];
    private static IIdentityService? _identityService;

    /// <summary>Whichever of the two registrations first finds the package registry does the work.</summary>
    public static IReadOnlyList<StartupHook> Hooks { get; } =
    [
        new(StartupStage.Earliest, EnloMainThread.Capture),
        new(StartupStage.Earliest, OnSubsystemRegistration),
        new(StartupStage.BeforeSplash, RegisterPackage),
    ];

    /// <exception cref="InvalidOperationException">The package has not been initialised.</exception>
    public static IIdentityService IdentityService
    {
        // Looked up once and then kept, so a service published later goes unseen until the setter
        // or a reset replaces this one.
        get => _identityService ??= KorvelBrannicServices.Get<IIdentityService>();
        set => _identityService = value;
    }

    public string Name => "com.korvel.identity";

    public string DisplayName => "Korvel Identity";

    public Version Version => PackageInfo.Version;

    public int Priority => BootPriority;

    /// <summary>Counts only before the package is initialised.</summary>
    public static void RegisterAuthProvider(IUserAuthProvider provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        CustomProviders.Add(provider);
    }

    public void Initialize()
    {
        ApplyGoogleSignInSettings();
        var keychain = KorvelBrannicServices.Get<IKeychainService>();
        // The setter fills the static field first, so the getter used to publish the service
        // returns this same instance without a lookup.
        IdentityService = new IdentityService(new UserAuthProviderSelector(CustomProviders), keychain);
        KorvelBrannicServices.Add(IdentityService);
    }

    public void ResetForDomainReload() => ResetStaticState();

    internal static void OnSubsystemRegistration()
    {
        // Clears first, so that Initialize cannot pick up providers or a service left in the
        // statics by an earlier run.
        ResetStaticState();
        RegisterPackageCore();
    }

    internal static void RegisterPackage() => RegisterPackageCore();

    private static void RegisterPackageCore()
    {
        // Does nothing while there is no registry or when the package is already in it, so both
        // hooks may come here and the package is added only once.
        if (KorvelBrannicServices.Find<IPackageRegistry>() is { } packages
            && !packages.TryGetPackage<IdentityPackage>(out _))
        {
            packages.AddPackage(new IdentityPackage());
        }
    }

    private static void ResetStaticState()
    {
        CustomProviders.Clear();
        _identityService = null;
        (GoogleSignInAuthConfig.WebClientId, GoogleSignInAuthConfig.TokenMode) = (null, default);
        AndroidBackedUpGuidStorage.ResetWiringCheck();
        AndroidStickyIdBackup.Reset();
    }

    private static void ApplyGoogleSignInSettings()
    {
        // Without a settings asset the Google values stay as they are, which after a reset means
        // null and the default mode.
        if (SettingsAsset.Load<IdentitySettingsAsset>() is not { } settings)
            return;

        GoogleSignInAuthConfig.WebClientId = settings.GoogleSignInWebClientId;
        GoogleSignInAuthConfig.TokenMode = settings.GoogleSignInTokenMode;
    }
}
