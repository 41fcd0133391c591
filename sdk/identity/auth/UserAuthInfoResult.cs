namespace UserAuthProvider;

/// <summary>The outcome of a sign-in. A failure is a result, not an exception.</summary>
public sealed record UserAuthInfoResult(bool Success, UserAuthInfo? UserAuthInfo, string? Error)
{
    public static UserAuthInfoResult Succeeded(UserAuthInfo userAuthInfo) => new(true, userAuthInfo, null);

    public static UserAuthInfoResult Failed(string error) => new(false, null, error);
}
