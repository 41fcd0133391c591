/*
 * Tells two kinds of advert apart; TyxContextSDKSignalsCollector derives the placement text from
 * it.
 */
namespace Korvel.TYX;

public enum TyxAdFormat
{
    RewardedVideo,
    Interstitial,
}
