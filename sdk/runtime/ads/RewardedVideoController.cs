/*
 * Finds a rewarded video through KorvelAds.Manager and keeps subscribers informed by polling.
 * KorvelAds.Update calls AnnounceChange each frame, which compares the present state with the last
 * one announced and speaks up only when they differ.
 */
using Korvel.Analytics;
using Korvel.Brannic.Core;
using Korvel.Brannic.Internal.Analytics;

namespace Korvel.Brannic.Internal.Ads;

/// <summary>Shows rewarded videos, and tells its subscribers whether there is one.</summary>
internal sealed class RewardedVideoController
{
    private Action<bool>? _subscribers;
    /// <summary>
    /// The last state told to subscribers; false at the start.
    /// </summary>
    private bool _announced;

    public bool IsAvailable => Showable is not null;

    private static RewardedVideoAd? Showable => KorvelAds.Manager?.Showable<RewardedVideoAd>();

    public void Show(Action<bool>? onComplete, string? rewardedType)
    {
        if (Showable is { } advert)
            advert.Show(rewardedType, onComplete);
        else
            Listeners.Tell(onComplete, false);
    }

    /// <summary>
    /// Availability is read when the request runs, which for an early call is after the adverts
    /// have started.
    /// </summary>
    public void OnButtonShown(string? rewardedType) =>
        KorvelAds.WhenReady(() => AdvertAnalytics.TrackTrigger(OruEventName.rv_trigger, rewardedType, IsAvailable));

    public void Subscribe(Action<bool> subscriber)
    {
        // Earlier subscribers hear of a pending change first. The new one is then told the current
        // state once, and not again until it changes.
        AnnounceChange();
        _subscribers += subscriber;
        Listeners.Tell(subscriber, _announced);
    }

    public void Unsubscribe(Action<bool> subscriber) => _subscribers -= subscriber;

    public void AnnounceChange()
    {
        // The field is set before the subscribers are called, so one that calls back in here does
        // not set off the same announcement again.
        if (_announced != IsAvailable)
            Listeners.Tell(_subscribers, _announced = IsAvailable);
    }
}
