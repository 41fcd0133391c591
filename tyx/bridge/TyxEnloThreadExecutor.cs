namespace Korvel.TYX.Internal;

/// <summary>Runs actions from the plugin's thread on the main thread, in the order of their arrival.</summary>
public sealed class TyxEnloThreadExecutor : Behaviour
{
    public const string ExecutorName = "TyxEnloThreadExecutor";

    private static readonly List<Action> EventQueue = [];
    private static TyxEnloThreadExecutor? _instance;
    private static int? _mainThreadID;

    /// <summary>Spares a frame with nothing to do the lock.</summary>
    private static volatile bool _isQueueEmpty = true;

    public static bool IsMainThread => _mainThreadID == Environment.CurrentManagedThreadId;

    /// <summary>Main thread only.</summary>
    public static void InitializeIfNeeded()
    {
        if (Engine.IsRunning)
            _instance ??= new SceneObject(ExecutorName) { SurvivesLoads = true }.Add(new TyxEnloThreadExecutor());
    }

    /// <summary>Runs the action at once on the main thread, and queues it on any other.</summary>
    public static void Execute(Action? action)
    {
        if (IsMainThread)
            SafeInvoke(action);
        else
            ExecuteOnUpdate(action);
    }

    public static void ExecuteOnUpdate(Action? action)
    {
        if (action is null)
            return;

        lock (EventQueue)
        {
            EventQueue.Add(action);
            _isQueueEmpty = false;
        }
    }

    internal static void Reset()
    {
        TakeQueued();
        _mainThreadID = null;
    }

    protected override void OnCreate() => _mainThreadID = Environment.CurrentManagedThreadId;

    protected override void OnDisable() => _instance = null;

    protected override void OnUpdate()
    {
        if (_isQueueEmpty)
            return;

        foreach (var action in TakeQueued())
            SafeInvoke(action);
    }

    private static Action[] TakeQueued()
    {
        lock (EventQueue)
        {
            var queued = EventQueue.ToArray();
            EventQueue.Clear();
            _isQueueEmpty = true;
            return queued;
        }
    }

    private static void SafeInvoke(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Error($"[{ExecutorName}] Exception during event execution: {failure}");
        }
    }
}
