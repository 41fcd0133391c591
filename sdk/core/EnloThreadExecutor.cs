namespace Korvel.Brannic.Core;

/// <summary>Hands actions from any thread to the main thread.</summary>
public sealed class EnloThreadExecutor : Behaviour
{
    private const string Tag = nameof(EnloThreadExecutor);
    private const int MostFlushRounds = 100;

    private static readonly ActionQueue Pending = new();
    private static EnloThreadExecutor? _instance;
    private static Thread? _mainThread;

    public static bool IsInitialized => _instance is not null;

    /// <summary>False on every thread until <see cref="Initialize"/> has been called.</summary>
    public static bool IsMainThread => Thread.CurrentThread == _mainThread;

    public static void Initialize()
    {
        if (IsInitialized)
            return;

        _mainThread = Thread.CurrentThread;
        if (Engine.IsRunning)
            _instance = new SceneObject(Tag) { SurvivesLoads = true }.Add(new EnloThreadExecutor());
    }

    /// <summary>Runs the action at once on the main thread, and from any other in the next frame.</summary>
    public static void Execute(Action action)
    {
        if (IsMainThread)
            action();
        else
            ExecuteInUpdate(action);
    }

    public static void ExecuteInUpdate(Action action) => Pending.Add(action);

    public static void SafeExecute(Action action)
    {
        try
        {
            Execute(action);
        }
        catch (Exception exception)
        {
            CoreLogger.Core.ErrorTag(Tag, exception.ToString());
        }
    }

    /// <summary>Runs what is queued now, and what that queues in turn.</summary>
    public static void FlushQueuedWork()
    {
        for (var round = 0; round < MostFlushRounds && !Pending.IsEmpty; round++)
            Drain();
    }

    internal static void Reset()
    {
        Pending.TakeAll();
        (_instance, _mainThread) = (null, null);
    }

    protected override void OnUpdate() => Drain();

    protected override void OnDisable() => _instance = null;

    private static void Drain()
    {
        foreach (var action in Pending.TakeAll())
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                CoreLogger.Core.ErrorTag(Tag, $"Exception during queued event execution: {exception}");
            }
        }
    }
}
