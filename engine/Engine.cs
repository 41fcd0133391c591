namespace Enlo;

/// <summary>
/// Starts, steps and stops the one engine of the process. The thread that starts it is the main thread.
/// </summary>
public static class Engine
{
    public const string Version = "1.0.0";

    public static bool IsRunning { get; private set; }

    /// <summary>Clears what an earlier run left, runs the start-up hooks and builds the first scene.</summary>
    /// <exception cref="ContentException">Shipped content is missing or wrong.</exception>
    public static void Start(EngineOptions options)
    {
        if (IsRunning)
            throw new InvalidOperationException("The engine is running already.");

        Reset(options);
        IsRunning = true;
        using var context = MainThreadContext.Enter();
        foreach (var hook in options.Hooks.OrderBy(hook => hook.Stage))
            hook.Run();

        if (options.Scenes.Count > 0)
            Scenes.Load(0);
        Scenes.CarryOutRequest();
    }

    /// <summary>Runs one frame that comes <paramref name="seconds"/> after the last.</summary>
    public static void Frame(float seconds, Action? draw = null)
    {
        using var context = MainThreadContext.Enter();
        Scenes.CarryOutRequest();
        Time.Advance(seconds);
        Input.BeginFrame();
        Guard.Run(Pointer.Route);
        Clicks.Dispatch();
        World.RunFirstFrames();
        Contacts.Step();
        World.RunUpdates();
        MainThreadContext.RunPosted();
        Routines.Resume(atEndOfFrame: false);
        Tweens.Advance();
        World.RunAfterUpdates();
        World.FinishDestructions();
        Canvases.LayOut();
        draw?.Invoke();
        Routines.Resume(atEndOfFrame: true);
    }

    public static void SetFocus(bool hasFocus)
    {
        World.Tell(behaviour => behaviour.OnFocusChanged(hasFocus));
        if (!hasFocus)
            Settings.Save();
    }

    /// <summary>Tells the game that it went to the background, or came back.</summary>
    public static void SetPaused(bool paused)
    {
        World.Tell(behaviour => behaviour.OnPauseChanged(paused));
        if (paused)
            Settings.Save();
    }

    /// <summary>Quits: tells every behaviour, destroys every object and writes the settings.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;

        World.Tell(static behaviour => behaviour.OnQuit());
        Workers.WaitAll();
        World.DestroyAll(survivorsToo: true);

        // A destruction step may hand over a last write.
        Workers.WaitAll();
        MainThreadContext.Reset();
        Settings.Save();
        IsRunning = false;
    }

    private static void Reset(EngineOptions options)
    {
        App.Reset(options);
        Time.Reset(options.Clock);
        Rng.Shared.State = options.Seed;
        Workers.InLockstep = options.Lockstep;
        AndroidBridge.Reset();
        Input.Reset();
        Routines.Reset();
        Tweens.Reset();
        Lighting.Reset();
        Scenes.Reset(options.Scenes);
        Assets.Folder = options.AssetFolder;
        SafeFile.Forget();
        Settings.Load();
        Localisation.Load();
        Icons.Load();
        Canvases.Reset();
    }
}
