/*
 * Turns the plugin's JSON events into typed .NET events. ForwardEvent parses the text, builds both
 * records and routes by name: first the SDK's start, then Interstitial, then Rewarded. The Invoke
 * methods then either queue the handlers on the executor or, for impressions, call them directly.
 * Subscribers are held in static events, so they stay until they unsubscribe or Reset runs.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Korvel.TYX.Internal;

namespace Korvel.TYX;

/// <summary>
/// The plugin's events, typed. Impressions are raised at once on the plugin's thread, all others on the main thread.
/// </summary>
public static partial class TyxSdkCallbacks
{
    /// <summary>More than these most likely means that someone forgets to unsubscribe.</summary>
    private const int UsualSubscribers = 5;

    /// <summary>Tells whether the plugin started successfully.</summary>
    public static event Action<bool>? OnSdkInitialized;

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    internal static void ForwardEvent(string eventPropsStr)
    {
        // The JSON text "null" parses without an exception but gives no dictionary, so it is
        // logged here.
        if (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(eventPropsStr) is not { } props)
        {
            TyxLogger.LogError("Failed to forward event due to invalid event data");
            return;
        }

        // Both records can be built for any event, because absent members fall back to defaults.
        var (ad, error) = (TyxAdInfo.From(props), TyxErrorInfo.From(props));
        if (ad.Name == "")
            TyxLogger.LogError("Event name is missing in the forwarded event data");
        else if (ad.Name == TyxEventNames.SdkInitialized)
            InvokeEvent(OnSdkInitialized, props.GetBool("isSuccessfullyInitialized", false));
        else if (!Interstitial.Forward(ad, error) && !Rewarded.Forward(ad, error, props.GetBool("rewardUser", true)))
            TyxLogger.LogWarning($"Unknown TYX Ads event fired: {ad.Name}");
    }

    /// <summary>
    /// Calls already queued hold their own delegates, so clearing the events does not withdraw
    /// them.
    /// </summary>
    internal static void Reset()
    {
        OnSdkInitialized = null;
        Interstitial.Clear();
        Rewarded.Clear();
    }

    /// <summary>
    /// The lambda captures the handlers as they are now. One that unsubscribes before the queue
    /// runs is still called.
    /// </summary>
    private static void InvokeEvent<T>(Action<T>? handlers, T argument)
    {
        if (CanInvokeEvent(handlers))
            TyxEnloThreadExecutor.ExecuteOnUpdate(() => handlers(argument));
    }

    private static void InvokeEvent(Action<bool, TyxAdInfo>? handlers, bool flag, TyxAdInfo ad)
    {
        if (!CanInvokeEvent(handlers))
            return;

        TyxLogger.LogDebug($"Invoking event: {ad.Name}. Params: {flag}, {ad}");
        TyxEnloThreadExecutor.ExecuteOnUpdate(() => handlers(flag, ad));
    }

    /// <summary>
    /// The catch keeps a subscriber's exception from travelling back through ForwardEvent to its
    /// caller.
    /// </summary>
    private static void InvokeInBackground(Action<TyxAdInfo>? handlers, TyxAdInfo ad)
    {
        try
        {
            if (CanInvokeEvent(handlers))
                handlers(ad);
        }
        catch (Exception failure)
        {
            TyxLogger.LogError($"Error in event: {ad.Name}, {failure}");
        }
    }

    private static bool CanInvokeEvent([NotNullWhen(true)] Delegate? handlers)
    {
        // Five subscribers pass silently and a sixth brings the warning, but all are still called.
        // The name logged is that of the last handler in the list.
        if (handlers?.GetInvocationList().Length > UsualSubscribers)
            TyxLogger.LogWarning($"Event {handlers.Method.Name} has too many subscribers (>{UsualSubscribers})");
        return handlers is not null;
    }
}
