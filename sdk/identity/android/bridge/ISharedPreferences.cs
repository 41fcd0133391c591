namespace Korvel.Identity.StickyId.Android;

public interface ISharedPreferences
{
    string GetString(string key, string fallback);

    int GetInt(string key, int fallback);

    long GetLong(string key, long fallback);

    IPreferencesEditor Edit();
}
