/*
 * Keeps one made-up user in memory. AuthenticateAsync answers with that user if there is one;
 * otherwise it waits and lets SignIn make one and put it in _cached, from which IsAuthenticated
 * and the getters read. A flag keeps two sign-ins from waiting side by side. ClearCache forgets
 * the user, so the next sign-in makes one with another id.
 */
using Korvel.Identity.Diagnostics;

namespace UserAuthProvider.Mock;

/// <summary>Signs in a made-up user after a short wait.</summary>
public sealed class MockUserAuthProvider(bool simulateFailure, int authDelayMs) : IUserAuthProvider
{
    private const int DefaultDelayMs = 100;

    /// <summary>
    /// Null until a sign-in succeeds, and again after ClearCache. A failed sign-in leaves it as it
    /// was.
    /// </summary>
    private UserAuthInfo? _cached;
    private bool _isAuthenticating;

    public MockUserAuthProvider()
        : this(simulateFailure: false, DefaultDelayMs)
    {
    }

    public string ProviderId => nameof(AuthProviderType.Mock);

    public bool IsAuthenticated => _cached is not null;

    public async Task<UserAuthInfoResult> AuthenticateAsync(CancellationToken cancellationToken = default)
    {
        Report("Starting authentication...");
        if (_cached is { } known)
        {
            Report("Returning cached user auth info.");
            return UserAuthInfoResult.Succeeded(known);
        }

        // Exchange sets the flag and gives its old value in one step, so of two callers arriving
        // together just one gets false and goes on. The other gets a failed result at once and
        // does not wait for the first.
        if (Interlocked.Exchange(ref _isAuthenticating, true))
            return UserAuthInfoResult.Failed("Authentication already in progress.");

        try
        {
            // A delay of zero or less skips the wait. The wait runs on Time.Clock, so whatever
            // drives that clock also decides when the sign-in ends.
            if (authDelayMs > 0)
                await Task.Delay(TimeSpan.FromMilliseconds(authDelayMs), Time.Clock, cancellationToken);

            return cancellationToken.IsCancellationRequested
                ? UserAuthInfoResult.Failed("Authentication was cancelled.")
                : SignIn();
        }
        finally
        {
            // Runs also when the wait throws on cancellation; otherwise every later sign-in would
            // be refused as already in progress.
            Interlocked.Exchange(ref _isAuthenticating, false);
        }
    }

    public UserAuthInfo? GetCachedUserAuthInfo() => _cached;

    public string? GetCachedUserId() => _cached?.UserId;

    public string? GetCachedToken() => _cached?.Token;

    public void ClearCache()
    {
        _cached = null;
        Interlocked.Exchange(ref _isAuthenticating, false);
        Report("Cache cleared.");
    }

    private static void Report(string message) => IdentityLogger.Auth.Info($"[MockUserAuthProvider] {message}");

    private UserAuthInfoResult SignIn()
    {
        if (simulateFailure)
        {
            Report("Authentication failed (simulated).");
            return UserAuthInfoResult.Failed("Simulated authentication failure.");
        }

        // The GUID makes a new id for each sign-in, while the token is built from the device id
        // and the current UTC ticks.
        var user = new UserAuthInfo(
            $"MOCK-USER-{Guid.NewGuid()}",
            $"mock_token_{App.DeviceId}_{Time.Clock.GetUtcNow().UtcTicks}");
        _cached = user;
        Report($"Authentication successful. User ID: {user.UserId}");
        return UserAuthInfoResult.Succeeded(user);
    }
}
