/*
 * Receives the plugin calls and answers them with JSON events. Initialize keeps the callback, and
 * having one is what counts as initialised. Send turns each event into text and posts it to a
 * queue that hands it to the callback. Most setters only remember a value for LogSdkDebugInfo to
 * print, but test mode also changes the adverts and verbose mode logs the events.
 */
using System.Text.Json.Nodes;
using Korvel.TYX.Internal;

namespace Terraloop.Desktop;

/// <summary>
/// Stands in for the ad network's plugin: it shows a card in place of each advert, earns nothing and contacts nobody.
/// The signals that it is given stay in memory, for the debugger. It is called on the main thread.
/// </summary>
internal sealed partial class AdvertPlugin : ITyxEnloPlugin
{
    /// <summary>
    /// One queue for all events keeps them in the order they were sent, such as displayed before
    /// impression.
    /// </summary>
    private readonly SerialQueue _thread = new();
    private readonly OrderedDictionary<string, string> _parameters = [];
    private readonly OrderedDictionary<string, string> _signals = [];
    private ITyxEnloCallback? _callback;
    private string _snapshot = "";
    private string _context = "";
    private string _lastSignalEvent = "";
    private bool _isVerbose;
    private bool _isTestMode;

    public void Initialize(ITyxEnloCallback callback)
    {
        // This must come before Send, which delivers nothing while there is no callback.
        _callback = callback;
        Send(new JsonObject { ["name"] = TyxEventNames.SdkInitialized, ["isSuccessfullyInitialized"] = true });
    }

    public bool IsInitialized() => _callback is not null;

    public void SetPublisherSignal(string key, string value) => _signals[key] = value;

    /// <summary>
    /// Replaces the whole snapshot text; it is neither parsed nor merged into the single signals.
    /// </summary>
    public void SetPublisherSignals(string json) => _snapshot = json;

    public void SetPublisherSignalsContext(string json) => _context = json;

    public void SendPublisherSignalsEvent(string json) => _lastSignalEvent = json;

    public void SetVerboseLogging(bool enabled) => _isVerbose = enabled;

    public void SetSdkParameter(string key, string value) => _parameters[key] = value;

    /// <summary>
    /// Read once at loading, for the creative id, and again at showing, for the card.
    /// </summary>
    public void SetTestMode(bool enabled) => _isTestMode = enabled;

    public string LogSdkDebugInfo() => $"""
        Desktop stand-in for the advert plugin
        Initialised: {IsInitialized()}
        Test mode: {_isTestMode}
        Verbose: {_isVerbose}
        Interstitial ready: {IsInterstitialReady()}
        Rewarded advert ready: {IsRewardedAdReady()}
        Parameters: {Listed(_parameters)}
        Signals: {Listed(_signals)}
        Snapshot: {_snapshot}
        Context: {_context}
        Last event: {_lastSignalEvent}
        """;

    private static string Listed(IEnumerable<KeyValuePair<string, string>> pairs) =>
        string.Join(", ", pairs.Select(pair => $"{pair.Key}={pair.Value}"));

    private void Send(JsonObject members)
    {
        // The text is made before posting, so the queue never touches the JSON object.
        var text = members.ToJsonString();
        if (_isVerbose)
            Log.Info($"[{nameof(AdvertPlugin)}] {text}");
        // Without a callback the event is dropped, though verbose mode has logged it by then.
        if (_callback is { } callback)
            _thread.Post(() => callback.OnEvent(text));
    }
}
