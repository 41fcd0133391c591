using Korvel.Brannic.Core;

namespace Korvel.Brannic.Internal.Ads;

/// <summary>The steps in the lives of the adverts of one format.</summary>
public sealed class AdEvents
{
    public event Action<AdAnalyticsInfo>? LoadRequested;

    public event Action<AdAnalyticsInfo>? Loaded;

    public event Action<AdAnalyticsInfo>? ShowSuccess;

    public event Action<AdAnalyticsInfo>? ShowFailed;

    public event Action<AdAnalyticsInfo>? Clicked;

    public event Action<AdClosedAnalyticsInfo>? Closed;

    public event Action<AdReviewAnalyticsInfo>? AdReview;

    internal void RaiseLoadRequested(AdAnalyticsInfo advert) => Listeners.Tell(LoadRequested, advert);

    internal void RaiseLoaded(AdAnalyticsInfo advert) => Listeners.Tell(Loaded, advert);

    internal void RaiseShowSuccess(AdAnalyticsInfo advert) => Listeners.Tell(ShowSuccess, advert);

    internal void RaiseShowFailed(AdAnalyticsInfo advert) => Listeners.Tell(ShowFailed, advert);

    internal void RaiseClicked(AdAnalyticsInfo advert) => Listeners.Tell(Clicked, advert);

    internal void RaiseClosed(AdClosedAnalyticsInfo advert) => Listeners.Tell(Closed, advert);

    internal void RaiseAdReview(AdReviewAnalyticsInfo advert) => Listeners.Tell(AdReview, advert);
}
