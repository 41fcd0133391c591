/*
 * Answers who is signed in by asking the primary provider, or one found by its id through the
 * selector. A user id is preferred to the sticky id: the synchronous lookup sees only a cached
 * user id, while the asynchronous one tries to authenticate before it falls back. No sign-in
 * result is kept in this class; the cached values come from the provider.
 */
using Korvel.Identity.Diagnostics;
using UserAuthProvider;

namespace Korvel.Identity;

/// <summary>Passes sign-in through to the provider that is asked for, or else to the primary one.</summary>
public sealed partial class IdentityService
{
    /// <summary>
    /// Limits only the wait for the sticky id, not the sign-in that comes before it.
    /// </summary>
    private const int StickyIdTimeoutSeconds = 10;

    public string? GetCachedUserId() => _userAuthProvider.GetCachedUserId();

    public string? GetCachedToken() => _userAuthProvider.GetCachedToken();

    public bool IsUserAuthenticated() => _userAuthProvider.IsAuthenticated;

    public UserAuthInfo? GetCachedUserAuthInfo() => _userAuthProvider.GetCachedUserAuthInfo();

    public Task<UserAuthInfoResult> GetUserAuthInfoAsync(CancellationToken cancellationToken = default) =>
        _userAuthProvider.AuthenticateAsync(cancellationToken);

    public Task<UserAuthInfoResult> TryRestoreSessionAsync(CancellationToken cancellationToken = default) =>
        _userAuthProvider.TryRestoreSessionAsync(cancellationToken);

    public Task<UserAuthInfoResult> GetUserAuthInfoAsync(
        string providerId,
        CancellationToken cancellationToken = default) =>
        NamedOrPrimary(providerId).AuthenticateAsync(cancellationToken);

    public Task<UserAuthInfoResult> TryRestoreSessionAsync(
        string providerId,
        CancellationToken cancellationToken = default) =>
        NamedOrPrimary(providerId).TryRestoreSessionAsync(cancellationToken);

    /// <summary>
    /// An empty user id counts as none. The result is null when there is no user id and the sticky
    /// id's store is not ready.
    /// </summary>
    public string? GetUserIdOrStickyId() => GetCachedUserId() is { Length: > 0 } userId ? userId : GetStickyId();

    public async Task<string> GetUserIdOrStickyIdAsync()
    {
        if (GetCachedUserId() is { Length: > 0 } cached)
            return cached;

        // A success with a null or empty user id takes the fallback too. The fallback ends in an
        // OperationCanceledException if no sticky id turns up in time, and an exception thrown by
        // the provider is passed on to the caller.
        return await GetUserAuthInfoAsync() is { Success: true, UserAuthInfo.UserId: { Length: > 0 } userId }
            ? userId
            : await GetStickyIdAsync(StickyIdTimeoutSeconds);
    }

    public IUserAuthProvider? GetUserAuthProvider(string providerId) => _selector?.GetProvider(providerId);

    public IReadOnlyList<string> GetAvailableProviderIds() => _selector?.GetAvailableProviderIds() ?? [];

    public IReadOnlyList<AuthProviderType> GetAvailableProviderTypes() => _selector?.GetAvailableProviderTypes() ?? [];

    /// <summary>
    /// An unknown id is not an error to the caller: the answer then comes from the primary
    /// provider, and only the log tells the difference.
    /// </summary>
    private IUserAuthProvider NamedOrPrimary(string providerId)
    {
        if (GetUserAuthProvider(providerId) is { } provider)
            return provider;

        IdentityLogger.Auth.Warn(
            $"Requested provider '{providerId}' is not available. "
            + $"Falling back to primary provider '{_userAuthProvider.ProviderId}'.");
        return _userAuthProvider;
    }
}
