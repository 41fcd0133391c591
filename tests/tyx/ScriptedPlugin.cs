using Korvel.TYX.Internal;

namespace Terraloop.Tests;

/// <summary>A plugin that writes down what it is told, and says only what the test makes it say.</summary>
internal sealed class ScriptedPlugin : ITyxEnloPlugin
{
    private ITyxEnloCallback? _callback;

    /// <summary>Leaves the phone without any plugin.</summary>
    public static StartupHook Removal { get; } =
        new(StartupStage.Earliest, () => AndroidBridge.Remove(TyxSdkAndroid.PluginClassName));

    /// <summary>The calls that carry no signals.</summary>
    public List<string> Calls { get; } = [];

    public List<string> Snapshots { get; } = [];

    /// <summary>The context, then the events.</summary>
    public List<string> Stream { get; } = [];

    public bool IsReady { get; set; }

    /// <summary>Makes it throw on the signals, and on the first call of the set-up after them.</summary>
    public bool IsBroken { get; set; }

    /// <summary>Puts this in the place of the desktop's plugin.</summary>
    public StartupHook Hook =>
        new(StartupStage.Earliest, () => AndroidBridge.Define(TyxSdkAndroid.PluginClassName, this));

    /// <summary>Sends a text from another thread, and returns when the client has taken it.</summary>
    public void Say(string text)
    {
        var callback = _callback ?? throw new InvalidOperationException("The plugin was never initialised.");
        HeadlessRun.OnWorker(() => callback.OnEvent(text));
    }

    public void Raise(string name, string members = "") =>
        Say($$"""{"name":"{{name}}"{{(members == "" ? "" : ",")}}{{members}}}""");

    /// <summary>Answers the start, even if with a failure, and loads a rewarded advert.</summary>
    public void OfferAdverts(HeadlessRun run)
    {
        Raise("OnSdkInitializedEvent");
        run.Until(() => Calls.Contains("load rewarded"));
        IsReady = true;
        Raise("OnRewardedAdLoadedEvent", "\"revenue\":0.25,\"creativeId\":\"c\"");
        run.Until(KorvelBrannic.IsRewardedVideoAvailable);
    }

    public void Initialize(ITyxEnloCallback callback)
    {
        _callback = callback;
        Calls.Add("initialize");
    }

    public bool IsInitialized() => _callback is not null;

    public void SetPublisherSignal(string key, string value) => Calls.Add($"signal {key}={value}");

    public void SetPublisherSignals(string json) => Snapshots.Add(UnlessBroken(json));

    public void SetPublisherSignalsContext(string json) => Stream.Add(UnlessBroken(json));

    public void SendPublisherSignalsEvent(string json) => Stream.Add(UnlessBroken(json));

    public void SetVerboseLogging(bool enabled) => Calls.Add($"verbose {enabled}");

    public void SetSdkParameter(string key, string value) => Calls.Add($"{key}={value}");

    public void SetTestMode(bool enabled) => Calls.Add(UnlessBroken($"test {enabled}"));

    public string LogSdkDebugInfo() => "scripted";

    public void LoadInterstitial() => Calls.Add("load interstitial");

    public bool IsInterstitialReady() => IsReady;

    public void ShowInterstitial() => Calls.Add("show interstitial");

    public void LoadRewardedAd() => Calls.Add("load rewarded");

    public bool IsRewardedAdReady() => IsReady;

    public void ShowRewardedAd() => Calls.Add("show rewarded");

    private string UnlessBroken(string call) => IsBroken ? throw new InvalidOperationException("broken") : call;
}
