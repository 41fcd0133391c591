namespace UserAuthProvider;

/// <summary>Not a record, so that the token never shows in a text form.</summary>
public sealed class UserAuthInfo(string userId, string? token)
{
    public string UserId => userId;

    public string? Token => token;
}
