namespace UserAuthProvider;

/// <summary>One way of signing the player in to an account.</summary>
public interface IUserAuthProvider
{
    string ProviderId { get; }

    bool IsAuthenticated { get; }

    Task<UserAuthInfoResult> AuthenticateAsync(CancellationToken cancellationToken = default);

    /// <summary>Takes up an earlier sign-in without asking the player anything.</summary>
    Task<UserAuthInfoResult> TryRestoreSessionAsync(CancellationToken cancellationToken = default) =>
        Task.FromResult(IsAuthenticated && GetCachedUserAuthInfo() is { } info
            ? UserAuthInfoResult.Succeeded(info)
            : UserAuthInfoResult.Failed("No session to restore."));

    UserAuthInfo? GetCachedUserAuthInfo();

    string? GetCachedUserId();

    string? GetCachedToken();

    void ClearCache()
    {
    }
}
