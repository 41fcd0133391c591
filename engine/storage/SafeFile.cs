using System.Collections.Concurrent;

namespace Enlo;

/// <summary>The one way in which stored files are replaced, and in which damaged ones are put out of the way.</summary>
public static class SafeFile
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    internal enum Step
    {
        Create,
        Write,
        Flush,
        Check,
        Rename,
    }

    /// <summary>Files that could be neither read nor set aside, and so may hold what nobody has seen.</summary>
    private static readonly ConcurrentDictionary<string, bool> Unread = new(StringComparer.Ordinal);

    /// <summary>Lets a test fail each step in turn.</summary>
    internal static Action<Step>? BeforeStep { get; set; }

    /// <summary>Lets a test refuse the reading and the setting aside of a file, as the system may.</summary>
    internal static Action<string>? BeforeAccess { get; set; }

    /// <summary>
    /// Writes beside the file, flushes to disk and renames over it, so that whatever happens the file is the old or
    /// the new one, whole. A failure is logged.
    /// </summary>
    /// <param name="scratchName">The file written first, in the same folder; by default the name with ".new".</param>
    /// <param name="accept">Sees the scratch file as it reads back, and may refuse it.</param>
    /// <param name="secret">Makes the file readable by the user alone.</param>
    /// <returns>Whether the file was replaced. One that could not be read never is.</returns>
    public static bool Replace(
        string path,
        ReadOnlySpan<byte> content,
        string? scratchName = null,
        Func<byte[], bool>? accept = null,
        bool secret = false)
    {
        if (IsUnread(path))
        {
            Log.Error($"{path} is kept as it is: it could not be read, and may hold what would be lost.");
            return false;
        }

        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var scratch = Path.Combine(folder, scratchName ?? Path.GetFileName(path) + ".new");
        try
        {
            Directory.CreateDirectory(folder);
            WriteToDisk(scratch, content, secret);
            BeforeStep?.Invoke(Step.Check);
            if (accept is not null && !accept(File.ReadAllBytes(scratch)))
                return false;

            BeforeStep?.Invoke(Step.Rename);
            File.Move(scratch, path, overwrite: true);
            FlushFolder(folder);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not write {path}: {failure.Message}");
            return false;
        }
    }

    /// <summary>Reads and parses a stored file. One that cannot be read or parsed is set aside.</summary>
    /// <param name="parse">Refuses content by a JSON, format or invalid-data exception.</param>
    /// <param name="secret">Makes the file that is set aside readable by the user alone.</param>
    /// <returns>Null when there is no usable file.</returns>
    public static T? Read<T>(string path, Func<byte[], T?> parse, bool secret = false)
        where T : class
    {
        if (!File.Exists(path))
        {
            if (Directory.Exists(path))
                Log.Error($"Could not read {path}: it is a folder, which is left as it is.");
            return null;
        }

        try
        {
            BeforeAccess?.Invoke(path);
            var content = parse(WithoutByteOrderMark(File.ReadAllBytes(path)))
                ?? throw new InvalidDataException("It holds nothing.");
            Unread.TryRemove(Path.GetFullPath(path), out _);
            return content;
        }
        catch (Exception failure) when (IsFileFailure(failure) || IsParseFailure(failure))
        {
            SetAside(path, failure.Message, secret);
            return null;
        }
    }

    /// <summary>
    /// Keeps a copy of a file that holds something unusable, before anything is written over it, and says so.
    /// </summary>
    /// <param name="secret">Makes the copy readable by the user alone.</param>
    /// <returns>Whether the copy was made.</returns>
    public static bool CopyAside(string path, string reason, bool secret = false)
    {
        var aside = FreeDamagedName(path);
        try
        {
            // A value that stays wrong from one run to the next needs one copy, not one a run.
            var content = File.ReadAllBytes(path);
            if (EarlierCopies(path).FirstOrDefault(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(content))
                is { } same)
            {
                Log.Error($"{path} holds what cannot be used, as its copy {same} shows: {reason}");
                return true;
            }

            File.Copy(path, aside);
            Log.Error($"{path} holds what cannot be used, so a copy was set aside as {aside}: {reason}");
            if (secret)
                MakeOwnerOnly(aside);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error(
                $"{path} holds what cannot be used ({reason}), and no copy could be set aside: {failure.Message}");
            return false;
        }
    }

    /// <summary>Whether an exception is the file system's way of saying no.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static bool IsParseFailure(Exception failure) =>
        failure is System.Text.Json.JsonException or FormatException or InvalidDataException;

    /// <summary>
    /// Writes a file that it creates itself. Whatever stood at the name is removed, never followed: a link planted
    /// there would otherwise take the content wherever it points, and then be renamed over the stored file.
    /// </summary>
    private static void WriteToDisk(string path, ReadOnlySpan<byte> content, bool secret)
    {
        BeforeStep?.Invoke(Step.Create);
        File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        if (secret && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(file.SafeFileHandle, OwnerOnly);

        BeforeStep?.Invoke(Step.Write);
        file.Write(content);
        BeforeStep?.Invoke(Step.Flush);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Some editors begin a UTF-8 file with a mark that the JSON reader takes for damage.</summary>
    private static byte[] WithoutByteOrderMark(byte[] content) =>
        content.AsSpan().StartsWith(ByteOrderMark) ? content[ByteOrderMark.Length..] : content;

    /// <summary>Forgets which files could not be read, so that a new run tries them again.</summary>
    internal static void Forget() => Unread.Clear();

    /// <summary>A file that was not read but has gone since, set aside by hand, may be written again.</summary>
    private static bool IsUnread(string path)
    {
        var full = Path.GetFullPath(path);
        return Unread.ContainsKey(full) && (File.Exists(full) || !Unread.TryRemove(full, out _));
    }

    /// <summary>A power cut after a rename could otherwise find neither the old file nor the new one.</summary>
    private static void FlushFolder(string folder)
    {
        try
        {
            FolderFlush.Run(folder);
        }
        catch (IOException failure)
        {
            Log.Warning(
                $"The file in {folder} was replaced, but the folder may not be on the disk yet: {failure.Message}");
        }
    }

    /// <summary>A file set aside may hold a secret, which it must not show to others.</summary>
    private static void MakeOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        try
        {
            File.SetUnixFileMode(path, OwnerOnly);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not make {path} readable by its owner alone: {failure.Message}");
        }
    }

    private static IEnumerable<string> EarlierCopies(string path)
    {
        var name = Path.GetFileName(path);
        return Directory.EnumerateFiles(Path.GetDirectoryName(Path.GetFullPath(path))!, $"{name}.damaged*")
            .Where(copy => Path.GetFileName(copy) is var found
                && (found == $"{name}.damaged" || found.StartsWith($"{name}.damaged-", StringComparison.Ordinal)));
    }

    private static string FreeDamagedName(string path)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";
        return aside;
    }

    private static void SetAside(string path, string reason, bool secret)
    {
        var aside = FreeDamagedName(path);
        try
        {
            BeforeAccess?.Invoke(path);
            File.Move(path, aside);
            Log.Error($"Could not read {path}, so it was set aside as {aside}: {reason}");
            if (secret)
                MakeOwnerOnly(aside);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Unread[Path.GetFullPath(path)] = true;
            Log.Error(
                $"Could not read {path} ({reason}), nor set it aside, so it will not be written: {failure.Message}");
        }
    }
}
