/// <summary>The scene in which a game is played. The planet and the characters follow on its first frame.</summary>
public static class GameScene
{
    /// <summary>Of the cameras that look at the whole planet: narrow, so that they show nearly half of it.</summary>
    private const float GlobeFieldOfView = 20;

    /// <summary>
    /// Needs a live PlanetManager, which StartScene creates: the steering takes the planet's object
    /// from its instance.
    /// </summary>
    public static void Build()
    {
        Add("Game", new GameManager { references = new() { constants = Content.Tuning } });
        Add("World map", new WorldMapManager());
        Add("Decorations", new SkinZoneECS());
        Add("Trenches", new DigManager());
        Add("Debug markers", new DebugSphere());
        // Both templates are handed over as functions that take a name, so no character or twin is
        // made while the scene is built.
        Add("Spawner", new SpawnManager
        {
            references = new() { characterTemplate = CharacterTemplate.Create, twinTemplate = TwinTemplate.Create },
        });

        BuildSteering();
        BuildPools();
        BuildCameras();
        Add("Effects", new FXManager());
        Hud.Build();
    }

    private static T Add<T>(string name, T component)
        where T : Component => new SceneObject(name).Add(component);

    private static void BuildSteering()
    {
        var steering = new SceneObject("Steering");
        steering.Add(new SteeringPerceiver(PlanetManager.Instance.actualPlanetObject));
        // The same label is the Environment of the repelling SeekBehaviour in TwinTemplate, so
        // change the two together.
        steering.Add(new SteeringEnvironment(SteeringManager.DangerLabel));
        steering.Add(new SteeringManager());
    }

    private static void BuildPools() => Add("Pools", new PoolManager
    {
        TrailObstaclePool = Pool("Trail obstacle", size: 100, name => new SceneObject(name)),
        DestinationObjectPool = Pool("Destination", size: 12, name => new SceneObject(name)),
        TrailColliderPool = Pool("Trail collider", size: 16, CreateTrailCollider),
        GemPool = Pool("Gem", size: 3, GemTemplate.Create),
    });

    /// <summary>
    /// One number serves as both the initial and the reallocation size. The template is bound to
    /// the name here, so the objects of a pool all share it.
    /// </summary>
    private static ObjectPool Pool(string name, int size, Func<string, SceneObject> template) =>
        Add($"{name} pool", new ObjectPool(() => template(name)) { initialSize = size, reallocationSize = size });

    private static SceneObject CreateTrailCollider(string name)
    {
        var stretch = new SceneObject(name) { Layer = Layers.TrailCollider, Tag = Tags.TrailCollider };
        stretch.Add(new EdgeCollider());
        stretch.Add(new TrailCollider());
        return stretch;
    }

    private static void BuildCameras()
    {
        var turntable = new SceneObject("Game-over camera container");
        var gameOver = AddGlobeCamera("Game-over camera", Layers.GameOverCamera | Layers.AllCameras);
        gameOver.Object.SetParent(turntable);
        // Set after parenting and as a local rotation, so the camera keeps this half turn relative
        // to the turntable however the turntable is rotated.
        gameOver.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);

        // Leaves out the two minimap layers and GameOverCamera, so what lies on those alone stays
        // out of the main view. Something meant for both the main and the game-over camera belongs
        // on AllCameras.
        var world = Layers.Planet | Layers.Zone3D | Layers.Dig | Character.Ribbons | Layer.Default;
        Add("Cameras", new CameraManager
        {
            references = new()
            {
                mainCamera = Add("Main camera", new Camera { IsMain = true, Sees = world | Layers.AllCameras }),
                minimapCamera = AddGlobeCamera("Minimap camera", Layers.Minimap | Layers.MinimapZone),
                gameOverCamera = gameOver,
                gameOverCameraContainer = turntable.Transform,
            },
        });
    }

    /// <summary>
    /// A sphere that just fills a view of 20 degrees is 1 / sin 10°, about 5.8 radii away, and
    /// shows (1 - 0.17) / 2, or some 41% of its surface. From there a near plane of 10 cuts off
    /// only what comes closer to the camera than that.
    /// </summary>
    private static Camera AddGlobeCamera(string name, LayerMask sees)
    {
        var camera = Add(name, new Camera
        {
            Sees = sees,
            Backdrop = Backdrop.None,
            FieldOfView = GlobeFieldOfView,
            Near = 10,
        });
        camera.Object.Add(new CameraIgnoreFog());
        return camera;
    }
}
