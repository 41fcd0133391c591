public sealed partial class UIManager
{
    private const float WinPanelDelay = 1;
    private const float VeilAlpha = 0.75f;

    /// <summary>A new best is celebrated, but earns nothing.</summary>
    private const int starsBest = 0;

    /// <summary>The final score in percent.</summary>
    private float newScore;

    private int starsPercent, starsKill;

    private bool IsWholePlanet => newScore >= 100;

    /// <summary>Works the result out against the stored best, so it must run before the game is saved.</summary>
    public void OnGameOver()
    {
        InputManager.Instance.joystick.Visible = false;
        (references.InGamePanel.Visible, references.GameOverPanel.Visible) = (false, true);
        references.backgroundGameOverImage.Colour = Colour.White.WithAlpha(0);

        // A win may come while the game is paused or a revive is on offer, and neither is told of it.
        HidePauseOverlay();
        references.RewardedPopup.Init();

        references.Tint(Player.ColorItem);
        var offer = KorvelBrannic.IsRewardedVideoAvailable() && FeatureManager.Instance.CollectX2;
        (references.ShowWhenRV.Visible, references.HideWhenRV.Visible) = (offer, !offer);

        var best = PlanetManager.Instance.GetPlanetData().score;
        CountStars(best);
        references.newBestSatellite.Visible = references.bestPercent.Visible = newScore > best;
        if (IsWholePlanet)
        {
            Player.references.labels.PunchScore();
            references.Percent100Effects.ThrowConfetti(Player);
        }
    }

    public void ShowGameOverPanel(float delay)
    {
        delay = IsWholePlanet ? WinPanelDelay : delay;
        StartRoutine(PlanetManager.Instance.IsMainPlanet()
            ? MainPlanetRoutine(delay)
            : SatelliteRoutine(IsWholePlanet ? CheckForUnlockSkin() : null, delay));

        if (IsWholePlanet)
        {
            references.Percent100Effects.LightUpPlanet();
            references.ResultPlanet.Celebrate();
        }

        var veil = IsWholePlanet ? Colour.White : Colour.Black;
        ShowVeil(0);
        Tween.Progress(this, delay, Ease.Linear, ShowVeil)
            .Delayed(delay)
            .OnComplete(CameraManager.Instance.ShowSkyOnly);

        void ShowVeil(float progress)
        {
            references.backgroundGameOverImage.Colour = veil.WithAlpha(VeilAlpha * progress);
            references.ResultPlanet.Alpha = progress;
        }
    }

    /// <summary>The planet's skin, if this is its last satellite and the skin is still locked.</summary>
    public Skin? CheckForUnlockSkin()
    {
        var (planet, played) = (PlanetManager.Instance.actualPlanet, PlanetManager.Instance.actualPlanetObject);
        return played == planet.SatelliteObject.LastOrDefault() && planet.UnlockSkin is { } skin && !skin.IsUnlocked()
            ? skin
            : null;
    }

    private void CountStars(float best)
    {
        var planets = PlanetManager.Instance;
        var worth = Tuning.StarsByPlanet.Evaluate(planets.GetPlanetID());
        newScore = Player.Score * 100;
        starsPercent = float.RoundToInt(planets.StartFromBest
            ? worth * Tuning.PercentForce * MathF.Max(newScore - best, 0)
            : newScore * worth * Tuning.PercentForce);
        starsKill = float.RoundToInt(Tuning.KillForce * worth * Player.KillsCounter);
    }

    /// <summary>
    /// The buttons wake when the stars are stored and go dead at the first click, so that the stars can be neither
    /// lost nor tripled twice.
    /// </summary>
    private void BindResultButtons()
    {
        SetResultButtonsInteractable(false);
        foreach (var button in references.ResultButtons)
        {
            button.Clicked = () =>
            {
                SetResultButtonsInteractable(false);
                if (button == references.collectX3Button)
                    GameManager.Instance.BUTTON_CollectX2();
                else
                    GameManager.Instance.BUTTON_ReturnHome();
            };
        }
    }

    private void SetResultButtonsInteractable(bool interactable)
    {
        foreach (var button in references.ResultButtons)
            button.Interactable = interactable;
    }
}
