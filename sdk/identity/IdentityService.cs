/*
 * Keeps the installation id, the non-sticky id and the user id, each read from the settings store
 * or created there, then held in a field. It is built from a selector, whose primary provider it
 * uses, or from a single provider; either way the user id is loaded during construction.
 * ResetLocalData clears fields and stored values together, so that the getters start afresh. The
 * sticky id is left to the wrapper.
 */
using Korvel.Brannic.Configuration;
using Korvel.Identity.Diagnostics;
using Korvel.Identity.StickyId.Wrapper;
using UserAuthProvider;
using Store = Enlo.Settings;

namespace Korvel.Identity;

/// <summary>The identity service, with the ids that live in the settings store. Main thread only.</summary>
public sealed partial class IdentityService : IIdentityService
{
    /// <summary>
    /// Installed games already hold values under these keys. With a key renamed, the stored id is
    /// no longer found and a new one is made.
    /// </summary>
    private const string StoredInstallationIdKey = "identity.installationid";
    private const string StoredNonStickyIdKey = "identity.nonstickyid";
    private const string StoredUserIdentifierKey = "KORVEL_ANALYTICS_USER_IDENTIFIER";
    private const string NormalizationFlagKey = "KORVEL_ANALYTICS_USER_IDENTIFIER_NORMALIZED";

    private readonly StickyIdWrapper _stickyIdWrapper;
    private readonly IUserAuthProvider _userAuthProvider;
    /// <summary>
    /// Null when the service was built around a single provider; lookups by id then find nothing
    /// and the lists of providers are empty.
    /// </summary>
    private readonly UserAuthProviderSelector? _selector;
    private string? _nonStickyId;
    private string? _installationId;
    private string? _korvelId;

    public IdentityService(UserAuthProviderSelector selector, IKeychainService keychainService)
    {
        ArgumentNullException.ThrowIfNull(keychainService);
        ArgumentNullException.ThrowIfNull(selector);
        (_stickyIdWrapper, _userAuthProvider, _selector) = (new(), selector.GetPrimaryProvider(), selector);
        // Called for its effect: the stored user id is created or lowered now, not at the first
        // request.
        GetKorvelId();
    }

    public IdentityService(IKeychainService keychainService)
        : this(new UserAuthProviderSelector(), keychainService)
    {
    }

    public IdentityService(IUserAuthProvider userAuthProvider, IKeychainService keychainService)
        : this(userAuthProvider, keychainService, new StickyIdWrapper())
    {
    }

    public IdentityService(
        IUserAuthProvider userAuthProvider,
        IKeychainService keychainService,
        StickyIdWrapper stickyIdWrapper)
    {
        ArgumentNullException.ThrowIfNull(stickyIdWrapper);
        ArgumentNullException.ThrowIfNull(userAuthProvider);
        ArgumentNullException.ThrowIfNull(keychainService);
        (_stickyIdWrapper, _userAuthProvider) = (stickyIdWrapper, userAuthProvider);
        GetKorvelId();
    }

    public string GetNonStickyId() => _nonStickyId ??= LoadOrCreate(StoredNonStickyIdKey);

    public string GetInstallationId() => _installationId ??= LoadOrCreate(StoredInstallationIdKey);

    public string GetKorvelId() => _korvelId ??= LoadOrCreateUserId();

    /// <summary>
    /// Both copies must go: a field left behind would still be returned, and a stored value left
    /// behind would be loaded again.
    /// </summary>
    public void ClearInstallationId()
    {
        _installationId = null;
        Store.Delete(StoredInstallationIdKey);
    }

    public void ResetLocalData()
    {
        IdentityLogger.Auth.Warn("ResetLocalData: clearing all local identity data.");
        // With a selector, the caches of all its providers are cleared, not just that of the
        // primary one.
        foreach (var provider in _selector?.GetAllProviders() ?? [_userAuthProvider])
            provider.ClearCache();

        ClearInstallationId();
        (_nonStickyId, _korvelId) = (null, null);
        Store.Delete(StoredNonStickyIdKey);
        Store.Delete(StoredUserIdentifierKey);
        Store.Delete(NormalizationFlagKey);
        ResetStickyId();
        // Comes last, so that one save covers the deletions above.
        Store.Save();
    }

    private static string LoadOrCreate(string key)
    {
        // An empty stored text counts as missing and is overwritten with a new id.
        if (Store.GetText(key) is { Length: > 0 } stored)
            return stored;

        var id = Guid.NewGuid().ToString();
        Store.SetText(key, id);
        return id;
    }

    /// <summary>Older versions stored the id in upper case; it is lowered once, and left alone after that.</summary>
    private static string LoadOrCreateUserId()
    {
        if (Store.Has(NormalizationFlagKey) && Store.GetText(StoredUserIdentifierKey) is { Length: > 0 } stored)
            return stored;

        // A stored "AB-12" without the flag becomes "ab-12", is written back and gets the flag, so
        // the next run returns it from the check above. With nothing stored, a new id takes the
        // same path.
        var id = LoadOrCreate(StoredUserIdentifierKey).ToLowerInvariant();
        Store.SetText(StoredUserIdentifierKey, id);
        // Set only after the lowered id is written. If the run stops in between, the next one
        // lowers the id again, which changes nothing.
        Store.SetInt(NormalizationFlagKey, 1);
        return id;
    }
}
