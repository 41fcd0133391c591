/// <summary>
/// The home screen: a row of planets to choose from, each with the land of its best game, the stars that buy the next
/// one, and the player's character and name.
/// </summary>
public sealed partial class HomeManager(HomeManager.References references) : Behaviour
{
    private const int ShortcutStars = 10000;
    private const float FirstBankingDelay = 1;

    public readonly References references = references;

    /// <summary>Put back before a game, so that no animation of this screen has a say in how the game goes.</summary>
    private ulong _initRandomState;

    private bool _wasTyping;

    public static HomeManager Instance { get; private set; } = null!;

    public static Constants Constants => Instance.references.constants;

    private static PlanetManager Planets => PlanetManager.Instance;

    /// <summary>How many planets are unlocked, which is also the id of the first locked one.</summary>
    private static int Unlocked => PlanetsData.GetTotalPlanetUnlocked();

    protected override void OnCreate()
    {
        if (!SkinManager.Instance.IsAlive())
        {
            Enabled = false;
            Scenes.Load(0);
            return;
        }

        Instance = this;
        App.TargetFrameRate = 60;
        _initRandomState = Rng.Shared.State;

        references.playerName.Text = Save.PlayerName;
        references.playerName.Changed = _ => InputField_PlayerName();
        references.PlayButtonPlanet.Clicked = () => Button_PlayPlanet(PlanetManager.MainObject);
        references.PlayAfreshButton.Clicked = references.PlayButtonPlanet.Clicked;
        references.PlayButtonSatellite.Clicked = () => Button_PlayPlanet(0);
        references.PlayFromBestButton.Clicked = () => Button_PLayPlanetFromBest(PlanetManager.MainObject);
        references.lockedSatelliteButtonInfo.Clicked = Button_ShowHideLockedSatelliteBubbleInfo;
        references.giftSatelliteButtonInfo.Clicked = Button_ShowHideLockedSatelliteBubbleInfo;
    }

    protected override void OnFirstFrame()
    {
        _selectPlanetID = ActualPlanetID = Planets.GetPlanetID(PlanetsData.GetLastPlanetSelected());
        SetColors(randomizeColor: true);
        HomeUISkins.Instance.Init();
        ActivePlanet();
        RefreshBubble(Save.GetStars());

        if (Planets.unlock100PercentPlanet)
            New100PercentPlanetAnimation(Front);
        else
            EarnMoneyAnimation(FirstBankingDelay);

        SkinManager.Instance.CheckUnlockSkinToShow();
        AchievementManager.Instance.SetPersistentData(AchievementKeys.CheckOnHome, 1);
        if (FeatureManager.Instance.PlayFromBest)
            KorvelBrannic.SubscribeOnRewardedVideoLoaded(OnRewardedLoaded);

        if (LoadingScreen.Instance is { isInteractableCalled: false } loadingScreen)
        {
            loadingScreen.isInteractableCalled = true;
            KorvelBrannic.OnGameInteractable();
        }
    }

    protected override void OnUpdate()
    {
        ReadStarsShortcut();
        MoveCarousel();
        TurnPlanets();
    }

    protected override void OnAfterUpdate()
    {
        FollowSelection();
        PlaceCamera();
        PlaceNextPlanetBubble();
        PlaceBars();
        PlaceSatelliteLock();
    }

    protected override void OnDestroy()
    {
        KorvelBrannic.UnSubscribeOnRewardedVideoLoaded(OnRewardedLoaded);
        ReleaseMeshes();
    }

    /// <summary>For developers: S in the same frame as a click.</summary>
    private void ReadStarsShortcut()
    {
        // The click that ends the typing has already taken the keys from the field.
        var isTyping = _wasTyping || TextField.IsAnyFocused;
        _wasTyping = TextField.IsAnyFocused;
        if (isTyping || !Input.PointerPressed || !Input.KeyPressed(Key.S) || BlockPlayByAnimation())
            return;

        Save.SetLastSessionStars(ShortcutStars);
        EarnMoneyAnimation(0);
    }
}
