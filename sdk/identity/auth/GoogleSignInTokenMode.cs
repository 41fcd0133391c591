namespace UserAuthProvider;

/// <summary>What <see cref="UserAuthInfo.Token"/> holds after a Google sign-in.</summary>
public enum GoogleSignInTokenMode
{
    /// <summary>A signed token that can be kept and that a server can check.</summary>
    IdToken,

    /// <summary>A code that a server can exchange once.</summary>
    AuthCode,
}
