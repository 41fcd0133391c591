/// <summary>
/// Holds tag strings as constants, so a misspelt tag fails to compile.
/// </summary>
public static class Tags
{
    public const string Zone = "Zone";
    public const string FeverBonus = "FeverBonus";
    public const string TrailCollider = "TrailCollider";
}
