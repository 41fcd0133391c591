/*
 * Decides whether an interstitial may be shown now, and shows it. The game count and the time of
 * the last advert feed ConditionsHold, and the Closed events set them back. Show takes its advert
 * from KorvelAds.Manager and answers false when none is due or loaded.
 */
using Korvel.Analytics;
using Korvel.Brannic.Core;
using Korvel.Brannic.Internal.Analytics;

namespace Korvel.Brannic.Internal.Ads;

/// <summary>Shows interstitials, no more often than the display conditions allow.</summary>
internal sealed class InterstitialController
{
    private AdDisplayConditions _conditions = new();
    private double _lastAdvertAt;

    public int GamesSinceLast { get; private set; }

    public bool IsLoaded => Showable is not null;

    /// <summary>
    /// With the default 3 games and 30 seconds, a third game that ends 20 seconds after the last
    /// advert is too early; 10 seconds later both conditions hold.
    /// </summary>
    public bool ConditionsHold => GamesSinceLast >= _conditions.gamesBetweenInterstitials
        && Time.RealSinceStart - _lastAdvertAt >= _conditions.secondsBetweenInterstitials;

    private static InterstitialAd? Showable => KorvelAds.Manager?.Showable<InterstitialAd>();

    public void Start()
    {
        // Without a configured item the defaults stay.
        _conditions = KorvelBrannic.GetItem<AdDisplayConditions>() ?? _conditions;
        AdsEvents.Interstitial.Closed += _ => (GamesSinceLast, _lastAdvertAt) = (0, Time.RealSinceStart);
        // A rewarded video restarts the wait but leaves the count of games alone.
        AdsEvents.Rewarded.Closed += _ => _lastAdvertAt = Time.RealSinceStart;
    }

    public void CountGame() => GamesSinceLast++;

    public void Show(Action<bool>? onComplete, bool ignoreConditions, string? interstitialType)
    {
        // The trigger is tracked whenever an advert is due, with whether one was loaded, so missed
        // chances are recorded too.
        var isDue = ignoreConditions || ConditionsHold;
        if (isDue)
            AdvertAnalytics.TrackTrigger(OruEventName.fs_trigger, interstitialType, IsLoaded);

        if (isDue && Showable is { } advert)
            advert.Show(interstitialType, onComplete);
        else
            Listeners.Tell(onComplete, false);
    }
}
