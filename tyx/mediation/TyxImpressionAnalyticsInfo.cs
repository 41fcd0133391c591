/*
 * Wraps an advert's info in the impression record that both adapters report.
 */
using Korvel.Brannic.Internal.Ads;

namespace Korvel.TYX;

public sealed record TyxImpressionAnalyticsInfo(KorvelAdInfo Info) : ImpressionAnalyticsInfo(Info);
