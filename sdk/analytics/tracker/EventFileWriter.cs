using System.Text;

namespace Korvel.Analytics;

/// <summary>Appends lines to the current event file, and queues each file once it is closed. For any thread.</summary>
internal sealed class EventFileWriter(EventFolder folder)
{
    private const int FLUSH_BATCH_SIZE = 10;
    private const int EVENT_FILE_STREAM_BUFFER_CHARS = 65536;

    private static readonly UTF8Encoding Utf8WithoutBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock _currentFileLock = new();
    private OpenFile? _current;
    private int _unflushedEventCount;
    private int _bufferedChars;

    /// <exception cref="IOException">No file could be opened. Other failures are reported here.</exception>
    public void Write(string line, IConfig config)
    {
        lock (_currentFileLock)
        {
            var now = Time.Clock.GetUtcNow();
            if (_current is not null && !HasRoom(_current, config, now))
                Close();

            var file = _current ??= Open(now);
            file.LastWrite = now;
            if (line.Length > 0)
                CloseOnFailure(() => Append(file, line + "\n"));
        }
    }

    public void Flush()
    {
        lock (_currentFileLock)
        {
            if (_current is { } file && _unflushedEventCount > 0)
                CloseOnFailure(() => Flush(file));
        }
    }

    public void Close()
    {
        lock (_currentFileLock)
        {
            if (_current is not { } file)
                return;

            (_current, _unflushedEventCount, _bufferedChars) = (null, 0, 0);
            EventFolder.Attempt(file.Writer.Dispose);

            // Expiry goes by this time, so it comes from the clock that will judge it.
            EventFolder.Attempt(() => File.SetLastWriteTimeUtc(file.Path, file.LastWrite.UtcDateTime));
            folder.Enqueue(file.Path);
        }
    }

    private static bool HasRoom(OpenFile file, IConfig config, DateTimeOffset now) =>
        file.EventCount < config.GetMaxNumberOfEventsPerFile()
        && file.UnixSeconds + config.GetFileIntervalInSeconds() >= now.ToUnixTimeSeconds();

    private OpenFile Open(DateTimeOffset now)
    {
        // The name is one where nothing stands, and a file that it creates itself is never one planted there first.
        var path = folder.NewFilePath(now);
        var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var writer = new StreamWriter(stream, Utf8WithoutBom, EVENT_FILE_STREAM_BUFFER_CHARS);
        return new OpenFile(path, writer, now.ToUnixTimeSeconds());
    }

    /// <summary>Flushes between lines, so that the buffer never spills half of one by itself.</summary>
    private void Append(OpenFile file, string text)
    {
        if (_bufferedChars > 0 && _bufferedChars + text.Length > EVENT_FILE_STREAM_BUFFER_CHARS)
            Flush(file);

        file.Writer.Write(text);
        file.EventCount++;
        _bufferedChars += text.Length;
        if (++_unflushedEventCount >= FLUSH_BATCH_SIZE || text.Length >= EVENT_FILE_STREAM_BUFFER_CHARS)
            Flush(file);
    }

    private void Flush(OpenFile file)
    {
        file.Writer.Flush();
        (_unflushedEventCount, _bufferedChars) = (0, 0);
    }

    /// <summary>A failed write may leave half a line, which would spoil the next line if the file went on.</summary>
    private void CloseOnFailure(Action write)
    {
        if (!EventFolder.Attempt(write))
            Close();
    }

    private sealed record OpenFile(string Path, StreamWriter Writer, long UnixSeconds)
    {
        public int EventCount { get; set; }

        public DateTimeOffset LastWrite { get; set; }
    }
}
