using System.Text;

namespace Korvel.Brannic.Internal;

/// <summary>
/// Writes each exception, with the custom data and the latest game steps, to a log in the data folder. A full log
/// replaces the one before it, so the two together stay within a bound. For any thread.
/// </summary>
internal sealed class CrashReporter(string folder)
{
    public const string FileName = "crashes.log";
    public const int LargestFileBytes = 256 * 1024;

    private const int LongestReport = 16 * 1024;
    private const int KeptSteps = 16;

    private readonly Lock _lock = new();
    private readonly string _path = Path.Combine(folder, FileName);
    private readonly SortedDictionary<string, string> _customData = new(StringComparer.Ordinal);
    private readonly Queue<string> _steps = [];
    private string? _lastFault;

    private static string Now => $"{Time.Clock.GetUtcNow():u}";

    public void SetCustomData(string key, string value)
    {
        lock (_lock)
            _customData[key] = value;
    }

    public void LogLevelStart(string level) => AddStep($"game started {level}");

    public void LogLevelFinish(string level) => AddStep($"game finished {level}");

    /// <summary>Reports an exception that its catcher coped with.</summary>
    public void LogException(Exception exception)
    {
        Log.Error(exception.ToString());
        Report(exception.ToString());
    }

    public void OnLogReceived(string condition, string stackTrace, LogKind kind)
    {
        if (kind == LogKind.Exception)
            Report($"{condition}\n{stackTrace}");
    }

    private void AddStep(string step)
    {
        lock (_lock)
        {
            _steps.Enqueue($"{Now} {step}".TrimEnd());
            if (_steps.Count > KeptSteps)
                _steps.Dequeue();
        }
    }

    private void Report(string fault)
    {
        lock (_lock)
        {
            // A fault that comes back on every frame would push everything else out of the log.
            if (fault == _lastFault)
                return;

            _lastFault = fault;
            var report = string.Join('\n', [
                $"{Now} {App.Identifier} {App.Version}",
                fault,
                .. _steps,
                .. _customData.Select(entry => $"{entry.Key} = {entry.Value}"),
            ]);
            Append(Encoding.UTF8.GetBytes($"{report[..Math.Min(report.Length, LongestReport)]}\n\n"));
        }
    }

    private void Append(byte[] report)
    {
        try
        {
            // An addition through a link would be written wherever the link points, outside the data folder.
            if (new FileInfo(_path) is { LinkTarget: not null } link)
            {
                link.Delete();
                Log.Warning($"{_path} was a link, which was removed so that reports stay in the data folder.");
            }

            if (new FileInfo(_path) is { Exists: true } file && file.Length + report.Length > LargestFileBytes)
                file.MoveTo($"{_path}.old", overwrite: true);
            File.AppendAllBytes(_path, report);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Could not write {_path}: {failure.Message}");
        }
    }
}
