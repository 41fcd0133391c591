namespace Korvel.Brannic.Core;

/// <summary>Settings objects that ship with the game, each loaded once by a name that follows from its type.</summary>
public static class SettingsAsset
{
    private static readonly Dictionary<Type, object> Cache = [];

    /// <returns>Null, with an error line, when the build has no such settings.</returns>
    /// <exception cref="ContentException">The file does not fit the type.</exception>
    public static T? Load<T>()
        where T : class
    {
        if (Cache.TryGetValue(typeof(T), out var cached))
            return (T)cached;

        CoreLogger.Core.Info($"Loading settings from {SettingsLoader.GetAssetName(typeof(T))}");
        if (SettingsLoader.Find<T>() is { } found)
        {
            Cache[typeof(T)] = found;
            return found;
        }

        var status = SettingsLoadDiagnostics.TryDiagnoseRuntime(typeof(T), out var message);
        SettingsLoadDiagnostics.LogLoadFailure(typeof(T), status, message);
        return null;
    }

    public static void ClearCache<T>() => Cache.Remove(typeof(T));

    internal static void Reset()
    {
        Cache.Clear();
        SettingsLoader.Reset();
    }
}
