using System.Collections.Concurrent;
using Korvel.Brannic.Core;

namespace Korvel.Analytics;

/// <summary>The folder of event files, and the queue of those that are closed and wait to be sent.</summary>
internal sealed class EventFolder
{
    private readonly string _path;
    private readonly ConcurrentQueue<string> _eventFilesToSend = [];
    private long _fileSequence;

    /// <summary>Queues what earlier runs left, oldest first.</summary>
    public EventFolder(string path)
    {
        _path = path;
        Attempt(() =>
        {
            var folder = Directory.CreateDirectory(path);
            var files = folder.GetFiles().Where(file => !file.Name.StartsWith('.'));
            foreach (var file in files.OrderBy(file => file.CreationTimeUtc).ThenBy(file => file.Name))
                Enqueue(file.FullName);
            foreach (var stray in folder.GetDirectories().Where(stray => !stray.Name.StartsWith('.')))
                ReportStray(stray.FullName);
        });
    }

    /// <summary>Runs work on event files, on any thread, and reports its failure on the main one.</summary>
    /// <returns>Whether it went well.</returns>
    public static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            EnloThreadExecutor.Execute(() => Report(failure));
            return false;
        }
    }

    public static void Delete(string file) => Attempt(() => File.Delete(file));

    /// <summary>A name that no file has, even if the clock was set back since an earlier run.</summary>
    public string NewFilePath(DateTimeOffset now)
    {
        Directory.CreateDirectory(_path);
        while (true)
        {
            var file = Path.Combine(_path, $"events_{now.ToUnixTimeMilliseconds()}_{++_fileSequence}.json");
            if (!Path.Exists(file))
                return file;
        }
    }

    public void Enqueue(string file) => _eventFilesToSend.Enqueue(file);

    public List<string> TakeQueued()
    {
        var files = new List<string>();
        while (_eventFilesToSend.TryDequeue(out var file))
            files.Add(file);
        return files;
    }

    private static void ReportStray(string folder) => EnloThreadExecutor.Execute(() => AnalyticsLogger.WrappedLogError(
        Tracker.Tag,
        $"{folder} is a folder where an event file was expected; it is left as it is"));

    private static void Report(Exception failure)
    {
        if (SafeFile.IsFileFailure(failure))
            AnalyticsLogger.WrappedCustomLogException(Tracker.Tag, failure);
        else
            KorvelBrannic.LogException(failure);
    }
}
