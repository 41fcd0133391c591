public sealed partial class HomeManager
{
    private const string FromBestPlacement = "play_from_best";
    private const float GameLoadDelay = 0.75f;

    /// <summary>A game is on its way, or waits for an advert's answer, which comes a moment after it closes.</summary>
    private bool _isLeaving;

    private bool CanOfferPlayFromBest => FeatureManager.Instance.PlayFromBest && Front.Main.CanResume;

    /// <param name="id">The index of a satellite, or <see cref="PlanetManager.MainObject"/>.</param>
    public void Button_PlayPlanet(int id)
    {
        if (!AcceptPlayPress())
            return;

        var isAlways = FeatureManager.Instance is { PlayFromBestAlways: true, WithoutPlayFromBestAlways: false };
        LoadGame(id, fromBest: isAlways && Front.Main.CanResume);
    }

    /// <summary>Plays the main world on from its best game, for an advert. No satellite can be played so.</summary>
    public void Button_PLayPlanetFromBest(int id)
    {
        if (!AcceptPlayPress())
            return;

        if (!KorvelBrannic.IsRewardedVideoAvailable())
        {
            OfferPlayFromBest(false);
            return;
        }

        // Nothing may bring another planet forward while the advert is up.
        SelectPlanet(ActualPlanetID, useBlockInput: true);
        _isLeaving = true;
        KorvelBrannic.ShowRewardedVideo(CallBackRVPlayFromBest, FromBestPlacement);
    }

    private void CallBackRVPlayFromBest(bool complete)
    {
        _isLeaving = false;
        if (complete && !IsDestroyed)
            LoadGame(PlanetManager.MainObject, fromBest: true);
    }

    private void OnRewardedLoaded(bool available)
    {
        if (!available || !CanOfferPlayFromBest)
            return;

        OfferPlayFromBest(true);
        KorvelBrannic.OnRewardedVideoButtonShown(FromBestPlacement);
    }

    private void OfferPlayFromBest(bool isOffered) =>
        (references.PlayFromBestContainer.Visible, references.PlayButtonPlanet.Visible) = (isOffered, !isOffered);

    /// <summary>Whether the planet in front can be played now. From a locked one, the carousel scrolls back.</summary>
    private bool AcceptPlayPress()
    {
        if (_isLeaving || BlockPlayByAnimation())
            return false;

        // A purchase that was cut short may have earned a skin, whose popup would otherwise cover the game.
        if (SkinManager.Instance.references.popupContainer.Visible)
            return false;

        Rng.Shared.State = _initRandomState;
        if (ActualPlanetID < Unlocked)
            return true;

        SelectPlanet(Unlocked - 1, useBlockInput: true);
        return false;
    }

    /// <summary>Cuts banking and buying short. Only the reveal has to be sat through.</summary>
    private bool BlockPlayByAnimation()
    {
        // One purchase may start the next, and the coming game would overwrite any stars that were left waiting.
        while (_starsSequence is { IsPlaying: true })
        {
            _starsSequence.Complete();
            _scroll?.Kill();
        }

        return _new100PercenSequence is { IsPlaying: true };
    }

    private void LoadGame(int satelliteID, bool fromBest)
    {
        _isLeaving = true;
        Planets.StartFromBest = fromBest;
        Planets.SelectPlanet(ActualPlanetID, satelliteID);
        ReleaseMeshes();
        Tweens.KillAll();

        if (LoadingScreen.Instance.IsAlive())
            LoadingScreen.Instance.LoadScene(Game.GameScene, GameLoadDelay);
        else
            Scenes.Load(Game.GameScene);
    }
}
