/*
 * Stands between the advert controllers and one mediation adapter. Start lets the factory make the
 * adapter, collects its units and starts them once the mediation reports that it is initialized.
 * From then on Update drives the units, Showable picks one for a controller, and changes of
 * consent or pause are passed on. Calls made straight to the adapter run inside AdsLogger.Guard,
 * so that an exception there is logged and the game goes on.
 */
using Korvel.Brannic.Core;
using Korvel.Brannic.Internal.Analytics;
using Korvel.Brannic.Privacy;

namespace Korvel.Brannic.Internal.Ads;

/// <summary>Runs the chosen mediation and its advert units, of which one at most is on the screen.</summary>
public sealed class AdsManager : IAdsConfigurationProvider
{
    private const string InterstitialCountKey = "KorvelBrannic_InterstitialCount";
    private const string RewardedVideoCountKey = "KorvelBrannic_RewardedVideoCount";

    private readonly PrivacyService _privacy;
    /// <summary>
    /// In the order of UnitsOf, interstitials before rewarded videos, which is also the order of
    /// preference in Showable. Empty until Start and after Stop.
    /// </summary>
    private readonly List<FullScreenAd> _units = [];

    internal AdsManager(PrivacyService privacy)
    {
        _privacy = privacy;
        // Consent may change before there is an adapter. PassOnConsent then does nothing, and
        // Start reads the current value itself.
        _privacy.ConsentChanged += PassOnConsent;
        AdsEvents.Interstitial.ShowSuccess += _ => AnalyticsStorage.Increment(InterstitialCountKey);
        AdsEvents.Rewarded.ShowSuccess += _ => AnalyticsStorage.Increment(RewardedVideoCountKey);
    }

    /// <summary>A mediation other than the in-house network is about to start. Carries the advert consent.</summary>
    public static event Action<bool>? OnMediationInitializationStarted;

    /// <summary>
    /// Stays null when no factory was chosen or when making the adapter threw, hence the null
    /// checks at its uses.
    /// </summary>
    internal IMediationAdapter? Mediation { get; private set; }

    internal MediationType? MediationType { get; private set; }

    /// <summary>Interstitials shown since the installation.</summary>
    public static int GetInterstitialCount() => Settings.GetInt(InterstitialCountKey);

    public static int GetRewardedVideoCount() => Settings.GetInt(RewardedVideoCountKey);

    public IPrivacyProvider GetPrivacyProvider() => _privacy;

    internal static void Reset() => OnMediationInitializationStarted = null;

    /// <summary>
    /// The whole start is guarded: an exception in any step ends it there and is logged, while what
    /// earlier steps have set stays set.
    /// </summary>
    internal void Start(IAdsFactory factory) => AdsLogger.Guard(nameof(IMediationAdapter.Initialize), () =>
    {
        MediationType = factory.MediationType;
        if (MediationType != Ads.MediationType.Tyx)
            Listeners.Tell(OnMediationInitializationStarted, _privacy.ExplicitConsentGivenForAds);

        Mediation = factory.CreateMediationAdapter(this);
        // OfType drops the nulls of an adapter that has fewer than three units of a kind.
        _units.AddRange(UnitsOf(Mediation).OfType<FullScreenAd>());
        // User id and consent are handed over before Initialize, so the mediation knows both
        // before it begins its work.
        Mediation.SetUserId(AnalyticsManager.UserId);
        Mediation.SetConsent(_privacy.ExplicitConsentGivenForAds);
        // The units wait for the mediation's callback, and their start is handed to
        // EnloThreadExecutor.
        Mediation.Initialize(this, () => EnloThreadExecutor.Execute(() => _units.ForEach(unit => unit.Start())));
    });

    /// <summary>The first unit of a kind that can be shown now.</summary>
    internal T? Showable<T>()
        where T : FullScreenAd
    {
        // The loop goes on after a find, because a later unit may be on the screen, and then
        // nothing may be shown. With interstitials A (not loaded) and B (loaded) and video C
        // (loaded), asking for an interstitial gives B; while C is on the screen, asking for
        // either kind gives null.
        T? showable = null;
        foreach (var unit in _units)
        {
            if (unit.IsOnScreen)
                return null;
            // A loaded unit of the other kind becomes null in the cast, so the search simply
            // continues.
            if (unit.IsLoaded)
                showable ??= unit as T;
        }

        return showable;
    }

    internal void Update()
    {
        foreach (var unit in _units)
            unit.Update();
    }

    internal void OnPauseChanged(bool paused) =>
        AdsLogger.Guard(nameof(Mediation.OnApplicationPause), () => Mediation?.OnApplicationPause(paused));

    internal void Stop()
    {
        // The units stop while their mediation still exists. Clearing the list means that a later
        // Update touches none of them.
        _units.ForEach(unit => unit.Stop());
        _units.Clear();
        AdsLogger.Guard(nameof(Mediation.Dispose), () => Mediation?.Dispose());
    }

    /// <summary>
    /// An adapter may offer either kind, both or neither. The getters run only as the list is
    /// filled, which happens inside the guard in Start, so an exception from one is caught there.
    /// </summary>
    private static IEnumerable<FullScreenAd?> UnitsOf(IMediationAdapter mediation)
    {
        if (mediation is IInterstitialProvider interstitials)
        {
            yield return interstitials.GetInterstitialAdapter();
            yield return interstitials.GetSecondInterstitialAdapter();
            yield return interstitials.GetThirdInterstitialAdapter();
        }

        if (mediation is IRewardedVideoProvider videos)
        {
            yield return videos.GetRewardedVideoAdapter();
            yield return videos.GetSecondRewardedVideoAdapter();
            yield return videos.GetThirdRewardedVideoAdapter();
        }
    }

    private void PassOnConsent() =>
        AdsLogger.Guard(nameof(Mediation.SetConsent), () => Mediation?.SetConsent(_privacy.ExplicitConsentGivenForAds));
}
