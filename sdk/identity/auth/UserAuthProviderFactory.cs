/*
 * Answers two questions about a provider type: whether it can be had, and an instance of it. Both
 * switches lead to a pair of methods per type, and the pair must agree: where the availability
 * method gives true, the create method has to give an instance. Today that holds for the mock
 * alone.
 */
using UserAuthProvider.Mock;

namespace UserAuthProvider.Factory;

/// <summary>Knows which kinds of provider this build contains: only the mock.</summary>
public static class UserAuthProviderFactory
{
    public static bool IsAvailable(AuthProviderType type) => type switch
    {
        AuthProviderType.Mock => IsMockAvailable(),
        AuthProviderType.Google => IsGoogleAvailable(),
        AuthProviderType.GoogleSignIn => IsGoogleSignInAvailable(),
        AuthProviderType.Apple => IsAppleAvailable(),
        AuthProviderType.AppleGameCenter => IsAppleGameCenterAvailable(),
        _ => false,
    };

    /// <summary>
    /// A type that cannot be made gives null, not a NullUserAuthProvider, so the caller has to
    /// check. None and undefined values end in the last arm.
    /// </summary>
    public static IUserAuthProvider? Create(AuthProviderType type) => type switch
    {
        AuthProviderType.Mock => CreateMock(),
        AuthProviderType.Google => CreateGoogle(),
        AuthProviderType.GoogleSignIn => CreateGoogleSignIn(),
        AuthProviderType.Apple => CreateApple(),
        AuthProviderType.AppleGameCenter => CreateAppleGameCenter(),
        _ => null,
    };

    public static bool IsMockAvailable() => true;

    public static bool IsGoogleAvailable() => false;

    public static bool IsGoogleSignInAvailable() => false;

    public static bool IsAppleAvailable() => false;

    public static bool IsAppleGameCenterAvailable() => false;

    /// <summary>
    /// Each call makes a separate mock with its own cache, so a user signed in on one is unknown to
    /// the next.
    /// </summary>
    public static IUserAuthProvider CreateMock() => new MockUserAuthProvider();

    public static IUserAuthProvider? CreateGoogle() => null;

    public static IUserAuthProvider? CreateGoogleSignIn() => null;

    public static IUserAuthProvider? CreateApple() => null;

    public static IUserAuthProvider? CreateAppleGameCenter() => null;
}
