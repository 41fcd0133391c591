/*
 * Drives the context signals collector against a recording platform to check which requests it
 * makes, then checks how signal texts turn into typed values. The nested platform answers each
 * request at once, so the static latest values can be read straight after the calls, with no frame
 * run in between.
 */
using Korvel.TYX;
using Korvel.TYX.ContextSDK;

namespace Terraloop.Tests;

public class ContextSignalsTests
{
    [Theory]
    [InlineData(
        true,
        "start key 150",
        "ad_loaded a rv",
        "ad_closed b interstitial",
        "before_bid_request unknown interstitial")]
    [InlineData(false)]
    public void The_platform_is_asked_at_each_step_unless_it_is_switched_off(bool enabled, params string[] calls)
    {
        using var run = HeadlessRun.OfEngine(TyxStartup.ResetHook);
        var platform = new Platform();
        var wrapper = new TyxContextSDK(platform);
        var collector = new TyxContextSDKSignalsCollector(new() { Enabled = enabled, LicenseKey = "key" }, wrapper);
        // This second start sets no key and must leave no call: the expected list holds a single
        // start, with the collector's key.
        wrapper.Initialize(new TyxContextSDKConfig());

        collector.CollectAdLoadedSignals("a", TyxAdFormat.RewardedVideo);
        // One close makes two requests, the second under the ad id unknown, so the enabled case
        // expects three requests after the start.
        collector.CollectAdClosedSignals("b", TyxAdFormat.Interstitial);

        Assert.Equal(calls, platform.Calls);
        Assert.Equal(enabled ? "interstitial" : null, TyxContextSDK.LatestPlacement);
        Assert.Equal(enabled, TyxContextSDK.LatestSignals.ContainsKey("calls"));
        Assert.Equal(enabled, collector.GetLatestSignals().ContainsKey("calls"));
    }

    [Fact]
    public void A_text_becomes_the_narrowest_type_that_it_reads_as()
    {
        // A whole number becomes an int and 1e3 becomes 1000f, but 1,5 stays text because a comma
        // is not read as a decimal sign.
        string[] texts = ["True", "-3", "2.5", "1e3", "1,5"];

        var typed = TyxContextSdkUtils.ConvertToTypedValues(texts.ToDictionary(text => text));

        Assert.Equal([true, -3, 2.5f, 1000f, "1,5"], texts.Select(text => typed[text]));
    }

    private sealed class Platform : ITyxContextSDK
    {
        public List<string> Calls { get; } = [];

        public void Initialize(string licenseKey, uint delay) => Calls.Add($"start {licenseKey} {delay}");

        public void GetSignals(string trigger, string? adId, string? placement, Action<Dictionary<string, object>> done)
        {
            Calls.Add($"{trigger} {adId} {placement}");
            done(GetLatestSignals());
        }

        public Dictionary<string, object> GetLatestSignals() => new() { ["calls"] = Calls.Count };
    }
}
