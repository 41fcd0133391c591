/*
 * Checks the path of a plugin event from its JSON text to the public callbacks: parsing, defaults,
 * the thread a handler runs on, and what happens to bad input. The constructor starts the engine
 * and subscribes a recording handler to the callbacks. A test then raises an event from a worker
 * thread, runs a frame so that queued events are delivered, and compares what was heard.
 * Impressions are the exception: their handlers run at once on the worker.
 */
using Korvel.TYX;
using static Korvel.TYX.TyxSdkCallbacks;

namespace Terraloop.Tests;

public sealed class PluginEventTests : IDisposable
{
    private readonly ScriptedPlugin _plugin = new();
    private readonly List<string> _heard = [];
    private readonly HeadlessRun _run;

    public PluginEventTests()
    {
        _run = HeadlessRun.OfEngine(_plugin.Hook, TyxStartup.ResetHook);
        // This hands the plugin its callback; without it, raising an event throws. The callbacks
        // are static while xUnit builds a new instance for each test, so a handler left from
        // another test would upset the subscriber count below.
        TyxSdk.Initialize();

        OnSdkInitialized += succeeded => Hear("started", succeeded);
        Interstitial.OnAdLoaded += ad => Hear("fs loaded", ad);
        Interstitial.OnAdLoadFailed += error => Hear("fs failed", error);
        Interstitial.OnAdDisplayed += ad => Hear("fs displayed", ad.Id);
        Interstitial.OnAdClicked += ad => Hear("fs clicked", ad.Id);
        Interstitial.OnAdImpression += ad => Hear("fs impression", ad.Revenue);
        Interstitial.OnAdHidden += ad => Hear("fs hidden", ad.Id);
        Rewarded.OnAdLoaded += ad => Hear("rv loaded", ad.Revenue);
        Rewarded.OnAdLoadFailed += error => Hear("rv failed", error);
        Rewarded.OnAdDisplayed += ad => Hear("rv displayed", ad.Id);
        Rewarded.OnAdClicked += ad => Hear("rv clicked", ad.Id);
        Rewarded.OnAdImpression += ad => Hear("rv impression", ad.Revenue);
        Rewarded.OnAdHidden += (reward, _) => Hear("rv hidden", reward);
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Missing members have defaults: not initialised, error code -1, revenue 0, but rewardUser
    /// true. Numbers and flags are also accepted as text, so "204" gives 204 and "false" gives
    /// False. A revenue that is NaN, an object or too large, such as 1e999, reads as 0.
    /// </summary>
    [Theory]
    [InlineData("OnSdkInitializedEvent", "", "started False")]
    [InlineData("OnSdkInitializedEvent", "\"isSuccessfullyInitialized\":true", "started True")]
    [InlineData(
        "OnInterstitialLoadedEvent",
        "\"id\":7,\"adFormat\":\"fs\",\"revenue\":0.5,\"creativeId\":null",
        "fs loaded [TyxAdInfo: name=OnInterstitialLoadedEvent, id=7, adFormat=fs, revenue=0.5, creativeId=]")]
    [InlineData("OnInterstitialLoadFailedEvent", "", "fs failed [ErrorInfo code: -1, message: ]")]
    [InlineData("OnInterstitialDisplayedEvent", "\"id\":\"a\"", "fs displayed a")]
    [InlineData("OnInterstitialClickedEvent", "\"id\":\"a\"", "fs clicked a")]
    [InlineData("OnInterstitialImpressionEvent", "\"revenue\":\"0.5\"", "fs impression 0.5 off the main thread")]
    [InlineData("OnInterstitialHiddenEvent", "\"id\":\"a\"", "fs hidden a")]
    [InlineData("OnRewardedAdLoadedEvent", "\"revenue\":\"NaN\"", "rv loaded 0")]
    [InlineData("OnRewardedAdLoadedEvent", "\"revenue\":{\"a\":[1]}", "rv loaded 0")]
    [InlineData(
        "OnRewardedAdLoadFailedEvent",
        "\"errorCode\":\"204\",\"errorMessage\":\"no fill\"",
        "rv failed [ErrorInfo code: 204, message: no fill]")]
    [InlineData("OnRewardedAdDisplayedEvent", "\"id\":\"a\"", "rv displayed a")]
    [InlineData("OnRewardedAdClickedEvent", "\"id\":\"a\"", "rv clicked a")]
    [InlineData("OnRewardedAdImpressionEvent", "\"revenue\":1e999", "rv impression 0 off the main thread")]
    [InlineData("OnRewardedAdHiddenEvent", "", "rv hidden True")]
    [InlineData("OnRewardedAdHiddenEvent", "\"rewardUser\":false", "rv hidden False")]
    [InlineData("OnRewardedAdHiddenEvent", "\"rewardUser\":\"false\"", "rv hidden False")]
    public void An_event_reaches_its_handler_typed_and_on_the_right_thread(string name, string members, string heard)
    {
        _plugin.Raise(name, members);
        // Everything but an impression waits for this frame, so without it the list would still be
        // empty.
        _run.Frame();

        Assert.Equal([heard], _heard);
    }

    /// <summary>
    /// A JSON null, a missing name and an unknown name each have their own message. Text that is
    /// cut short, empty, null or not an object ends in the general failure. Names are
    /// case-sensitive, as the lower-case one shows.
    /// </summary>
    [Theory]
    [InlineData("null", "Error: [TyxSdk] Failed to forward event due to invalid event data")]
    [InlineData("{}", "Error: [TyxSdk] Event name is missing in the forwarded event data")]
    [InlineData("{\"name\":\"\"}", "Error: [TyxSdk] Event name is missing in the forwarded event data")]
    [InlineData("{\"name\":\"onrewardedadhiddenevent\"}", "Warning: [TyxSdk] Unknown TYX Ads event fired: onrewarded")]
    [InlineData("{\"name\":\"OnRewardedAdHid", "Error: [TyxSdk] Publisher callback execution failed: ")]
    [InlineData("[1]", "Error: [TyxSdk] Publisher callback execution failed: ")]
    [InlineData("", "Error: [TyxSdk] Publisher callback execution failed: ")]
    [InlineData(null, "Error: [TyxSdk] Publisher callback execution failed: ")]
    public void A_malformed_or_unknown_event_is_logged_and_dropped(string? text, string line)
    {
        _plugin.Say(text!);
        _run.Frame();

        Assert.Empty(_heard);
        // Exactly one line may be logged, and only its start is compared because an exception's
        // wording may follow.
        Assert.StartsWith(line, Assert.Single(_run.Logged).ToString());
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_later_events_still_arrive_in_order()
    {
        // These run after the constructor's handlers for the same events, so both events are still
        // heard before the exceptions are thrown.
        Interstitial.OnAdImpression += _ => throw new InvalidOperationException("first");
        Interstitial.OnAdClicked += _ => throw new InvalidOperationException("second");

        _plugin.Raise("OnInterstitialImpressionEvent");
        _plugin.Raise("OnInterstitialClickedEvent");
        _plugin.Raise("OnInterstitialHiddenEvent");
        _run.Frame();

        Assert.Equal(["fs impression 0 off the main thread", "fs clicked ", "fs hidden "], _heard);
        // The two failures are caught in different places. The impression's is caught where the
        // event is forwarded, so its line names the event; the click's is caught by the executor
        // that runs queued events during the frame.
        Assert.Collection(
            _run.Logged.Select(line => line.Message),
            line => Assert.StartsWith("[TyxSdk] Error in event: OnInterstitialImpressionEvent, System.Invalid", line),
            line => Assert.StartsWith("[TyxEnloThreadExecutor] Exception during event execution: System.Inv", line));
    }

    [Fact]
    public void A_sixth_subscriber_is_warned_of_and_still_called()
    {
        // The subscriber warning is written at this level, so the logger is set to let it through.
        TyxLogger.CurrentLogLevel = TyxLogLevel.Warning;
        // With the constructor's handler these make six, one over the limit of five. Adding the
        // same method again counts each time, and only the sixth addition warns.
        for (var i = 0; i < 5; i++)
            Rewarded.OnAdHidden += HearHidden;

        _plugin.Raise("OnRewardedAdHiddenEvent");
        _run.Frame();

        Assert.Equal(6, _heard.Count);
        Assert.Equal("[TyxSdk] Event HearHidden has too many subscribers (>5)", Assert.Single(_run.Logged).Message);
    }

    /// <summary>
    /// A named method rather than a lambda, because the warning quotes the subscriber's method
    /// name.
    /// </summary>
    private void HearHidden(bool reward, TyxAdInfo ad) => Hear("again", reward);

    /// <summary>
    /// Formats with the invariant culture so that 0.5 reads the same on each machine, and marks
    /// calls made off the main thread so that the expected text covers the thread too.
    /// </summary>
    private void Hear(string what, object value) =>
        _heard.Add(FormattableString.Invariant(
            $"{what} {value}{(_run.IsOnMainThread ? "" : " off the main thread")}"));
}
