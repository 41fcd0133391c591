/*
 * Raises the interstitial events. ForwardEvent offers a named event here once it is known not to
 * be the SDK's start, and Forward picks the subscribers by that name. A result of false passes the
 * event on to Rewarded.
 */
using Korvel.TYX.Internal;

namespace Korvel.TYX;

public static partial class TyxSdkCallbacks
{
    public static class Interstitial
    {
        public static event Action<TyxAdInfo>? OnAdLoaded, OnAdDisplayed, OnAdClicked, OnAdImpression, OnAdHidden;

        public static event Action<TyxErrorInfo>? OnAdLoadFailed;

        /// <returns>Whether the event is an interstitial's.</returns>
        internal static bool Forward(TyxAdInfo ad, TyxErrorInfo error)
        {
            switch (ad.Name)
            {
                case TyxEventNames.InterstitialLoaded: InvokeEvent(OnAdLoaded, ad); break;
                // A failed load hands over the error record, since its subscribers take no advert.
                case TyxEventNames.InterstitialLoadFailed: InvokeEvent(OnAdLoadFailed, error); break;
                case TyxEventNames.InterstitialDisplayed: InvokeEvent(OnAdDisplayed, ad); break;
                case TyxEventNames.InterstitialClicked: InvokeEvent(OnAdClicked, ad); break;
                case TyxEventNames.InterstitialImpression: InvokeInBackground(OnAdImpression, ad); break;
                case TyxEventNames.InterstitialHidden: InvokeEvent(OnAdHidden, ad); break;
                // Only an unknown name gives false. A known one without subscribers still gives
                // true, or the caller would report it as unknown.
                default: return false;
            }

            return true;
        }

        internal static void Clear()
        {
            OnAdLoaded = OnAdDisplayed = OnAdClicked = OnAdImpression = OnAdHidden = null;
            OnAdLoadFailed = null;
        }
    }
}
