/*
 * Holds the current manager and the three controllers that the rest of the code goes through.
 * Requests passed to WhenReady wait in one queue until Start has made the manager, and run at once
 * after that. Update drives the units first and then lets the rewarded video controller announce a
 * change.
 */
using Korvel.Brannic.Core;
using Korvel.Brannic.Privacy;

namespace Korvel.Brannic.Internal.Ads;

/// <summary>The advert layer. Until its manager exists it queues what can wait and answers false to the rest.</summary>
internal static class KorvelAds
{
    private static Action? _queued;

    /// <summary>Null while the layer is not ready.</summary>
    public static AdsManager? Manager { get; private set; }

    public static BannerController Banner { get; private set; } = new();

    public static InterstitialController Interstitial { get; private set; } = new();

    public static RewardedVideoController RewardedVideo { get; private set; } = new();

    public static void IncrementGamesPlayed() => WhenReady(Interstitial.CountGame);

    public static void WhenReady(Action request)
    {
        if (Manager is null)
            _queued += request;
        else
            request();
    }

    public static void Start(MediationType? wanted, PrivacyService privacy)
    {
        // From this line on WhenReady no longer queues. The manager exists even when no factory is
        // found; it then has no units, so nothing can be shown.
        Manager = new AdsManager(privacy);
        Interstitial.Start();
        if (AdsFactoryRegistry.Instance.Choose(wanted) is { } factory)
            Manager.Start(factory);

        // The queue runs after the mediation was told to start, though its adverts may still be
        // loading. Emptying it keeps the requests from being held any longer.
        Listeners.Tell(_queued);
        _queued = null;
    }

    public static void Update()
    {
        Manager?.Update();
        RewardedVideo.AnnounceChange();
    }

    public static void OnPauseChanged(bool paused) => Manager?.OnPauseChanged(paused);

    public static void Stop() => Manager?.Stop();

    /// <summary>
    /// New controllers replace the old, which drops their counts and subscribers along with the
    /// manager and the queue.
    /// </summary>
    public static void Reset()
    {
        (Manager, _queued) = (null, null);
        (Banner, Interstitial, RewardedVideo) = (new(), new(), new());
        AdsFactoryRegistry.Reset();
        AdsManager.Reset();
        AdsEvents.Reset();
    }
}
