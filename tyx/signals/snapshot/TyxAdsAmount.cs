namespace Korvel.TYX.Internal;

/// <summary>Revenue from interstitials and from rewarded adverts.</summary>
internal sealed record TyxAdsAmount(double FsAmount = 0, double RvAmount = 0);
