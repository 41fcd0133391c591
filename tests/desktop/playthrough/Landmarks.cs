using Terraloop.Desktop;
using Terraloop.Desktop.Painting;

namespace Terraloop.Tests;

/// <summary>
/// Where things are in the window. They are surveyed in a headless run, so that a change of layout or colour needs no
/// change here.
/// </summary>
internal sealed class Landmarks
{
    /// <summary>As shares of the minimap's width: the radii of the player's marker and of the bare planet.</summary>
    private const float MarkerRadius = 0.055f, GroundRadius = 0.4f;

    private readonly Skin[] _skins;
    private readonly Rect _homeBarStart, _gameBarStart, _bestText, _minimap;

    public Landmarks()
    {
        using var run = HeadlessRun.OfGame();

        // While a painter lasts, text is measured in the real typefaces.
        using var painter = new TreePainter(_ => null);
        Play = Landmark.Of(run, "_PLAY");
        _skins = [.. SkinManager.Instance.references.colorData];
        var bestBar = HomeManager.Instance.references.percentBarreContainer
            .SelfAndDescendants().OfType<ProgressBar>().Single();
        (_homeBarStart, _bestText) = (StartOf(bestBar), Landmark.PartOf(bestBar, new(0.25f, 0), new(0.75f, 1)));

        run.StartGame(GameSetup.Alone);
        run.Until(() => run.Shows("In game"));
        _gameBarStart = StartOf(UIManager.Instance.references.actualScoreMask);
        _minimap = Landmark.PartOf(run.Shown.OfType<CameraView>().Single(), Vector2.Zero, Vector2.One);

        run.KillPlayer();
        Revive = Landmark.Of(run, "_REVIVE");
        NoThanks = Revive with { Place = run.Find("_NO_THANKS").ScreenCentre };
        run.Click("_REVIVE");
        EndOfAdvert = Landmark.Of(run, AdvertCard.ContinueButton);
        run.WatchAdvert();

        run.KillPlayer();
        Collect = Landmark.Of(run, "_COLLECT");
        run.Click("_COLLECT");
        PlayAfresh = Landmark.Of(run, "_PLAY");

        UISkinUnlockManager.Instance.OnUnlockSkin(_skins[^1].id);
        TakeSkin = Landmark.Of(run, "_TAKE_SKIN");
        run.Click("_TAKE_SKIN");
        run.Until(() => !run.Shows("_TAKE_SKIN"));

        run.StartGame(GameSetup.Alone with { Features = flags => flags.CollectX2 = false });
        GameManager.Instance.GameOver();
        CollectAlone = Landmark.Of(run, "_COLLECT");
    }

    public Landmark Play { get; }

    /// <summary>The play button once there is a best game to go on from.</summary>
    public Landmark PlayAfresh { get; }

    public Landmark Revive { get; }

    public Landmark NoThanks { get; }

    /// <summary>An interstitial has the same button in the same place.</summary>
    public Landmark EndOfAdvert { get; }

    public Landmark Collect { get; }

    /// <summary>Shown when the game ends before the next advert has loaded.</summary>
    public Landmark CollectAlone { get; }

    public Landmark TakeSkin { get; }

    public bool OffersPlay(Screenshot shot) => Play.IsIn(shot) || PlayAfresh.IsIn(shot);

    /// <summary>The bar of the best score is the last thing to appear, and earned stars fly across it.</summary>
    public bool IsHome(Screenshot shot) => OffersPlay(shot)
        && SkinAt(shot, _homeBarStart) is not null
        && shot.ShareOf(Theme.Gold, _bestText, Landmark.Tolerance) == 0;

    /// <summary>Anything that lies over a game dims its score bar.</summary>
    public bool IsPlaying(Screenshot shot) => SkinAt(shot, _gameBarStart) is not null;

    /// <summary>
    /// The pixels of the player's land on the minimap, which shows no trail and no rival. They are counted from its
    /// middle, where the player is, and its up is the joystick's.
    /// </summary>
    public List<Vector2> Land(Screenshot shot) => SkinAt(shot, _gameBarStart) is not { } skin ? [] :
    [
        .. shot.PixelsOf(skin.ZoneColor, _minimap, tolerance: 0.2f)
            .Select(pixel => pixel - _minimap.Centre)
            .Where(offset => offset.Length() / _minimap.Width is > MarkerRadius and < GroundRadius),
    ];

    /// <summary>The pixels that spell the best score on the home screen.</summary>
    public HashSet<Vector2> BestScore(Screenshot shot) =>
        [.. shot.PixelsOf(Colour.White, _bestText, Landmark.Tolerance)];

    /// <summary>Even the least amount colours this part of a bar.</summary>
    private static Rect StartOf(ProgressBar bar) => Landmark.PartOf(bar, new(0.06f, 0.5f), new(0.09f, 0.6f));

    private Skin? SkinAt(Screenshot shot, Rect patch) =>
        Array.Find(_skins, skin => shot.ShareOf(skin.MainColor, patch, Landmark.Tolerance) == 1);
}
