using Korvel.Brannic.Debugger;
using Tessaloom.GeometryAlgorithms;

/// <summary>What the game gives the engine: its scenes, and what must happen before the first of them.</summary>
public static class Game
{
    public const string HomeScene = "Home";
    public const string GameScene = "Game";

    public static IReadOnlyList<Scene> Scenes { get; } =
    [
        new("Start", StartScene.Build),
        new(HomeScene, global::HomeScene.Build),
        new(GameScene, global::GameScene.Build),
    ];

    public static IReadOnlyList<StartupHook> Hooks { get; } =
    [
        new(StartupStage.Earliest, ForgetEarlierRun),
        new(StartupStage.Earliest, Content.Load),
        new(StartupStage.BeforeFirstScene, ClipperWarmUp.Start),
        new(StartupStage.BeforeFirstScene, () => KorvelDebugger.Register(new GameCustomDebugger())),
    ];

    /// <summary>Singletons need no clearing: they were destroyed with their objects, and say so.</summary>
    private static void ForgetEarlierRun()
    {
        GameManager.Forget();
        PlanetsData.Forget();
        VibrationUtils.Forget();
        ThreadingAPI.Reset();
    }
}
