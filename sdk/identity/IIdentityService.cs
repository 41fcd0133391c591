using UserAuthProvider;

namespace Korvel.Identity;

/// <summary>Who is playing: the ids of the device and of this installation, and the signed-in user, if any.</summary>
public interface IIdentityService
{
    /// <summary>A random id that outlives a reinstall; null until <see cref="IsStickyIdReady"/>.</summary>
    string? GetStickyId();

    /// <summary>Waits for the sticky id, and ends as cancelled after <paramref name="timeout"/> seconds.</summary>
    Task<string> GetStickyIdAsync(int timeout, CancellationToken cancellationToken = default);

    bool IsStickyIdReady();

    /// <summary>A digest of the device's own id.</summary>
    string? GetLegacyStickyId() => GetStickyId();

    /// <summary>A random id that dies with the application's data.</summary>
    string GetNonStickyId();

    /// <summary>The user id of the services, in lower case.</summary>
    string GetKorvelId();

    string GetInstallationId();

    void ClearInstallationId();

    /// <summary>Forgets every id and every sign-in. New ids are made when they are next asked for.</summary>
    void ResetLocalData()
    {
    }

    /// <summary>Rotates the sticky id, as after the deletion of an account.</summary>
    void ResetStickyId()
    {
    }

    string? GetCachedUserId();

    string? GetCachedToken();

    bool IsUserAuthenticated();

    UserAuthInfo? GetCachedUserAuthInfo();

    Task<UserAuthInfoResult> GetUserAuthInfoAsync(CancellationToken cancellationToken = default);

    Task<UserAuthInfoResult> TryRestoreSessionAsync(CancellationToken cancellationToken = default) =>
        GetUserAuthInfoAsync(cancellationToken);

    string? GetUserIdOrStickyId();

    /// <summary>Signs in if need be, and falls back to the sticky id when that fails.</summary>
    Task<string> GetUserIdOrStickyIdAsync();

    Task<UserAuthInfoResult> GetUserAuthInfoAsync(string providerId, CancellationToken cancellationToken = default) =>
        GetUserAuthInfoAsync(cancellationToken);

    Task<UserAuthInfoResult> TryRestoreSessionAsync(string providerId, CancellationToken cancellationToken = default) =>
        TryRestoreSessionAsync(cancellationToken);

    IUserAuthProvider? GetUserAuthProvider(string providerId) => null;

    IReadOnlyList<string> GetAvailableProviderIds() => [];

    Task<UserAuthInfoResult> GetUserAuthInfoAsync(
        AuthProviderType providerType,
        CancellationToken cancellationToken = default) =>
        GetUserAuthInfoAsync(providerType.ToString(), cancellationToken);

    IUserAuthProvider? GetUserAuthProvider(AuthProviderType type) => GetUserAuthProvider(type.ToString());

    IReadOnlyList<AuthProviderType> GetAvailableProviderTypes() => [];
}
