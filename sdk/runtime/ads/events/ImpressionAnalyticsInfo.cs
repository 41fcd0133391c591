namespace Korvel.Brannic.Internal.Ads;

/// <summary>A mediation's word that an advert is on the screen.</summary>
public record ImpressionAnalyticsInfo(KorvelAdInfo Info);
