namespace Terraloop.Desktop.Window;

/// <summary>
/// Keeps other copies of the game out of a data folder, so that two never overwrite each other's saves. The system
/// holds the lock, so it also ends when the process is killed.
/// </summary>
internal static class FolderClaim
{
    public const string LockName = "lock";

    /// <summary>What opening a locked file fails with on this system.</summary>
    private static readonly int InUse =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private static readonly int DiskFull = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    /// <returns>Null on a disk too full for even the lock file. The game can be played all the same.</returns>
    /// <exception cref="StartException">
    /// The folder is taken, or cannot be written, or its lock cannot be used.
    /// </exception>
    public static IDisposable? Take(string folder)
    {
        var lockPath = Path.Combine(folder, LockName);
        FileStream? claim = null;
        try
        {
            Directory.CreateDirectory(folder);
            TakeOverEmptyFolder(lockPath);
            RemoveLink(lockPath);
            claim = File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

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
        catch (Exception failure) when (SafeFile.IsFileFailure(failure) && claim is null && Path.Exists(lockPath))
        {
            throw new StartException(Directory.Exists(lockPath)
                ? $"the lock {lockPath} is a folder, where a file should be. If no other copy is running, remove it."
                : $"the lock file {lockPath} cannot be opened ({failure.Message}). If no other copy is running, "
                    + "delete it.");
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            claim?.Dispose();
            throw new StartException($"the data folder {folder} cannot be written ({failure.Message})");
        }

        return claim;
    }

    /// <summary>
    /// No copy makes its lock a link, and opening one would create or hold a file wherever it points, outside the
    /// folder.
    /// </summary>
    private static void RemoveLink(string lockPath)
    {
        if (new FileInfo(lockPath).LinkTarget is not { } target)
            return;

        File.Delete(lockPath);
        Log.Warning($"The lock {lockPath} was a link to {target}, which was removed and not followed.");
    }

    /// <summary>No copy can hold a folder as its lock, so an empty one is only in the way.</summary>
    private static void TakeOverEmptyFolder(string lockPath)
    {
        if (!Directory.Exists(lockPath) || Directory.EnumerateFileSystemEntries(lockPath).Any())
            return;

        Directory.Delete(lockPath);
        Log.Warning($"The lock {lockPath} was an empty folder, which was removed to make way for the lock file.");
    }
}
