/// <summary>The game scene's interface: what shows during play, and the result at its end.</summary>
public sealed partial class UIManager(UIManager.References references) : Behaviour
{
    private const float InGamePanelDelay = 0.5f;

    /// <summary>
    /// The same object that was passed in, open to the other classes and to the parts of this one.
    /// </summary>
    public readonly References references = references;

    /// <summary>The percent to beat, as it was stored when the player registered.</summary>
    private float bestScore;

    /// <summary>
    /// Null until OnCreate has run, despite its type, so nothing may use it earlier.
    /// </summary>
    public static UIManager Instance { get; private set; } = null!;

    private static Constants Tuning => GameManager.Constants;

    /// <summary>
    /// Looked up at each use instead of being kept, so it follows whatever SpawnManager holds at
    /// the time.
    /// </summary>
    private static Character Player => SpawnManager.Instance.MainPlayer;

    /// <summary>
    /// Every character joins the ranking, but only the main player sets the best score and the
    /// colours of the score bar.
    /// </summary>
    public void AddPlayer(Character character)
    {
        references.Ranking.AddPlayer(character);
        if (!character.IsMainPlayer)
            return;

        bestScore = PlanetManager.Instance.GetPlanetData().score;
        references.bestScoreText.Text = Percent(bestScore);
        ShowEmpty(references.actualScoreMask);

        var skin = character.ColorItem;
        references.progressBarreLight.Colour = skin.MainColor;
        references.progressBarreShadow.Colour = skin.ShadowColor;
        references.actualScoreText.Style = Theme.OutlinedIn(skin.UIColor);
    }

    public void RemovePlayer(Character character) => references.Ranking.RemovePlayer(character);

    /// <summary>
    /// The ranking has to be updated first, since Leader is the first entry of the list it sorts.
    /// </summary>
    public void OnScoreChange(Character character)
    {
        references.Ranking.UpdateScore(character);
        if (references.Ranking.Leader is not { IsDestroyed: false } leader)
            return;

        references.crown.PassTo(leader);
        if (!character.IsMainPlayer)
            return;

        references.actualScoreText.Text = Percent(character.Score * 100);
        // Score is a share of the planet and bestScore a percent, hence the 100: a score of 0.3
        // against a best of 40 fills 30 / 40 = 0.75 of the bar.
        references.actualScoreMask.Fill = character.Score * 100 / bestScore;
    }

    public void ShowRVPanel() => references.RewardedPopup.ShowRVPanel();

    /// <summary>Does nothing: the gems show over the character itself.</summary>
    public void ShowFeverCounter(int nb)
    {
    }

    public void HideFeverCounter()
    {
    }

    public void ShowPauseOverlay() => references.PauseOverlay.Visible = true;

    /// <summary>
    /// Besides the resume event, OnGameOver calls this, as a win can come during a pause.
    /// </summary>
    public void HidePauseOverlay() => references.PauseOverlay.Visible = false;

    protected override void OnCreate()
    {
        Instance = this;
        references.RewardedPopup.Init();
        references.KillCounterIG.Text = "x0";
        // Leaves the result buttons switched off until FadeInResult wakes them.
        BindResultButtons();
        AdaptIphoneX();
        // The condition is read when the timer fires, not now: a game that ends within the half
        // second must not get its in-game panel back over the result.
        After(InGamePanelDelay, () =>
            references.InGamePanel.Visible = !Tuning.NoUIIngame && !references.GameOverPanel.Visible);
    }

    /// <summary>
    /// The events are static and keep a reference to this object, so each handler added here must
    /// be removed in OnDisable, or it would still be called afterwards.
    /// </summary>
    protected override void OnEnable()
    {
        GameManager.OnGamePaused += ShowPauseOverlay;
        GameManager.OnGameResumed += HidePauseOverlay;
    }

    protected override void OnDisable()
    {
        GameManager.OnGamePaused -= ShowPauseOverlay;
        GameManager.OnGameResumed -= HidePauseOverlay;
    }

    /// <summary>
    /// Expects a percent, not a share, so callers multiply a score by 100 first: 0.453 becomes 45.3
    /// and shows as 45.3%.
    /// </summary>
    private static string Percent(float percent) => $"{percent:F1}%";

    /// <summary>
    /// Sets fill and text together. The text is a plain 0%, whereas Percent(0) would give one
    /// decimal.
    /// </summary>
    private static void ShowEmpty(ProgressBar bar) => (bar.Fill, bar.Label.Text) = (0, "0%");

    /// <summary>
    /// On a screen below the tall aspect, moves the three containers by 2, 10 and 2 from where
    /// References puts them. Without a main camera the pattern does not match and they stay.
    /// </summary>
    private void AdaptIphoneX()
    {
        if (Camera.Main is { Aspect: < IPhoneXScript.TallAspect })
            (references.BestContainer.X, references.RankingContainer.X, references.MiniMapContainer.X) = (60, 10, 50);
    }
}
