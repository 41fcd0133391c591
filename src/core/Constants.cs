namespace _Scripts;

/// <summary>The game's tuning. These are the fallbacks; the shipped values are in assets/tuning.json.</summary>
public sealed class Constants
{
    public const string File = "tuning.json";

    /// <summary>Units a second over the surface.</summary>
    public float MoveSpeed = 1;

    /// <summary>How quickly a body turns to the surface normal, by the size of the planet.</summary>
    public Curve CameraLerp = new();

    public float TurnSpeed = 1;

    /// <summary>Units a second at which a cut ribbon is eaten away.</summary>
    public float KillAnimationTime = 1;

    public float PlayerMinimapScale = 0.01f;
    public float BotRespawnDelay = 2;
    public float HuntDistance = 10;

    /// <summary>Frames between two looks of a rival for the player's trail.</summary>
    public IntRange HuntCheckFrequencyMinMax = new(10, 30);

    public float SpawnDistanceFromPlayerTrail = 10;

    /// <summary>The camera's distance, by the player's score in percent.</summary>
    public Curve Camera_CurveDistance = new();

    public Curve Camera_CurveLevel = new();
    public float CameraSmoothPosition = 0.5f;
    public float CameraSmoothRotation = 0.5f;
    public Vector3 CameraRotationOffest;
    public Vector3 CameraPositionOffest;

    /// <summary>Takes the place of <see cref="CameraPositionOffest"/> on a tall screen.</summary>
    public Vector3 CameraPositionOffsetIPhoneX = new(0, 0, -0.3f);

    public float CameraMiniMapDistance = 10;
    public float GameOverPlanetRotationSpeed = 10;
    public float GameOverCameraDistance = 100;
    public float GameOverMainCameraDistance = 50;
    public float CrownDistance = 2;

    /// <summary>Surface distance between two points of a trail in the flat map.</summary>
    public float DistancePoint = 0.25f;

    /// <summary>Surface distance between two cross-sections of a ribbon.</summary>
    public float TrailDistancePoint = 0.1f;

    public float WorldSize = 100;

    /// <summary>The height of land above the ground.</summary>
    public float ZoneDisplacement = 1;

    /// <summary>On the home screen, land is a planet's size divided by this high.</summary>
    public float HomeZoneDisplacement = 3;

    public float ZoneAnimationTime = 1;
    public float ZoneShadow = 0.1f;
    public float DelaunayMaxDistance = 0.05f;
    public float MinPointsDistance = 0.5f;

    /// <summary>The player wins once less surface than this is left to take.</summary>
    public float WinSurface = 50;

    public float HomeSatelliteSize = 0.3f;
    public bool digParticles;
    public float FX_TextAnimationTime = 1;
    public int FX_TextAnimationFontSize = 25;
    public float FX_TextAnimationStartY = 100;
    public float FX_TextAnimationDistanceY = 100;

    /// <summary>Stars that a planet costs, by its number.</summary>
    public Curve PlanetPrice = new();

    /// <summary>The factor on the stars of a game, by the planet's number.</summary>
    public Curve StarsByPlanet = new();

    /// <summary>The percent counter takes one over this many seconds.</summary>
    public float PercentCounterSpeed = 50;

    /// <summary>The star counter takes about this many frames.</summary>
    public float StarsCounterSpeed = 50;

    public float PercentForce = 1;
    public float KillForce = 5;
    public float BestForce = 6;
    public int SkinBasePrice = 50;
    public int SkinPrinceIncreasePerUnlock = 75;

    /// <summary>Log lines and markers for the player's captures; the game cannot be won while it is set.</summary>
    public bool Debug;

    public bool Generate2DMesh;
    public bool NoUIIngame;
    public bool UnlockAllPlanets;
    public bool UnlockAllSkins;
    public bool Planet100Percent;

    public static Constants Load()
    {
        var tuning = Assets.Load<Constants>(File);
        RequirePositive(tuning.MoveSpeed, nameof(MoveSpeed));
        RequirePositive(tuning.KillAnimationTime, nameof(KillAnimationTime));
        RequirePositive(tuning.HomeZoneDisplacement, nameof(HomeZoneDisplacement));
        RequirePositive(tuning.HomeSatelliteSize, nameof(HomeSatelliteSize));
        RequirePositive(tuning.PercentCounterSpeed, nameof(PercentCounterSpeed));
        RequirePositive(tuning.StarsCounterSpeed, nameof(StarsCounterSpeed));
        RequirePositive(tuning.PlanetPrice.Evaluate(1), nameof(PlanetPrice));
        return tuning;
    }

    private static void RequirePositive(float value, string field) =>
        ContentException.ThrowUnless(value > 0, File, field, "must be above 0");
}
