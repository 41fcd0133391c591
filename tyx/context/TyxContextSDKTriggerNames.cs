/*
 * Holds the texts that tell a context source which step of an advert prompted a request;
 * TyxContextSDKSignalsCollector passes them on.
 */
namespace Korvel.TYX.ContextSDK;

public static class TyxContextSDKTriggerNames
{
    public const string TriggerBeforeBidRequest = "before_bid_request";
    public const string TriggerADLoadRequest = "ad_load_request";
    public const string TriggerADLoaded = "ad_loaded";
    public const string TriggerADShown = "ad_shown";
    public const string TriggerADShowFailed = "ad_show_failed";
    public const string TriggerADClicked = "ad_clicked";
    public const string TriggerADClosed = "ad_closed";
    /// <summary>
    /// Takes the place of an advert's id, not of a trigger.
    /// </summary>
    public const string Unknown = "unknown";
}
