namespace Terraloop.Desktop.Window;

/// <summary>
/// Keeps other copies of the game out of a data folder, so that two never overwrite each other's saves. The system
/// holds the lock, so it also ends when the process is killed.
/// </summary>
internal static class FolderClaim
{
    /// <summary>What opening a locked file fails with on this system.</summary>
    private static readonly int InUse =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <exception cref="StartException">The folder is taken, or cannot be written.</exception>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // A lock file left by an earlier run would open even in a folder that takes no new files.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == InUse)
        {
            throw new StartException($"another copy is already running on {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"the data folder {folder} cannot be written ({failure.Message})");
        }
    }
}
