using System.Net;
using Korvel.Brannic.Core;

namespace Korvel.Analytics;

/// <summary>
/// Uploads the queued files in passes, on a timer that failures slow down. Every tick hands what the open file holds
/// to the system, however long an upload takes: a kill of the process then loses none of it, though a power cut may.
/// A pass sends one file after another, and no tick starts another while one runs, so no file is ever in flight twice.
/// </summary>
internal sealed class EventSender(EventFolder folder, EventFileWriter writer, IConfig config, string bundleId)
    : IDisposable
{
    private const int MAX_SUSPEND_SENDING_COUNT = 16;
    private const int LongestIntervalSeconds = 24 * 60 * 60;

    /// <summary>Guards the timer, the two counts and the start of a pass.</summary>
    private readonly Lock _lock = new();
    private readonly CancellationTokenSource _quit = new();
    private volatile IConfig _config = config;
    private ITimer? _sendEventsTimer;

    /// <summary>Ticks since the last pass.</summary>
    private int _currentSendingCount;

    /// <summary>Ticks from one pass to the next; 0 means every tick.</summary>
    private int _suspendSending;

    public Task Pass { get; private set; } = Task.CompletedTask;

    private bool MayUpload =>
        !_quit.IsCancellationRequested && AnalyticsApi.AnalyticsGatewayUrl.Length > 0 && Tracker.MayUpload();

    public void Configure(IConfig newConfig)
    {
        Stop();
        lock (_lock)
            (_config, _currentSendingCount, _suspendSending) = (newConfig, 0, 0);
        Start();
    }

    public void Start()
    {
        var seconds = Math.Clamp(_config.GetSenderWaitIntervalSeconds(), 1, LongestIntervalSeconds);
        var interval = TimeSpan.FromSeconds(seconds);
        lock (_lock)
            _sendEventsTimer ??= Time.Clock.CreateTimer(_ => Tick(), null, interval, interval);
    }

    public void Stop()
    {
        lock (_lock)
        {
            _sendEventsTimer?.Dispose();
            _sendEventsTimer = null;
        }
    }

    public void Dispose()
    {
        Stop();
        _quit.Cancel();
    }

    private void Tick()
    {
        lock (_lock)
        {
            if (_sendEventsTimer is null)
                return;
        }

        // A file closed while a pass runs is queued for the next one, since a pass takes its files when it starts.
        EndOpenFile();
        lock (_lock)
        {
            if (_sendEventsTimer is null || !Pass.IsCompleted || ++_currentSendingCount < _suspendSending)
                return;

            var done = new TaskCompletionSource();
            (_currentSendingCount, Pass) = (0, done.Task);
            Workers.Run(() => _ = RunPass(done));
        }
    }

    /// <summary>
    /// Events that wait in the writer's buffer would be lost if the process were killed. They go to the system's
    /// cache, which outlives the process; they are not forced onto the disk, so a power cut may still lose them.
    /// </summary>
    private void EndOpenFile()
    {
        try
        {
            // With nowhere to send it, closing the file on every tick would only litter the folder.
            if (MayUpload)
                writer.Close();
            else
                writer.Flush();
        }
        catch (Exception exception)
        {
            EnloThreadExecutor.Execute(() => AnalyticsLogger.LogAndReport(Tracker.Tag, exception));
        }
    }

    private async Task RunPass(TaskCompletionSource done)
    {
        var unsent = new List<string>();
        try
        {
            foreach (var file in folder.TakeQueued())
            {
                if (await Handle(file).ConfigureAwait(false) is { } cause)
                    unsent.Add(cause);
            }
        }
        catch (Exception exception)
        {
            EnloThreadExecutor.Execute(() => AnalyticsLogger.LogAndReport(Tracker.Tag, exception));
        }

        if (unsent.Count > 0)
            ReportUnsent(unsent);
        done.SetResult();
    }

    /// <summary>One line a pass, so that a gateway that fails every file does not flood the log.</summary>
    private static void ReportUnsent(List<string> causes) => EnloThreadExecutor.Execute(
        () => AnalyticsLogger.WrappedLogError(
            Tracker.Tag,
            $"{causes.Count} event file(s) were not sent, and wait for a later pass: "
            + string.Join("; ", causes.Distinct())));

    /// <returns>Why the file was kept to be sent again, if it was.</returns>
    private Task<string?> Handle(string file)
    {
        if (HasExpired(file))
            EventFolder.Delete(file);
        else if (!MayUpload)
            folder.Enqueue(file);
        else if (EventFileReader.ReadEvents(file) is [_, ..] lines)
            return Send(file, lines);
        return Task.FromResult<string?>(null);
    }

    private async Task<string?> Send(string file, List<string> lines)
    {
        var kept = false;
        var cause = await AnalyticsApi
            .SendEvents(lines, bundleId, (sent, status) => kept = Settle(file, lines, sent, status), _quit.Token)
            .ConfigureAwait(false);
        return kept ? cause : null;
    }

    private bool HasExpired(string file)
    {
        var now = Time.Clock.GetUtcNow().UtcDateTime;
        var lastWrite = now;
        EventFolder.Attempt(() => lastWrite = File.GetLastWriteTimeUtc(file));
        return (now - lastWrite).TotalDays > _config.GetEventLifeTimeInDays();
    }

    /// <returns>Whether the file is kept, to be sent again.</returns>
    private bool Settle(string file, List<string> lines, bool succeeded, HttpStatusCode? status)
    {
        if (succeeded)
        {
            lock (_lock)
                _suspendSending = 0;
            EventFolder.Delete(file);
            return false;
        }

        if (status == HttpStatusCode.BadRequest)
        {
            OruRejectedEventFileHandler.HandleBadRequest(file, lines);
            return false;
        }

        lock (_lock)
            _suspendSending = Math.Clamp(_suspendSending * 2, 2, MAX_SUSPEND_SENDING_COUNT);
        folder.Enqueue(file);
        return true;
    }
}
