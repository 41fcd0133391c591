/*
 * Works out whether SettingsLoader can find a settings type, and logs the reason if not.
 * SettingsAsset.Load calls both steps in turn after a failed lookup, handing the status and
 * message of the first to the second.
 */
namespace Korvel.Brannic.Core;

/// <summary>Explains why settings could not be loaded.</summary>
public static class SettingsLoadDiagnostics
{
    public static SettingsLoadStatus TryDiagnoseRuntime(Type settingsType, out string message)
    {
        message = "";
        if (SettingsLoader.Has(settingsType))
            return SettingsLoadStatus.Ok;

        message = $"{SettingsLoader.GetAssetName(settingsType)} settings not found in this build (not in Preloaded "
            + "Assets or Resources). Rebuild the project; settings are copied to Preloaded Assets at build time by "
            + "RuntimeSettingsAssetBuildProcessor.";
        return SettingsLoadStatus.RuntimeNotInBuild;
    }

    public static void LogLoadFailure(Type settingsType, SettingsLoadStatus status, string message)
    {
        // An Ok diagnosis carries an empty message, so it leaves no log line.
        if (message.Length == 0)
            return;

        if (status == SettingsLoadStatus.MissingFile)
            CoreLogger.Core.Warn(message);
        else
            CoreLogger.Core.Error(message);
    }
}
