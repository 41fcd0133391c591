using Korvel.Brannic.Core;

namespace Korvel.Brannic.Internal.Ads;

public abstract partial class FullScreenAd
{
    /// <summary>An advert that has made no impression by then is taken never to have appeared.</summary>
    internal const float OpeningPatienceSeconds = 5;

    /// <summary>How long an advert may be out of view before its close is taken to have gone unreported.</summary>
    internal const float ShowingPatienceSeconds = 60;

    private Action<bool>? _onComplete;
    private double _shownAt;

    /// <summary>Shows the loaded advert, and holds game time until it has gone.</summary>
    /// <param name="onComplete">Called once: whether an interstitial was seen, or a reward earned.</param>
    internal void Show(string? placement, Action<bool>? onComplete)
    {
        _advert = _advert with { AdTag = placement };
        (_onComplete, _shownAt) = (onComplete, Time.RealSinceStart);
        Enter(State.Opening, OpeningPatienceSeconds);
        Time.Hold(this);

        var accepted = false;
        AdsLogger.Guard(nameof(ShowAd), () => accepted = ShowAd());
        if (!accepted)
            FailShow("refused");
    }

    protected void OnImpression(ImpressionAnalyticsInfo impression) => Hear(() => _state == State.Opening, () =>
    {
        ConfirmShown(impression.Info);
        AdsEvents.Common.RaiseImpression(_advert);
    });

    protected void OnClicked(KorvelAdInfo info) =>
        Hear(() => IsOnScreen, () => _events.RaiseClicked(_advert.With(info)));

    protected void OnAdReviewCreativeIdGenerated(string creativeId) =>
        Hear(() => IsOnScreen, () => _events.RaiseAdReview(new AdReviewAnalyticsInfo(_advert, creativeId)));

    private protected void OnClosed(KorvelAdInfo info, bool? reward) => Hear(() => IsOnScreen, () =>
    {
        if (_state == State.Opening)
            ConfirmShown(info);

        var milliseconds = (int)((Time.RealSinceStart - _shownAt) * 1000);
        _events.RaiseClosed(new AdClosedAnalyticsInfo(_advert) { AdReward = reward, AdDuration = milliseconds });
        Finish(reward ?? true);
    });

    private void ConfirmShown(KorvelAdInfo info)
    {
        _advert = _advert.With(info);
        Enter(State.Showing, ShowingPatienceSeconds);
        _events.RaiseShowSuccess(_advert);
    }

    private void FailShow(string reason)
    {
        AdsLogger.Main.WarnTag($"{format}", $"Showing failed ({reason})");
        _events.RaiseShowFailed(_advert);
        Finish(false);
    }

    private void Finish(bool outcome)
    {
        var onComplete = _onComplete;
        _onComplete = null;
        Time.Release(this);
        Load();
        Listeners.Tell(onComplete, outcome);
    }
}
