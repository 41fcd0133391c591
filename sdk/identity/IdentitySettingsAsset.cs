using UserAuthProvider;

namespace Korvel.Identity.Settings;

public sealed class IdentitySettingsAsset
{
    public const int CurrentSchemaVersion = 3;

    public int SettingsSchemaVersion { get; init; } = CurrentSchemaVersion;

    /// <summary>Whether Google Play Games starts, and shows its banner, at launch or only on a sign-in.</summary>
    public bool GooglePlayProfileDialogOnLaunch { get; init; } = true;

    /// <summary>Identifies the application to Google; it is not a credential.</summary>
    public string? GoogleSignInWebClientId { get; init; }

    public GoogleSignInTokenMode GoogleSignInTokenMode { get; init; }

    /// <summary>When off, the host leaves the Block Store plugin out. Key/value backup works either way.</summary>
    public bool AndroidBlockStoreEnabled { get; init; } = true;
}
