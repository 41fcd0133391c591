namespace Korvel.Brannic.Core;

/// <summary>The older log, by module and tag, which knows no categories.</summary>
public static class KorvelLog
{
    public static void LogError(string module, string tag, string message) =>
        Log.Error($"KorvelBrannic/{module}/{tag}: {message}");
}
