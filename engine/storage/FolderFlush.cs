using System.Runtime.InteropServices;

namespace Enlo;

/// <summary>
/// Puts a folder's entries on the disk. A rename lives in the folder, so until the folder is flushed a power cut may
/// find neither the old file nor the new one.
/// </summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;

    /// <exception cref="IOException">The system refused.</exception>
    public static void Run(string folder)
    {
        // Windows journals a rename with the file, and opens no folder to flush it.
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure("open", folder);

        try
        {
            if (Sync(handle) != 0)
                throw Failure("flush", folder);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string what, string folder) =>
        new($"Could not {what} the folder {folder} (error {Marshal.GetLastPInvokeError()}).");

    [DllImport("libc", EntryPoint = "open", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
