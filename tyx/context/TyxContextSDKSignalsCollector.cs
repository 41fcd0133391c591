/*
 * Turns the steps of an advert into signal requests, each made of a trigger name, the advert's id
 * and a placement text derived from its format. The constructor configures the wrapped
 * TyxContextSDK, so no separate start is needed. The Collect methods go through Refresh and return
 * nothing; GetLatestSignals fetches the signals separately.
 */
using static Korvel.TYX.ContextSDK.TyxContextSDKTriggerNames;

namespace Korvel.TYX.ContextSDK;

/// <summary>Asks for fresh context signals at each step of an advert.</summary>
internal sealed class TyxContextSDKSignalsCollector
{
    private readonly TyxContextSDK _contextSDK;

    public TyxContextSDKSignalsCollector(TyxContextSDKConfig config, TyxContextSDK? contextSDK = null)
    {
        // Without a given wrapper, the default one sits on the unsupported platform and yields no
        // signals. A given wrapper that was configured before keeps its first configuration.
        _contextSDK = contextSDK ?? new TyxContextSDK();
        _contextSDK.Initialize(config);
    }

    public Dictionary<string, object> GetLatestSignals() => _contextSDK.GetLatestSignals();

    public void CollectAdLoadRequestSignals(string? id, TyxAdFormat format) =>
        Refresh(TriggerADLoadRequest, id, format);

    public void CollectAdLoadedSignals(string? id, TyxAdFormat format) => Refresh(TriggerADLoaded, id, format);

    public void CollectAdShownSignals(string? id, TyxAdFormat format) => Refresh(TriggerADShown, id, format);

    public void CollectAdShowFailedSignals(string? id, TyxAdFormat format) => Refresh(TriggerADShowFailed, id, format);

    public void CollectAdClickedSignals(string? id, TyxAdFormat format) => Refresh(TriggerADClicked, id, format);

    /// <summary>The bid for the next advert follows a close, before that advert has an id.</summary>
    public void CollectAdClosedSignals(string? id, TyxAdFormat format)
    {
        // Closing interstitial "a1" asks for "ad_closed" with id "a1", then for
        // "before_bid_request" with id "unknown", both under placement "interstitial".
        Refresh(TriggerADClosed, id, format);
        Refresh(TriggerBeforeBidRequest, Unknown, format);
    }

    /// <summary>
    /// A value outside the named formats gives null, which is passed on as no placement.
    /// </summary>
    private static string? PlacementOf(TyxAdFormat format) => format switch
    {
        TyxAdFormat.RewardedVideo => "rv",
        TyxAdFormat.Interstitial => "interstitial",
        _ => null,
    };

    private void Refresh(string trigger, string? id, TyxAdFormat format) =>
        _contextSDK.RefreshSignal(trigger, id, PlacementOf(format));
}
