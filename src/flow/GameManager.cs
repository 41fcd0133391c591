/*
 * Runs a game from its first frame and watches over it on each update. OnCreate publishes the
 * instance and the constants, which SpawnManager reads when OnFirstFrame builds the planet, the
 * characters and the camera. Each update then activates the callbacks of the two geometry APIs,
 * handles developer keys and may show a timed interstitial. Pausing, also triggered by a banner
 * click, sets the flag and the time scale together before listeners hear of it.
 */
using Tessaloom.GeometryAlgorithms;

/// <summary>Runs one game: its start, its timers, the score and the win, the kills, the pause and the end.</summary>
public sealed partial class GameManager : Behaviour
{
    /// <summary>Seconds of play between two timed interstitials.</summary>
    private const float AutoFSPeriod = 30;

    public required References references;
    public GamePhase gamePhase;

    /// <summary>One count to each step of the feature. No interstitial is tied to the steps, so all stay 0.</summary>
    private readonly List<int> _autoFSPercentShown = [];

    private double _lastAutoFS;
    private double _gameStartTime;

    public static event Action? OnGamePaused;

    public static event Action? OnGameResumed;

    public static GameManager Instance { get; private set; } = null!;

    public static Constants Constants { get; private set; } = null!;

    public TriangulationAPI TriangulationAPI { get; } = new();

    public HullAPI HullAPI { get; } = new();

    /// <summary>The side of the flat map.</summary>
    public float CurrentWorldSize => Point.WorldSize;

    public bool IsPaused { get; private set; }

    private static Character MainPlayer => SpawnManager.Instance.MainPlayer;

    private static FeatureManager Features => FeatureManager.Instance;

    /// <summary>Forgets the listeners of an earlier run.</summary>
    internal static void Forget() => (OnGamePaused, OnGameResumed, onGameFinished) = (null, null, null);

    public void PauseGame()
    {
        // Repeated calls stop here, so listeners hear of each pause once; after GameOver a pause
        // is refused.
        if (IsPaused || gamePhase == GamePhase.GameOver)
            return;

        SetPaused(true);
        OnGamePaused?.Invoke();
        Log.Info("[GameManager] Game Paused");
    }

    public void ResumeGame()
    {
        // Without a pause to end, going on would set the time scale to 1 even while LoadingScreen
        // holds it at 0.
        if (!IsPaused)
            return;

        SetPaused(false);
        OnGameResumed?.Invoke();
        Log.Info("[GameManager] Game Resumed");
    }

    protected override void OnCreate() => (Instance, Constants) = (this, references.constants);

    protected override void OnFirstFrame()
    {
        // The planet comes first because SpawnPlayers reads its rival count and its size.
        PlanetManager.Instance.CreatePlanetInGame();
        SpawnManager.Instance.SpawnPlayers();
        CameraManager.Instance.Init();
        KorvelBrannic.OnGameStarted();
        KorvelBrannic.StartTrackScenePerformance($"planet-{PlanetManager.Instance.ActualPlanetID}");
        _lastAutoFS = _gameStartTime = Time.Now;
        gamePhase = GamePhase.InGame;

        if (Features is { FeverMode: true, FeverModeType: FeatureManager.FEVERMODETYPE.Collect })
            StartRoutine(FeverBonusRoutine(Rng.Shared.Range(FirstGemDelay.Min, FirstGemDelay.Max)));
        if (Features.AutoFSPercent)
            _autoFSPercentShown.AddRange(new int[Features.AutoFSPercentValues.Length]);

        KorvelBrannic.SubscribeToBannerClicked(PauseGame);
    }

    protected override void OnUpdate()
    {
        TriangulationAPI.ActivateCallbacks();
        HullAPI.ActivateCallbacks();
        ObeyDeveloperKeys();

        if (Features.AutoFS)
            ShowTimedInterstitial();
    }

    protected override void OnDestroy() => KorvelBrannic.UnsubscribeToBannerClicked(PauseGame);

    /// <summary>
    /// Resuming sets the scale to 1 outright, whatever it was before the pause.
    /// </summary>
    private void SetPaused(bool paused) => (IsPaused, Time.Scale) = (paused, paused ? 0 : 1);

    private void ShowTimedInterstitial()
    {
        // The wait must exceed 30 seconds. If it reaches 31 with no interstitial ready or the
        // player dead, the clock is not reset, so later updates try again.
        if (Time.Now - _lastAutoFS <= AutoFSPeriod || !KorvelBrannic.IsInterstitialAvailable() || MainPlayer.Dead)
            return;

        KorvelBrannic.ShowInterstitial(onComplete: null, ignoreConditions: true);
        _lastAutoFS = Time.Now;
    }

    public sealed class References
    {
        public required Constants constants;
    }
}
