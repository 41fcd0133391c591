/*
 * Holds no user and answers each sign-in with an already completed, failed result. Restoring a
 * session fails as well, because the interface's default checks IsAuthenticated, which is false
 * here.
 */
namespace UserAuthProvider.Factory;

/// <summary>Stands in when the build has no provider: every sign-in fails.</summary>
public sealed class NullUserAuthProvider : IUserAuthProvider
{
    public string ProviderId => nameof(AuthProviderType.None);

    public bool IsAuthenticated => false;

    public Task<UserAuthInfoResult> AuthenticateAsync(CancellationToken cancellationToken = default) =>
        Task.FromResult(UserAuthInfoResult.Failed("User authentication is not available on this platform."));

    public UserAuthInfo? GetCachedUserAuthInfo() => null;

    public string? GetCachedUserId() => null;

    public string? GetCachedToken() => null;
}
