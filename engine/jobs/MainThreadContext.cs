using System.Collections.Concurrent;

namespace Enlo;

/// <summary>
/// Makes an <c>await</c> that began in the engine's start or in a frame go on in a later frame, on the main thread. It
/// is current only for that long, so the host keeps whatever context it has.
/// </summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private static MainThreadContext _ofThisRun = new();

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public static Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(_ofThisRun);
        return scope;
    }

    /// <summary>Runs what was posted so far; what that posts waits for the next frame.</summary>
    public static void RunPosted()
    {
        var posted = _ofThisRun._posted;
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Guard.Run(work, static work => work.Callback(work.State));
    }

    /// <summary>Abandons the waits of the run that ends, so that none of them wakes up in the next.</summary>
    public static void Reset() => _ofThisRun = new MainThreadContext();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
