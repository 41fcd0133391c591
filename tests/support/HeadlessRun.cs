using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Terraloop.Desktop;

namespace Terraloop.Support;

/// <summary>
/// The engine without a screen: a temporary data folder, a seed, a fake clock and a fixed step, so that the same input
/// gives the same game. A logged exception is thrown again at the end of its frame.
/// </summary>
public sealed partial class HeadlessRun : IDisposable
{
    private const int KeptLogLines = 5000;

    private readonly TempFolder? _temporary;
    private readonly string _folder;
    private readonly ConcurrentQueue<LogEntry> _log = [];
    private readonly ConcurrentQueue<LogEntry> _faults = [];
    private readonly Func<EngineOptions, EngineOptions> _adjust;
    private readonly Thread _mainThread = Thread.CurrentThread;
    private ulong _seed;
    private List<LogEntry>? _expected;

    private HeadlessRun(ulong seed, Func<EngineOptions, EngineOptions> adjust, string? folder = null)
    {
        (_seed, _adjust) = (seed, adjust);
        _folder = folder ?? (_temporary = new TempFolder()).Path;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Log.Written += Record;
        try
        {
            Start();
        }
        catch
        {
            Close();
            throw;
        }
    }

    public event Action<FrameCost>? FrameRan;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public FakeDevice Device { get; } = new();

    /// <summary>Seconds to a frame.</summary>
    public float Step { get; set; } = 1f / 60;

    /// <summary>Workers get their turn once in so many frames; more than 1 stands for a busy machine.</summary>
    public int FramesPerWorkerTurn { get; set; } = 1;

    public string DataFolder => Path.Combine(_folder, "data");

    public string StateFolder => Path.Combine(_folder, "state");

    public bool IsOnMainThread => Thread.CurrentThread == _mainThread;

    public IReadOnlyCollection<LogEntry> Logged => _log;

    /// <summary>Boots the real application, services and scenes, at its start scene.</summary>
    public static HeadlessRun OfGame(ulong seed = 1, Func<EngineOptions, EngineOptions>? adjust = null) =>
        new(seed, adjust ?? (options => options));

    /// <summary>Boots the real application on a folder that is kept afterwards, as a player's is kept.</summary>
    public static HeadlessRun OnFolder(string folder, ulong seed = 1) => new(seed, options => options, folder);

    /// <summary>Boots the bare engine with an empty scene, or with just the hooks that are given.</summary>
    public static HeadlessRun OfEngine(params StartupHook[] hooks) =>
        new(1, options => options with { Scenes = [], Hooks = hooks });

    /// <summary>Runs an action off the main thread, and waits for it.</summary>
    public static void OnWorker(Action action)
    {
        Workers.Run(action);
        Workers.WaitAll();
    }

    public void Frame()
    {
        Clock.Advance(TimeSpan.FromSeconds(Step));
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Engine.Frame(Step);
        var cost = new FrameCost(Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
        if (Time.FrameCount % FramesPerWorkerTurn == 0)
            Workers.WaitAll();
        ThrowOnFault();
        FrameRan?.Invoke(cost);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    public void Seconds(float seconds) => Frames(float.RoundToInt(seconds / Step));

    /// <summary>Runs frames until a condition holds, and fails when it does not within the simulated seconds.</summary>
    public void Until(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = 0f; !condition(); waited += Step)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Not within {withinSeconds} s: {description}");
            Frame();
        }
    }

    /// <summary>Quits and boots again on the same folders.</summary>
    /// <param name="seed">Seeds the new run, as a player's next start has other chances; by default the same.</param>
    public void Restart(Action? whileStopped = null, ulong? seed = null)
    {
        _seed = seed ?? _seed;
        Engine.Stop();
        whileStopped?.Invoke();
        Start();
    }

    /// <summary>Runs an action in which exceptions are meant to be logged, and returns them.</summary>
    public List<LogEntry> ExpectingFaults(Action action)
    {
        var expected = new List<LogEntry>();
        _expected = expected;
        try
        {
            action();
        }
        finally
        {
            _expected = null;
        }

        return expected;
    }

    public void Dispose()
    {
        Close();
        ThrowOnFault();
    }

    private void Start()
    {
        Directory.CreateDirectory(DataFolder);
        Display.Resize(540, 960);
        Engine.Start(_adjust(Launch.Options(DataFolder, StateFolder, Device) with
        {
            Seed = _seed,
            Clock = Clock,
            Lockstep = true,
        }));
        ThrowOnFault();
    }

    private void Close()
    {
        Engine.Stop();
        Log.Written -= Record;
        _temporary?.Dispose();
    }

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (_log.Count > KeptLogLines)
            _log.TryDequeue(out _);

        if (entry.Kind != LogKind.Exception)
            return;

        if (_expected is { } expected)
            expected.Add(entry);
        else
            _faults.Enqueue(entry);
    }

    private void ThrowOnFault()
    {
        if (_faults.IsEmpty)
            return;

        var faults = string.Join(Environment.NewLine, _faults);
        _faults.Clear();
        throw new InvalidOperationException($"Logged in frame {Time.FrameCount}: {faults}");
    }
}
