using static System.Environment;

namespace Terraloop.Desktop.Window;

/// <summary>Where the system's convention puts the game's files. Neither folder need exist yet.</summary>
internal static class UserFolders
{
    private const string Name = "terraloop";

    public static string Data => OperatingSystem.IsLinux()
        ? FreeDesktop("XDG_DATA_HOME", ".local/share")
        : Path.Combine(Special(SpecialFolder.LocalApplicationData), Name);

    /// <summary>For what should outlive the data folder.</summary>
    public static string State => OperatingSystem.IsLinux()
        ? FreeDesktop("XDG_STATE_HOME", ".local/state")
        : Path.Combine(Special(SpecialFolder.ApplicationData), $"{Name}-state");

    /// <summary>By that convention, a variable that holds a relative path counts as unset.</summary>
    private static string FreeDesktop(string variable, string belowHome) =>
        GetEnvironmentVariable(variable) is { } root && Path.IsPathRooted(root)
            ? Path.Combine(root, Name)
            : Path.Combine(Special(SpecialFolder.UserProfile), belowHome, Name);

    private static string Special(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
