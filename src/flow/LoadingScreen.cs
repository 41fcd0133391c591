/// <summary>Changes scenes behind a cover, with game time standing still meanwhile.</summary>
public sealed class LoadingScreen(SceneObject loadingScreenCanvas) : RunLong<LoadingScreen>
{
    private const float FirstDelay = 2;

    /// <summary>The services have been told, once in this run, that the game takes input.</summary>
    public bool isInteractableCalled;

    public bool Loading { get; private set; }

    /// <summary>Loads a scene after some seconds. While one load is pending, others are ignored.</summary>
    public void LoadScene(string sceneName, float delay)
    {
        if (Loading)
            return;

        Loading = true;
        if (delay <= 0)
        {
            Scenes.Load(sceneName);
            return;
        }

        Time.Scale = 0;
        loadingScreenCanvas.Active = true;
        Tween.After(this, delay, () =>
        {
            Time.Scale = 1;
            Scenes.Load(sceneName);
        }).Unscaled();
    }

    protected override void OnBecameInstance()
    {
        App.TargetFrameRate = 60;
        KorvelBrannic.ShowBanner();
        LoadScene(Game.HomeScene, FirstDelay);
    }

    /// <summary>Listens from here on, so that the start scene's own arrival does not end the first wait.</summary>
    protected override void OnFirstFrame() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string sceneName)
    {
        Loading = false;
        loadingScreenCanvas.Active = false;
    }
}
