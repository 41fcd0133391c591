namespace Korvel.Brannic.Internal.Ads;

public sealed record AdReviewAnalyticsInfo : AdAnalyticsInfo
{
    public AdReviewAnalyticsInfo(AdAnalyticsInfo advert, string? creativeId)
        : base(advert) => AdReviewCreativeId = creativeId;

    public string? AdReviewCreativeId { get; }
}
