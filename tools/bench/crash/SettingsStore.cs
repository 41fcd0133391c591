/*
 * Spreads one version over 500 integer settings, set one by one and then saved together, and reads
 * back what they agree on.
 */
namespace Terraloop.Bench;

internal sealed class SettingsStore : IVersionStore
{
    private static readonly string[] Keys = [.. Enumerable.Range(0, 500).Select(number => $"bench{number}")];

    /// <summary>
    /// Keys not yet stored are left out, while Agreed is still told to expect 500.
    /// </summary>
    public IEnumerable<(string Kind, int Version)> Read() =>
        [("settings", IVersionStore.Agreed(Keys.Where(Settings.Has).Select(key => Settings.GetInt(key)), Keys.Length))];

    public void Write(int version)
    {
        foreach (var key in Keys)
            Settings.SetInt(key, version);
        Settings.Save();
    }
}
