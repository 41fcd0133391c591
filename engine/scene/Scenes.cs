namespace Enlo;

/// <summary>The scenes of the application. A load takes place before the next frame; the last request wins.</summary>
public static class Scenes
{
    private static IReadOnlyList<Scene> _all = [];
    private static Scene? _requested;

    /// <summary>Raised with the scene's name once its objects are made, before their first frame.</summary>
    public static event Action<string>? Loaded;

    public static string ActiveName { get; private set; } = "";

    public static void Load(int index) => _requested = _all[index];

    public static void Load(string name) => _requested =
        _all.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    internal static void Reset(IReadOnlyList<Scene> all)
    {
        _all = all;
        _requested = null;
        Loaded = null;
        ActiveName = "";
    }

    internal static void CarryOutRequest()
    {
        if (_requested is not { } scene)
            return;

        _requested = null;
        World.DestroyAll(survivorsToo: false);
        Settings.Save();
        Lighting.Reset();
        ActiveName = scene.Name;
        Guard.Run(scene.Build);
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            Guard.Run(scene.Name, listener);
    }
}
