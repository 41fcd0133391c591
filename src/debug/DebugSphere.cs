/// <summary>
/// Named markers at flat-map points, drawn with <see cref="Constants.Debug"/> while the capture code works on the
/// player. Closings and cuts each have a container, and a hidden history that holds the pass before.
/// </summary>
public sealed class DebugSphere : Component
{
    private const float ListRadius = 0.5f;

    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);
    private static readonly Model Ball = new("Marker", new ModelPart { Shape = Primitive.Sphere });

    private readonly SceneObject _debugContainer = new("Debug");
    private readonly SceneObject _debugCutContainer = new("DebugCut");
    private readonly SceneObject _debugContainerHistory = new("DebugHistory") { Active = false };
    private readonly SceneObject _debugCutContainerHistory = new("DebugCutHistory") { Active = false };
    private SceneObject? _debugContainerInUse;
    private Character? _currentPlayer;

    public static DebugSphere? Instance { get; private set; }

    /// <summary>The template of a marker.</summary>
    public Func<SceneObject> sphere { get; init; } = () => Ball.Create();

    private static DebugSphere? OnPlayer =>
        Instance is { _currentPlayer: { } current } && current == SpawnManager.Instance.MainPlayer ? Instance : null;

    public static void SetCurrentCharacter(Character character) => Instance?._currentPlayer = character;

    /// <summary>0 selects the container for closings, any other number the one for cuts.</summary>
    public static void SetDebugContainer(int container) =>
        Instance?._debugContainerInUse = container == 0 ? Instance._debugContainer : Instance._debugCutContainer;

    /// <summary>
    /// Moves the markers of the container in use into its history, in place of those that were there.
    /// </summary>
    public static void Clear()
    {
        if (OnPlayer is not { _debugContainerInUse: { } inUse } markers)
            return;

        var history = inUse == markers._debugContainer
            ? markers._debugContainerHistory
            : markers._debugCutContainerHistory;
        foreach (var marker in history.Children)
            marker.Destroy();
        foreach (var marker in inUse.Children.ToArray())
            marker.SetParent(history);
    }

    public static void DrawSphere(Point? p, string name, float radius, Colour? colour = null)
    {
        if (p is null || OnPlayer is not { } markers || !GameManager.Constants.Debug)
            return;

        var marker = markers.sphere();
        marker.Name = name;
        marker.SetParent(markers._debugContainerInUse);
        marker.Transform.Position = new Vector3(p.worldPosition2D, 0);
        marker.Transform.LocalScale = new Vector3(radius);
        marker.Get<MeshRenderer>()?.Material = new Material(Shaders.Standard) { Colour = colour ?? Grey };
        marker.Add(new DebugPoint(p));
    }

    public static void DrawSphere(List<Point> points, string name)
    {
        if (OnPlayer is null || !GameManager.Constants.Debug)
            return;

        foreach (var (number, point) in points.Index())
            DrawSphere(point, $"{name}{number}", ListRadius);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
