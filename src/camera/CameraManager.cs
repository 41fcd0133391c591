/// <summary>
/// Drives the three cameras of a game: the main one that follows the player, the minimap's, and the one that circles
/// the planet for the result panel.
/// </summary>
public sealed partial class CameraManager : Behaviour
{
    /// <summary>A screen narrower than this, as width over height, counts as tall.</summary>
    private const float TallAspect = 0.5f;

    /// <summary>How far beyond the player shadows are drawn.</summary>
    private const float ShadowReach = 20;

    /// <summary>The haze begins this far beyond the player, and would hide all this many planet sizes on.</summary>
    private const float ClearReach = 2, HazeDepth = 2;

    private static readonly Quaternion LookingDown = Quaternion.Euler(90, 0, 0);

    public required References references;

    /// <summary>The size of the planet: its largest half-extent over its minimap ratio.</summary>
    public float maxBounds;

    /// <summary>Multiplies the speed at which the camera catches up.</summary>
    public float lerpFollowCamera = 1;

    private Transform? mainCharacter;
    private Bounds planetBounds;
    private float _cameraDistance;

    public static CameraManager Instance { get; private set; } = null!;

    public RenderTexture MinimapView { get; } = new(256, 256);

    /// <summary>The planet with the player's zones alone, on a clear ground.</summary>
    public RenderTexture ResultView { get; } = new(512, 512);

    private static Constants Tuning => GameManager.Constants;

    private Transform MainView => references.t_camera;

    public void Init()
    {
        mainCharacter = SpawnManager.Instance.MainPlayer.Transform;
        OnScoreChange();
        (MainView.Position, MainView.Rotation) = (GetPosition(mainCharacter), GetRotation(mainCharacter));

        var planets = PlanetManager.Instance;
        planetBounds = planets.GetPlanetBounds();
        var extents = planetBounds.Extents;
        maxBounds = MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z)) / planets.actualPlanetObject.minimapRatio;
        (Lighting.FogEnabled, Lighting.FogColour) = (true, planets.actualPlanetObject.Look.Atmosphere);
    }

    public void OnScoreChange() =>
        _cameraDistance = Tuning.Camera_CurveDistance.Evaluate(SpawnManager.Instance.MainPlayer.Score * 100);

    /// <summary>Where the main camera belongs when it follows something.</summary>
    public Vector3 GetPosition(Transform followed)
    {
        var isTall = references.mainCamera.Aspect < TallAspect;
        var offset = isTall ? Tuning.CameraPositionOffsetIPhoneX : Tuning.CameraPositionOffest;
        return followed.Position + followed.Rotation.Apply(offset with { Y = 1 }) * _cameraDistance;
    }

    public Quaternion GetRotation(Transform followed) =>
        followed.Rotation * LookingDown * Quaternion.Euler(Tuning.CameraRotationOffest * _cameraDistance);

    protected override void OnCreate()
    {
        Instance = this;
        references.minimapCamera.Target = MinimapView;
        references.gameOverCamera.Target = ResultView;
        ShowResultCamera(false);
    }

    protected override void OnAfterUpdate()
    {
        if (mainCharacter.IsAlive())
            Follow(mainCharacter);
        else
            CirclePlanet();
    }

    private void Follow(Transform player)
    {
        var pace = Time.Delta * Tuning.MoveSpeed * lerpFollowCamera;
        var turn = float.Clamp01(pace * Tuning.CameraSmoothRotation);
        var move = float.Clamp01(pace * Tuning.CameraSmoothPosition);
        MainView.Rotation = Quaternion.Slerp(MainView.Rotation, GetRotation(player), turn);
        MainView.Position = Vector3.Lerp(MainView.Position, GetPosition(player), move);

        // Upright as the main view is, so that the map neither flips at a pole nor disagrees with the joystick.
        var minimap = references.t_minimapCamera;
        var outwards = (player.Position - planetBounds.Centre).Normalised;
        minimap.Position = outwards * maxBounds * Tuning.CameraMiniMapDistance;
        minimap.Rotation = Quaternion.Facing(planetBounds.Centre - minimap.Position, player.Forward);

        var distance = Vector3.Distance(MainView.Position, player.Position);
        Lighting.ShadowDistance = distance + ShadowReach;
        Lighting.FogStart = distance + ClearReach;
        Lighting.FogEnd = Lighting.FogStart + maxBounds * HazeDepth;
    }

    public sealed class References
    {
        public required Camera mainCamera;
        public required Camera minimapCamera;
        public required Camera gameOverCamera;

        /// <summary>Stands at the planet's centre and carries the game-over camera.</summary>
        public required Transform gameOverCameraContainer;

        public Transform t_camera => mainCamera.Transform;

        public Transform t_minimapCamera => minimapCamera.Transform;
    }
}
