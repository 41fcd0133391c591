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

    private static readonly int DiskFull = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    /// <returns>Null on a disk too full for even the lock file. The game can be played all the same.</returns>
    /// <exception cref="StartException">The folder is taken, or cannot be written.</exception>
    public static IDisposable? Take(string folder)
    {
        FileStream? claim = null;
        try
        {
            Directory.CreateDirectory(folder);
            claim = File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // A lock file left by an earlier run would open even in a folder that takes no new files.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException failure) when (failure.HResult == DiskFull)
        {
            Log.Error($"Nothing can be saved in {folder} until there is room: {failure.Message}");
        }
        catch (IOException failure) when (failure.HResult == InUse)
        {
            throw new StartException($"another copy is already running on {folder}.");
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            claim?.Dispose();
            throw new StartException($"the data folder {folder} cannot be written ({failure.Message})");
        }

        return claim;
    }
}
