namespace Korvel.Identity.StickyId.Android;

public interface IAppContext
{
    /// <summary>Preferences private to the application. The same name always gives the same values.</summary>
    ISharedPreferences GetSharedPreferences(string name);

    ApplicationInfo GetApplicationInfo();
}
