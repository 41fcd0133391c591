namespace Enlo;

/// <summary>The one way in which stored files are replaced, and in which damaged ones are put out of the way.</summary>
public static class SafeFile
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    internal enum Step
    {
        Create,
        Write,
        Flush,
        Check,
        Rename,
    }

    /// <summary>Lets a test fail each step in turn.</summary>
    internal static Action<Step>? BeforeStep { get; set; }

    /// <summary>
    /// Writes beside the file, flushes to disk and renames over it, so that whatever happens the file is the old or
    /// the new one, whole. A failure is logged.
    /// </summary>
    /// <param name="scratchName">The file written first, in the same folder; by default the name with ".new".</param>
    /// <param name="accept">Sees the scratch file as it reads back, and may refuse it.</param>
    /// <param name="secret">Makes the file readable by the user alone.</param>
    /// <returns>Whether the file was replaced.</returns>
    public static bool Replace(
        string path,
        ReadOnlySpan<byte> content,
        string? scratchName = null,
        Func<byte[], bool>? accept = null,
        bool secret = false)
    {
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
    /// <returns>Null when there is no usable file.</returns>
    public static T? Read<T>(string path, Func<byte[], T?> parse)
        where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return parse(File.ReadAllBytes(path)) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception failure) when (IsFileFailure(failure) || IsParseFailure(failure))
        {
            SetAside(path, failure.Message);
            return null;
        }
    }

    /// <summary>Whether an exception is the file system's way of saying no.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static bool IsParseFailure(Exception failure) =>
        failure is System.Text.Json.JsonException or FormatException or InvalidDataException;

    private static void WriteToDisk(string path, ReadOnlySpan<byte> content, bool secret)
    {
        BeforeStep?.Invoke(Step.Create);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        if (secret && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(file.SafeFileHandle, OwnerOnly);

        BeforeStep?.Invoke(Step.Write);
        file.Write(content);
        BeforeStep?.Invoke(Step.Flush);
        file.Flush(flushToDisk: true);
    }

    private static void SetAside(string path, string reason)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";

        try
        {
            File.Move(path, aside);
            Log.Error($"Could not read {path}, so it was set aside as {aside}: {reason}");
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not read {path} ({reason}), nor set it aside: {failure.Message}");
        }
    }
}
