namespace Korvel.Identity.StickyId.Android;

/// <summary>Gathers changes, which take effect together.</summary>
public interface IPreferencesEditor
{
    IPreferencesEditor PutString(string key, string value);

    IPreferencesEditor PutInt(string key, int value);

    IPreferencesEditor PutLong(string key, long value);

    IPreferencesEditor Remove(string key);

    /// <summary>Writes the changes now.</summary>
    /// <returns>Whether they reached the disk.</returns>
    bool Commit();

    /// <summary>Makes the changes visible now and writes them in the background.</summary>
    void Apply();
}
