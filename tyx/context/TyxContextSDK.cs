/*
 * Stands between the callers and a source of context signals. The instance holds whether the
 * source was started, while statics hold the configuration, placement and signals that the
 * debugger page reads. Initialize has to come first, with an enabled configuration; otherwise
 * RefreshSignal does nothing and GetLatestSignals gives an empty dictionary. RefreshSignal notes
 * the placement and asks the source, whose answer arrives in Keep, possibly later and on another
 * thread.
 */
namespace Korvel.TYX.ContextSDK;

/// <summary>Wraps the platform's source of context signals, and keeps its last answer for the debugger.</summary>
public sealed class TyxContextSDK(ITyxContextSDK platformSdk)
{
    /// <summary>A platform may answer on a thread of its own.</summary>
    private static readonly Lock WriteLock = new();

    /// <summary>
    /// Set by the first configuration even if that one is disabled, so a later enabled one is
    /// ignored.
    /// </summary>
    private bool _isConfigured;
    private bool _isInitialized;

    public TyxContextSDK()
        : this(new TyxContextSDKUnsupportedPlatform())
    {
    }

    public static TyxContextSDKConfig LoadedContextSDKConfig { get; private set; } = new();

    public static Dictionary<string, object> LatestSignals { get; private set; } = [];

    public static string? LatestPlacement { get; private set; }

    public static bool IsSdkInitialized => TyxContextSDKUnsupportedPlatform.IsInitialized;

    public static string SDKLicenseKey => TyxContextSDKUnsupportedPlatform.ContextSDKLicenseKey;

    public static string SDKVersion => TyxContextSDKUnsupportedPlatform.ContextSDKVersion;

    /// <summary>Acts once.</summary>
    public void Initialize(TyxContextSDKConfig config)
    {
        if (_isConfigured)
            return;

        _isConfigured = true;
        // Stored before the Enabled check, so that the debugger can show a disabled configuration
        // too.
        LoadedContextSDKConfig = config;
        if (!config.Enabled)
            return;

        platformSdk.Initialize(config.LicenseKey, config.Delay);
        // Reached only if the source's start returns; after a throw, refreshes stay switched off.
        _isInitialized = true;
    }

    public void RefreshSignal(string trigger, string? id, string? placement)
    {
        if (!_isInitialized)
            return;

        // The lock covers the write alone and is released before the source is called.
        lock (WriteLock)
            LatestPlacement = placement;
        platformSdk.GetSignals(trigger, id, placement, Keep);
    }

    public Dictionary<string, object> GetLatestSignals() => _isInitialized ? platformSdk.GetLatestSignals() : [];

    internal static void Reset() => (LoadedContextSDKConfig, LatestSignals, LatestPlacement) = (new(), [], null);

    /// <summary>
    /// Replaces the whole dictionary instead of merging, so a signal absent from the new answer is
    /// gone.
    /// </summary>
    private static void Keep(Dictionary<string, object> signals)
    {
        lock (WriteLock)
            LatestSignals = signals;
    }
}
