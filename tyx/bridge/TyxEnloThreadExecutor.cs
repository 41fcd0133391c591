using Korvel.Brannic.Core;

namespace Korvel.TYX.Internal;

/// <summary>Runs actions from the plugin's thread on the main thread, in the order of their arrival.</summary>
public sealed class TyxEnloThreadExecutor : Behaviour
{
    public const string ExecutorName = "TyxEnloThreadExecutor";

    private static readonly ActionQueue EventQueue = new();
    private static TyxEnloThreadExecutor? _instance;
    private static int? _mainThreadID;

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
        if (action is not null)
            EventQueue.Add(action);
    }

    internal static void Reset()
    {
        EventQueue.TakeAll();
        _mainThreadID = null;
    }

    protected override void OnCreate() => _mainThreadID = Environment.CurrentManagedThreadId;

    protected override void OnDisable() => _instance = null;

    protected override void OnUpdate()
    {
        foreach (var action in EventQueue.TakeAll())
            SafeInvoke(action);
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
