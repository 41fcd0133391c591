/*
 * Raises the rewarded events, and is asked only after Interstitial has declined the name. Forward
 * works as it does there, but the closing event also carries the reward flag. If it returns false
 * too, ForwardEvent logs the event as unknown.
 */
using Korvel.TYX.Internal;

namespace Korvel.TYX;

public static partial class TyxSdkCallbacks
{
    public static class Rewarded
    {
        public static event Action<TyxAdInfo>? OnAdLoaded, OnAdDisplayed, OnAdClicked, OnAdImpression;

        public static event Action<TyxErrorInfo>? OnAdLoadFailed;

        /// <summary>Tells first whether the player earned the reward.</summary>
        public static event Action<bool, TyxAdInfo>? OnAdHidden;

        /// <returns>Whether the event is a rewarded advert's.</returns>
        internal static bool Forward(TyxAdInfo ad, TyxErrorInfo error, bool rewardUser)
        {
            switch (ad.Name)
            {
                case TyxEventNames.RewardedLoaded: InvokeEvent(OnAdLoaded, ad); break;
                case TyxEventNames.RewardedLoadFailed: InvokeEvent(OnAdLoadFailed, error); break;
                case TyxEventNames.RewardedDisplayed: InvokeEvent(OnAdDisplayed, ad); break;
                case TyxEventNames.RewardedClicked: InvokeEvent(OnAdClicked, ad); break;
                // The handlers run before Forward returns, on the thread that brought the event,
                // so they must not count on the main thread.
                case TyxEventNames.RewardedImpression: InvokeInBackground(OnAdImpression, ad); break;
                // The flag is true unless the event says otherwise: without a readable
                // "rewardUser" the player counts as rewarded.
                case TyxEventNames.RewardedHidden: InvokeEvent(OnAdHidden, rewardUser, ad); break;
                default: return false;
            }

            return true;
        }

        internal static void Clear()
        {
            OnAdLoaded = OnAdDisplayed = OnAdClicked = OnAdImpression = null;
            (OnAdLoadFailed, OnAdHidden) = (null, null);
        }
    }
}
