using Korvel.Brannic.Core;

namespace Korvel.Brannic.Internal.Ads;

/// <summary>What can happen to an advert of any format.</summary>
public sealed class CommonAdEvents
{
    public event Action<AdAnalyticsInfo>? Impression;

    public event Action<AdIncident>? AdIncident;

    /// <summary>For a mediation that checks the quality of its adverts. From any thread.</summary>
    public void ReportIncident(AdIncident incident) =>
        EnloThreadExecutor.Execute(() => Listeners.Tell(AdIncident, incident));

    internal void RaiseImpression(AdAnalyticsInfo advert) => Listeners.Tell(Impression, advert);
}
