/// <summary>What the game gives the engine: its scenes, and what must happen before the first of them.</summary>
public static class Game
{
    public const string HomeScene = "Home";
    public const string GameScene = "Game";

    public static IReadOnlyList<Scene> Scenes { get; } = [];

    public static IReadOnlyList<StartupHook> Hooks { get; } = [];
}
