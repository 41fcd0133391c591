namespace UserAuthProvider;

/// <summary>For the Google sign-in provider, in a build that has one.</summary>
public static class GoogleSignInAuthConfig
{
    public static string? WebClientId { get; set; }

    public static GoogleSignInTokenMode TokenMode { get; set; }
}
