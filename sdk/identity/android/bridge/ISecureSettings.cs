namespace Korvel.Identity.StickyId.Android;

public interface ISecureSettings
{
    string? GetString(IContentResolver resolver, string name);
}
