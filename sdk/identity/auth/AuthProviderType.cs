namespace UserAuthProvider;

/// <summary>A provider whose id is one of these names is of that type.</summary>
public enum AuthProviderType
{
    None,
    Google,
    GoogleSignIn,
    Apple,
    AppleGameCenter,
    Mock,
}
